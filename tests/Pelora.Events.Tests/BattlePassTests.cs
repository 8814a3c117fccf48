/*
 * Plays a season of the battle pass from the home screen: its guide, the free and premium rows,
 * buying the pass, the endless box after the last row, and the payout when time runs out. Progress
 * is the saved item count, while GameData holds the count last shown; the window plays through the
 * difference when opened, and rows become claimable only after that. Tests therefore wait before
 * claiming, and tap twice where a reward must be paid once.
 */
namespace Pelora.Events.Tests;

public sealed class BattlePassTests
{
    private const string Icon = "OnClickBattlePass";

    /// <summary>
    /// Items needed to finish all the rows. Anything above this fills the endless box, at Box items
    /// a time.
    /// </summary>
    private static int Top => BattlePass.GetTotalNeed();

    private static int Box => BattlePass.GetBoxRewardNeed();

    [Fact]
    public void Each_season_introduces_itself_and_what_the_last_one_owed_is_paid_before_the_next_begins()
    {
        using var game = Regular.AtHome();
        LocalData.BattlePassKey = 0;
        for (int season = 0; season < 3; season++)
        {
            Regular.ReturnUntil(game, UIKey.BattlePassView).Back();
            Assert.True(game.IsOpen(UIKey.BattlePassView), "The guide ignores the back key.");
            game.RunUntilOpen(UIKey.BattlePassTipView).Tap("BattlePassTipView/Continue").Tap("BattlePassView/Close").SettleAtHome();
            Assert.Equal((GlobalUtil.GetBattlePassIssue(GlobalUtil.Now), 0), (LocalData.BattlePassKey, LocalData.BattlePassItemNum));

            int gold = LocalData.goldCoin;
            // The clock stops two days after the season's end, so the old season has to be settled
            // before the next can introduce itself.
            game.AdvanceClock(BattlePass.TimeLeft + TimeSpan.FromDays(2)).Wait(1).Tap(Icon);
            Regular.TapTwice(game, "OnClickGameOver");
            // Even with no items collected the season owes 100 gold, and the double tap must pay
            // it once. The key of -1 marks the season as settled; the next turn of the loop then
            // expects a new guide.
            Assert.Equal((gold + 100, -1), (LocalData.goldCoin, LocalData.BattlePassKey));
        }
    }

    [Fact]
    public void A_won_level_opens_the_next_row_and_a_double_tap_claims_it_once()
    {
        using var game = Regular.Win(Regular.AtHome());
        int boosters = ItemUtil.GetItemCount(ItemId.StripedBooster);

        game.Tap(Icon).Wait(0.5);
        // Half a second in, the progress is still playing, so the row the win has opened cannot be
        // claimed yet.
        Assert.False(game.CanTap("Item (1)/Free/Claim"));
        Regular.TapTwice(game.Wait(3), "Item (1)/Free/Claim").Wait(1);

        Assert.Equal(boosters + 1, ItemUtil.GetItemCount(ItemId.StripedBooster));
        // The shown count has caught up with the saved one, so the next visit has nothing left to
        // play.
        Assert.Equal(LocalData.BattlePassItemNum, GameData.currShowBattlePassInBP);
        Assert.False(game.CanTap("Item (1)/Premium/Claim") || game.CanTap("Item (2)/Free/Claim"));
        Assert.Equal(["2", "3"], Regular.Reported(game, "BattlePass_Open"));
    }

    [Fact]
    public void Reaching_the_top_level_is_played_through_and_reported_once()
    {
        using var game = Regular.AtHome(() => LocalData.BattlePassItemNum = DataUtil.GetBattlePassNeedItem(26));
        // Set only after the home screen is up, so the window has several levels to play through
        // when it opens.
        LocalData.BattlePassItemNum = Top - 5;

        game.Tap(Icon).Wait(6);
        // The last bar takes 20 items, so 5 short of the total it reads 15/20.
        Assert.Contains("15/20", game.Texts);
        Assert.True(game.CanTap("Item (29)/Free/Claim"));

        LocalData.BattlePassItemNum++;
        game.Back().Tap(Icon).Wait(2);
        Assert.Single(Regular.Reported(game, "BattlePass_LevelTime"));
    }

    /// <summary>
    /// The tip depends on what blocks the reward. An unreached row gives 2013016 on the free track,
    /// and on the premium track too once the pass is bought; before that the premium track has tips
    /// of its own.
    /// </summary>
    [Theory]
    [InlineData(false, "Item (1)/Free/Reward", "2013016")]
    [InlineData(false, "Item (0)/Premium/Reward", "2013014")]
    [InlineData(false, "Item (1)/Premium/Reward", "2013017")]
    [InlineData(true, "Item (1)/Premium/Reward", "2013016")]
    [InlineData(true, "Item (0)/Medal", "2013016")]
    public void A_tip_says_what_stands_in_the_way_until_the_next_press(bool isBought, string target, string textId)
    {
        using var game = Regular.AtHome(() => LocalData.BattlePassActivate = isBought);

        Assert.Contains(LanguageManager.GetText(textId), game.Tap(Icon).Tap(target).Texts);
        Assert.DoesNotContain(LanguageManager.GetText(textId), game.Tap(new Vec2(200, 1100)).Texts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Buying_the_pass_now_or_later_opens_the_premium_track(bool paysLater)
    {
        using var game = Regular.AtHome();

        game.Tap(Icon).Tap("OnClickActivate").Tap("OnClickBuy");
        (paysLater ? game.DeferPurchase() : game.ConfirmPurchase()).RunUntil(() => LocalData.BattlePassActivate).Wait(1);
        Assert.False(game.CanTap("OnClickBuy"));
        // Clears away whatever the purchase opened, so that the premium row underneath can be
        // reached.
        UIManager.UI.CloseAllPopup(ex: UIKey.BattlePassView);

        Assert.True(game.Step().CanTap("Item (0)/Premium/Claim"));
        // The report tells where the pass was bought: 2 from the season's window, 1 from the offer
        // made when out of moves.
        Assert.Equal(["2"], Regular.Reported(game, "BattlePass_Buy"));
    }

    [Fact]
    public void Bought_when_out_of_moves_the_pass_adds_five_and_declined_it_adds_none()
    {
        using var game = Regular.RunOutOfMoves(Regular.AtHome());

        // Backing out of the offer must leave the out-of-moves window open, with the choice still
        // to be made.
        game.Tap("OnClickActivate").RunUntilOpen(UIKey.BattlePassGiftView).Back().Wait(0.5);
        Assert.True(game.IsOpen(UIKey.NoMovesView));

        game.Tap("OnClickActivate").Tap("OnClickBuy").ConfirmPurchase().Tap("BattlePassGiftView/OK").RunUntilClosed(UIKey.NoMovesView);
        Assert.Contains("5", game.Wait(3).Texts);
        Assert.Equal(["1"], Regular.Reported(game, "BattlePass_Buy"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_lives_are_filled_to_the_raised_cap_even_if_the_game_is_quit_while_the_heart_flies(bool quits)
    {
        using var game = Regular.AtHome(() => LocalData.BattlePassActivate = true);

        game.Tap(Icon).Tap("Item (0)/Premium/Claim");
        // The window closes while the heart flies and then opens again. Restarting instead cuts
        // the flight short, so the lives must already have been saved when the claim was made.
        _ = quits ? game.Restart() : game.RunUntilClosed(UIKey.BattlePassView, 1).RunUntilOpen(UIKey.BattlePassView, 1);

        Assert.Equal((8, 8), (LocalData.lives, GlobalUtil.GetMaxLive()));
    }

    [Fact]
    public void A_box_flies_home_and_the_window_comes_back()
    {
        using var game = Regular.AtHome(() => (LocalData.BattlePassActivate, LocalData.BattlePassItemNum) = (true, 15));
        int diamonds = LocalData.diamond;

        Regular.TapTwice(game.Tap(Icon), "Item (4)/Premium/Claim").Wait(2.5).Tap("BoxRewardView/Continue");
        // The window gives way while the reward flies to the home screen and must return by
        // itself, with the row already claimed.
        game.RunUntilClosed(UIKey.BattlePassView).RunUntilOpen(UIKey.BattlePassView).Wait(0.5);

        Assert.Equal(diamonds + 30, LocalData.diamond);
        Assert.False(game.CanTap("Item (4)/Premium/Claim"));
    }

    [Fact]
    public void An_endless_box_costs_a_full_bar_and_none_is_given_once_the_season_has_ended()
    {
        // Exactly one spare bar, so the second of the two taps has nothing to spend and the count
        // stops at Top.
        using var game = Regular.AtHome(() => (LocalData.BattlePassActivate, LocalData.BattlePassItemNum) = (true, Top + Box));

        Regular.TapTwice(game.Tap(Icon), "OnClickGetBoxReward").Wait(2.5).Back();
        Assert.Equal(Top, LocalData.BattlePassItemNum);

        var button = game.PointOn("OnClickGetBoxReward");
        // The press begins while the season runs and is released after its end, so the button must
        // check the time again when it acts.
        game.Press(button).AdvanceClock(BattlePass.TimeLeft).Release().Wait(1);
        Assert.Single(Regular.Reported(game, "BattlePass_EndlessReward"));
        Assert.True(game.CanTap("OnClickGameOver"));
    }

    /// <summary>
    /// Without the pass no box is paid. With it there is one box even at no spare bars and one more
    /// for each spare bar, so two spare bars make three.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 0)]
    [InlineData(true, 0, 1)]
    [InlineData(true, 2, 3)]
    public void The_end_of_a_season_pays_the_boxes_that_could_have_been_claimed(bool isBought, int spareBars, int boxes)
    {
        using var game = Regular.AtHome(() =>
            (LocalData.BattlePassActivate, LocalData.BattlePassItemNum) = (isBought, Top + spareBars * Box));
        BattlePassSafeCFG.items.Clear();
        // With this as the only possible content, each box gives exactly 100000 gold. The rows
        // themselves give 7500 or 1900, too little to be mistaken for a box: three boxes with the
        // pass make 307500.
        BattlePassSafeCFG.items[1] = new BattlePassSafeVo(1, "1_2_100000", Weight: 1);
        int gold = LocalData.goldCoin;

        game.AdvanceClock(BattlePass.TimeLeft).Tap(Icon).Tap("OnClickGameOver");

        Assert.Equal(boxes * 100000 + (isBought ? 7500 : 1900), LocalData.goldCoin - gold);
    }
}
