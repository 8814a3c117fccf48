/*
 * Plays the balloon event from the home screen: a score rises with wins and falls with losses, and
 * the floors it reaches pay gold. Tests set the saved score or call DataUtil, then tap the icon,
 * because the view acts out the change since it was last shown only when it opens. How long a test
 * waits before its next tap therefore decides whether it meets the animation or the settled view.
 */
namespace Pelora.Events.Tests;

public sealed class BalloonTests
{
    private const string Icon = "OnClickBalloon";

    [Fact]
    public void Each_issue_shows_its_guide_and_pays_its_unclaimed_floors_once_when_it_has_ended()
    {
        using var game = Regular.AtHome();
        LocalData.BalloonKey = 0;
        for (int week = 0; week < 3; week++)
        {
            Regular.ReturnUntil(game, UIKey.BalloonView).Tap("BalloonView/Close").RunUntilOpen(UIKey.BalloonTipView).Back().Back();
            Assert.Equal((GlobalUtil.GetBalloonIssue(GlobalUtil.Now), 0), (LocalData.BalloonKey, LocalData.BalloonScore));

            int gold = LocalData.goldCoin;
            LocalData.BalloonScore = 8;
            // The score is set while the issue still runs and the clock then moves past its end,
            // so opening the view pays what was left unclaimed: 300 gold an issue. The next tap on
            // the icon must find nothing more to pay.
            game.SettleAtHome().AdvanceClock(TimeSpan.FromDays(7)).Tap(Icon).RunUntilOpen(UIKey.ItemRewardView).Wait(1.5).Back().Back();
            game.Tap(Icon).Wait(2);

            Assert.False(game.IsOpen(UIKey.ItemRewardView));
            Assert.Contains(LanguageManager.GetText("2017008"), game.Texts);
            Assert.Equal(gold + 300, LocalData.goldCoin);
        }

        Assert.Equal(9, Regular.Reported(game, "Ballon_Reward").Count());
    }

    [Fact]
    public void A_win_lifts_the_crab_to_a_floor_that_is_claimed_once_and_only_after_the_rise()
    {
        using var game = Regular.Win(Regular.AtHome(() => LocalData.BalloonScore = 1));
        int gold = LocalData.goldCoin;

        game.Tap(Icon).Tap("1/Claim");
        // The crab is still rising, so this first tap on the claim button must pay nothing.
        Assert.Equal(gold, LocalData.goldCoin);

        // The restart shows that the claim was saved: the gold is still there and no reward is
        // left to collect.
        Regular.TapTwice(game.Wait(3), "1/Claim").Restart();
        Assert.Equal((gold + 100, 0), (LocalData.goldCoin, GlobalUtil.GetBalloonRewardCanGet()));
    }

    /// <summary>
    /// Each of the first three losses bursts one balloon in the sky. The third also drops the crab
    /// to a lower floor, where the shown score falls from 16 to 14; a fourth bursts a balloon on
    /// that floor.
    /// </summary>
    [Theory]
    [InlineData(1, "idle_sky3 boom_sky3 idle_sky2")]
    [InlineData(2, "idle_sky3 boom_sky3 boom_sky2 idle_sky1")]
    [InlineData(3, "idle_sky3 boom_sky3 boom_sky2 boom_sky1 floor_qiu3 idle_floors3")]
    [InlineData(4, "idle_sky3 boom_sky3 boom_sky2 boom_sky1 floor_qiu3 boom_floor3 idle_floors2")]
    public void The_crab_acts_out_the_losses_since_the_last_visit(int losses, string clips)
    {
        using var game = Regular.AtHome(() => LocalData.BalloonScore = 16);
        for (int loss = 0; loss < losses; loss++)
            DataUtil.BalloonFail();

        var view = game.Tap(Icon).View<BalloonView>();
        var crab = view.Node.GetAllInChildren<Animator>().Single(animator => animator.Has(BalloonCrab.Landing));
        List<string> played = [];
        for (int step = 0; step < 7 * Time.StepsPerSecond; step++)
        {
            game.Step();
            played.Add(crab.Current);
        }

        // Distinct keeps the order in which clips first appeared, so a clip held for many steps
        // counts once.
        Assert.Equal(clips, string.Join(' ', played.Distinct()));
        Assert.True(view.canClose && !GlobalUtil.isBalloonDownFloor);
        Assert.Equal(losses < 3 ? 16 : 14, GameData.currShowBalloonScoreIn);
    }

    [Fact]
    public void A_rise_left_by_the_back_key_plays_again()
    {
        using var game = Regular.AtHome();
        DataUtil.BalloonWin();

        game.Tap(Icon).Wait(0.8).Back().Wait(2).Tap(Icon).Wait(0.3);

        // The view cannot be closed while the crab moves, so this shows that the interrupted rise
        // has started over.
        Assert.False(game.View<BalloonView>().canClose);
    }

    [Fact]
    public void The_floors_share_the_gauge_equally()
    {
        using var game = TestGame.Fresh().StartShell();

        // The gauge goes by floors, not by points: a score of 2 fills 0.1, but 16 fills only 0.55.
        // Scores below 0 and above 40 are held to the ends.
        int[] heights = [-1, 0, 1, 2, 16, 40, 41];
        Assert.Equal([0, 0, 0.05f, 0.1f, 0.55f, 1, 1], heights.Select(BalloonFloors.GetProgressValue));
    }
}
