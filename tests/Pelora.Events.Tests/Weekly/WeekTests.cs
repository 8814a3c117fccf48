/*
 * Follows the card event and the merge event through whole weeks, from the home screen and in
 * saved data. Return is the way in for the pop-up tests: it re-enters home, clears foreign pop-ups
 * away and stops once the wanted view has opened by itself. The order inside a week matters, since
 * settling one event lets the other begin. The last test wins a level instead and looks at which
 * token count grew.
 */
namespace Pelora.Events.Tests;

public sealed class WeekTests
{
    [Fact]
    public void Cards_and_merging_take_turns_week_after_week()
    {
        using var game = TestGame.Fresh().StartShell(30);
        // HashSet.Add answers false for a key it already holds, so a card event that reused an
        // earlier week's ChristmasKey would fail the test.
        var issues = new HashSet<int>();

        for (int week = 0; week < 3; week++)
        {
            Return(game.AdvanceTo(DayOfWeek.Tuesday), UIKey.EndlessTreasureView).Tap("Offer1").Wait(2).Tap("Close");
            game.RunUntilOpen(UIKey.ChristmasTipView).Back().Wait(0.1);
            Assert.True(issues.Add(LocalData.ChristmasKey));
            Assert.Equal((3, false), (LocalData.ChristmasItemNum, DataUtil.IsMergeOpen()));

            // The ended card event holds the merge board back until it is settled.
            Return(game.Back().AdvanceTo(DayOfWeek.Saturday), UIKey.ChristmasView);
            Assert.False(DataUtil.IsMergeOpen());
            int gold = LocalData.goldCoin;
            game.Tap("OnClickGameOver");
            // Settling with 3 card tokens pays 30 gold and also sets the offer chain back to 0,
            // which lets the next Tuesday start at Offer1.
            Assert.Equal((gold + 30, 0), (LocalData.goldCoin, LocalData.EndlessTreasureCnt));

            Return(game, UIKey.MergeTipView).Back().Wait(1);
            Assert.True(GuideManager.IsInGuideById(2001));
            Assert.Equal((10, 1, false), (LocalData.MergeItemNum, MergeRules.Layout.Sum(), DataUtil.IsChristmasOpen()));

            // This issue ends while its window is open.
            game.Back().AdvanceTo(DayOfWeek.Monday).Tap("Close").Wait(0.3).Tap("OnClickContinue").Tap("Close").Wait(0.3).Tap("OnClickQuit");
            // The key, the tokens and the shown score must all be empty here, or the next turn of
            // the loop would start on leftovers.
            Assert.Equal((0, 0, ""), (LocalData.MergeKey, LocalData.MergeItemNum, LocalData.MergeShowScore));
        }
    }

    [Fact]
    public void Leaving_between_the_first_offers_and_the_cards_keeps_what_was_taken()
    {
        using var game = TestGame.Fresh().StartShell(30).AdvanceTo(DayOfWeek.Tuesday);
        // No wait follows the tap, so the second Return tears the page down before the cards have
        // come up. The taken offer and its 3 tokens must already be saved.
        Return(game, UIKey.EndlessTreasureView).Tap("Offer1");

        Return(game, UIKey.EndlessTreasureView);

        Assert.Equal((1, 3), (LocalData.EndlessTreasureCnt, LocalData.ChristmasItemNum));
    }

    [Theory]
    [InlineData(DayOfWeek.Tuesday, 1, 0)]
    [InlineData(DayOfWeek.Saturday, 0, 1)]
    public void A_won_level_feeds_only_the_event_that_is_running(DayOfWeek day, int tokens, int boxes)
    {
        using var game = TestGame.OnBoard("R B R\nG R G", moves: 1, goal: Goal.Of(CandyType.Red, 3));
        LocalData.gameLevel = 30;
        game.AdvanceTo(day);
        TestGame.JoinEvents();
        // Zeroed after joining, so that a positive count at the end can come from the win alone.
        LocalData.MergeItemNum = 0;

        // The swap lifts the middle red into the top row, R B R becoming R R R. That meets the
        // goal of 3 with the single move.
        game.Swap((1, 1), (1, 0)).RunUntilOpen(UIKey.LevelWinView);

        // Math.Sign turns any gain into 1, because the test asks which event was fed and not by
        // how much.
        Assert.Equal((tokens, boxes), (Math.Sign(LocalData.ChristmasItemNum), Math.Sign(LocalData.MergeItemNum)));
    }

    /// <summary>Enters the home screen, and closes the pop-ups of other events until the given one opens by itself.</summary>
    private static TestGame Return(TestGame game, string view)
    {
        // These views are left open even when another one is awaited, since closing them here
        // would skip a stage that the test wants to see.
        string[] ours = [UIKey.EndlessTreasureView, UIKey.ChristmasView, UIKey.MergeView];
        UIManager.UI.ClearQueue();
        UIManager.UI.CloseAllPopup(closeMainView: true);
        game.Step(2).EnterHome().FinishReturn();
        // The limit of 600 steps ends the search if the view never comes, and RunUntilOpen below
        // then reports the failure.
        for (int step = 0; step < 600 && !game.IsOpen(view); step++)
        {
            if (UIManager.UI.GetView(UIManager.UI.currQueueUIKey) is { } other && !ours.Contains(other.uiKey))
            {
                UIManager.UI.CloseView(other);
            }

            game.Step();
        }

        return game.RunUntilOpen(view, 1).Wait(0.5);
    }
}
