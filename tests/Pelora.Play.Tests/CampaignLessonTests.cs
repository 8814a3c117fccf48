namespace Pelora.Play.Tests;

/// <summary>A lesson names cells of its level, so the two must be changed together. This plays each as its hand shows.</summary>
public sealed class CampaignLessonTests
{
    /// <summary>What each lesson on specials has under the hand in its second step.</summary>
    private static readonly Dictionary<int, Type> Made = new()
    {
        [2] = typeof(StripedCandy),
        [3] = typeof(PlaneCandy),
        [4] = typeof(WrappedCandy),
        [5] = typeof(ColorBomb),
    };

    public static TheoryData<int> Levels()
    {
        using var game = TestGame.Fresh().StartShell(1);
        return [.. GuideCFG.items.Where(IsTaughtOnBoard).Select(step => step.TriggerValue).Distinct()];
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Doing_as_the_hand_shows_leads_through_the_lesson_and_leaves_the_level_to_play(int level)
    {
        using var game = TestGame.Fresh();
        game.StartLevel(level, prepare: () =>
        {
            LocalData.guide.data.Clear();
            ItemUtil.AddItem(Enumerable.Range(Stage.Hammer, 4).Select(id => new ItemData(id, 3)));
        });

        foreach (var step in GuideCFG.items.Where(step => IsTaughtOnBoard(step) && step.TriggerValue == level))
        {
            game.RunUntil(() => GuideManager.currGuideVo == step && game.CanTap("PassGuide"), what: $"step {step.Step}").Wait(0.5);
            if (step is { Dark: 0, Tip: not 0 })
                Assert.Empty(CellsUnderWords(game));
            if (step.Step == 2 && Made.TryGetValue(level, out var special) && TestGame.FirstCellOf(step) is var (x, y))
                Assert.IsType(special, game.Board.GetTile(x, y), exactMatch: false);
            game.FollowTutorial();
            game.RunUntil(() => GuideManager.currGuideVo != step, seconds: 2, what: $"step {step.Step} to end");
        }

        game.Settle();
        Assert.Equal((false, false), (GuideManager.IsInGuide, game.IsJudged));
    }

    /// <summary>The cells that the words of a step cover. One that leaves the board bright means it to be looked at whole.</summary>
    private static IEnumerable<(int X, int Y)> CellsUnderWords(TestGame game)
    {
        var words = TestGame.ScreenRect(game.View<GuideView>().Node.GetInChildren<TipBubble>()!.Widget);
        var level = game.Board.level;
        var cell = new Vec2(game.PointOn((1, 0)).X - game.PointOn((0, 0)).X);
        return from x in Enumerable.Range(0, level.width)
               from y in Enumerable.Range(0, level.height)
               where level.IsOnBoard(x, y) && words.Overlaps(Rect.Around(game.PointOn((x, y)), cell))
               select (x, y);
    }

    private static bool IsTaughtOnBoard(GuideVo step) => step is { TriggerScene: GuideManager.BoardScene, Trigger: (int)GuideTrigger.Level };
}
