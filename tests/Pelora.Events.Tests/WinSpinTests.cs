/*
 * Drives the win-streak event from its start page along a road of seven wins to the prize wheel,
 * and through the ways a road can fail. AtHome gives a player at level 40, and OnRoad adds a
 * started road with a chosen number of wins written straight into the save. The tests compare
 * three things that must agree: the saved state, the texts on the page and the events that were
 * reported.
 */
namespace Pelora.Events.Tests;

public sealed class WinSpinTests
{
    private const string Icon = "OnClickWinSpin";

    [Fact]
    public void Seven_wins_reach_the_wheel_which_stops_on_the_slot_that_it_pays_and_then_rests_until_the_next_day()
    {
        using var game = AtHome().Tap(Icon).Tap("OnClickStartActivity");
        game.RunUntilOpen(UIKey.WinSpinTipView).Back().Back();

        // The boosters that a run of wins puts on the board would spoil the one move.
        GlobalUtil.IsSupportWinStreak = false;
        // The loop makes six wins and checks the page after each. The seventh comes after it,
        // because that one opens the wheel.
        for (int wins = 1; wins < WinSpinRules.Steps; wins++)
        {
            // Back is pressed at once, while the marker hops, and must be ignored. The second
            // Back, two seconds later, does close the page.
            Regular.Win(game).Tap(Icon).Back();
            Assert.True(game.IsOpen(UIKey.WinSpinView), "The road stays open while the marker hops.");
            Assert.Contains($"{wins}/7", game.Wait(2).Texts);
            game.Back();
        }

        Regular.Win(game);
        int diamonds = LocalData.diamond;
        game.Tap(Icon).RunUntil(() => Scene.Find<WinSpinZhuanPan>() is not null);
        var wheel = Scene.Find<WinSpinZhuanPan>()!.Node.GetInChildren<PrizeWheel>()!;
        // The slot is read after the spin has ended but before the page closes by itself.
        game.Wait(PrizeWheel.SpinSeconds + 0.7);
        int slot = wheel.Slot;
        game.RunUntilClosed(UIKey.WinSpinView).Wait(2);

        Assert.Equal([$"{slot}"], Regular.Reported(game, "WinSpinSuccess"));
        // The prize is twice the multiple of the slot. It must equal the slot the wheel stopped on
        // and the one reported above.
        Assert.Equal(diamonds + 2 * WinSpinCFG.items[slot].multiple, LocalData.diamond);
        Assert.Equal(LocalData.diamond, GameData.currShowGoldDiamondValue);
        Assert.False(game.CanTap(Icon));
        Regular.ReturnUntil(game.AdvanceClock(TimeSpan.FromDays(2)).Wait(4), UIKey.WinSpinStartView);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_while_the_wheel_turns_keeps_the_prize_and_pays_it_once(bool quits)
    {
        using var game = OnRoad(WinSpinRules.Steps);
        int diamonds = LocalData.diamond;
        game.Tap(Icon).Wait(3);
        // The slot is already reported while the wheel turns, so the payout can be worked out
        // before the player leaves. Single also demands that it was reported once.
        int payout = 2 * WinSpinCFG.items[int.Parse(Regular.Reported(game, "WinSpinSuccess").Single())].multiple;

        (quits ? game.Restart() : game.Back()).Wait(12);

        Assert.False(game.IsOpen(UIKey.WinSpinView));
        // Twelve seconds would be enough for a second payment to show up, both in the save and in
        // the counter.
        Assert.Equal((diamonds + payout, diamonds + payout), (LocalData.diamond, GameData.currShowGoldDiamondValue));
    }

    [Fact]
    public void A_lost_level_is_shown_once_and_the_road_can_be_started_again_half_an_hour_later()
    {
        using var game = OnRoad(3);
        game.Tap(Icon).Wait(2).Back();
        // The loss is brought about by opening the start dialog for the current level, with no
        // board played.
        Popups.Open<StartGameView>(UIKey.StartGameView, view => view.SetData(LocalData.gameLevel, true, false));

        Regular.ReturnUntil(game.Step(2), UIKey.WinSpinView);
        // The old count of 3 must be on show first and fall to 0 afterwards, so the order of these
        // two lines matters.
        Assert.Contains("3/7", game.Texts);
        Assert.Contains("0/7", game.Wait(2).Texts);

        game.Back().SettleAtHome().Tap(Icon).Tap("OnClickStartActivity");
        // The start button is tapped too early here and must change nothing. After 31 minutes the
        // same button starts a new road.
        Assert.Equal((WinSpinStage.Failed, 0), (LocalData.WinSpinState, LocalData.WinSpinLevel));

        game.Tap(Icon).AdvanceClock(TimeSpan.FromMinutes(31)).Wait(5).Tap("OnClickStartActivity").RunUntilOpen(UIKey.WinSpinView);
        Assert.Equal(WinSpinStage.Running, LocalData.WinSpinState);
    }

    [Fact]
    public void A_road_that_runs_out_while_its_page_is_open_gives_way_to_the_wait()
    {
        using var game = OnRoad(6).Tap(Icon).AdvanceClock(TimeSpan.FromHours(25));

        game.RunUntilOpen(UIKey.WinSpinStartView).Wait(2).Tap("OnClickStartActivity").Back();

        Assert.Equal(["6"], Regular.Reported(game, "WinSpinFail_Show"));
        Assert.Equal([UIKey.MainView], game.OpenViews);
    }

    /// <summary>
    /// The game day turns at 14:00. One hour past noon is still the day the road began, so the win
    /// uses that day up. Three hours past noon is the next game day, which stays free.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void Only_a_road_begun_on_this_game_day_uses_it_up(int hoursFromNoon, bool rests)
    {
        using var game = OnRoad(WinSpinRules.Steps).AdvanceClock(TimeSpan.FromHours(hoursFromNoon)).Wait(4).Tap(Icon).Wait(3);

        Assert.Equal(rests, LocalData.WinSpinTodayWin);
    }

    [Fact]
    public void The_draw_walks_the_weights_and_falls_back_to_the_first_slot()
    {
        using var game = TestGame.Fresh().StartShell();

        // Draws 0 and 40 fall in slot 0, 41 is the first of slot 1 and 999 lands in slot 31. 1001
        // lies beyond the weights and gives slot 0.
        Assert.Equal([0, 0, 1, 31, 0], new[] { 0, 40, 41, 999, 1001 }.Select(WinSpinRules.GetRewardIndex));
    }

    private static TestGame AtHome() => Regular.AtHome(() => LocalData.gameLevel = LocalData.lastGameLevel = 40);

    /// <summary>
    /// StartRoad comes first and the wins are written over its result. A full count needs the state
    /// Won, as no real win sets it here.
    /// </summary>
    private static TestGame OnRoad(int wins)
    {
        var game = AtHome();
        WinSpinRules.StartRoad();
        LocalData.WinSpinLevel = wins;
        LocalData.WinSpinState = wins < WinSpinRules.Steps ? WinSpinStage.Running : WinSpinStage.Won;
        return game;
    }
}
