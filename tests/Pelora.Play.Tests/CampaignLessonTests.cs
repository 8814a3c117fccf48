namespace Pelora.Play.Tests;

/// <summary>A lesson names cells of its level, so the two must be changed together. This plays each as its hand shows.</summary>
public sealed class CampaignLessonTests
{
    private const float CellPitch = 82;
    private const int DraggingHand = 2;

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
            if (step.Step == 2 && Made.TryGetValue(level, out var special))
                Assert.IsType(special, game.Board.GetTile(FirstCell(step).X, FirstCell(step).Y), exactMatch: false);
            Follow(game, step);
            game.RunUntil(() => GuideManager.currGuideVo != step, seconds: 2, what: $"step {step.Step} to end");
        }

        game.Settle();
        Assert.Equal((false, false), (GuideManager.IsInGuide, game.IsJudged));
    }

    private static bool IsTaughtOnBoard(GuideVo step) => step is { TriggerScene: GuideManager.BoardScene, Trigger: (int)GuideTrigger.Level };

    private static (int X, int Y) FirstCell(GuideVo step)
    {
        var numbers = Array.ConvertAll(step.Target.Split(',')[0].Split('_'), int.Parse);
        return (numbers[1], numbers[0]);
    }

    private static void Follow(TestGame game, GuideVo step)
    {
        if (step.Lock == 0)
        {
            game.Tap("GuideView/Continue");
        }
        else if (step.TargetType == (int)GuideTargetType.Button)
        {
            game.Tap(step.Target);
        }
        else if (step.ArrowType == DraggingHand)
        {
            var (x, y) = FirstCell(step);
            game.Swap((x, y), (x + (int)MathF.Round(step.ArrowMoveX / CellPitch), y - (int)MathF.Round(step.ArrowMoveY / CellPitch)));
        }
        else
        {
            game.TapCell(FirstCell(step));
        }
    }
}
