/*
 * Drives the home screen through the sequence that runs on entering it: a pause under a blocker
 * view, the gains flying to their icons, then the pop-ups that are due. A test builds a player at
 * some level, writes the earned values into LocalData, calls EnterHome and lets FinishReturn or a
 * timed wait carry the sequence on before it checks views and values. LocalData holds what was
 * earned and GameData's curr fields what has been shown, so a gap between them is a gain still to
 * be shown. That gap has to exist before the home screen starts its sequence. The last test
 * replaces the fixed script with seeded random input.
 */
using Pelora.Game;

namespace Pelora.Home.Tests;

public sealed class ReturnSequenceTests
{
    [Theory]
    [InlineData(true, 1.5)]
    [InlineData(false, 2.5)]
    public void With_nothing_to_show_the_blocker_goes_after_the_first_pause(bool fromLevel, double seconds)
    {
        // Stops 0.2 seconds short of the pause, at 1.3 seconds after a level and 2.3 otherwise, so
        // the button must still be covered. The next wait lands on 1.5 or 2.5, where the blocker
        // has to be gone.
        using var game = HomeScreen.Player(3).EnterHome(fromLevel).Wait(seconds - 0.2);
        Assert.False(game.CanTap("StartLevel"));

        game.Wait(0.2);

        Assert.DoesNotContain(UIKey.MaskView, game.OpenViews);
    }

    [Fact]
    public void Gains_are_shown_in_order_and_every_shown_value_catches_up()
    {
        using var game = HomeScreen.Player(45);
        TestGame.JoinEvents();
        // Earned after the player is built but before home is entered, so the saved values run
        // ahead of the shown ones when the sequence starts.
        LocalData.goldCoin += 120;
        (LocalData.ChristmasItemNum, LocalData.BattlePassItemNum, LocalData.DiamondSafeItemNum) = (2, 2, 10);
        (LocalData.RankScore, LocalData.SuperColorCount, LocalData.BalloonNum, LocalData.prCollectNum) = (3, 1, 1, 1);
        // Serves both as the list of events to record and as the expected order, so moving an
        // entry changes what the test demands.
        string[] order =
        [
            EventType.ShowCoinChange, EventType.ShowChristmasChange, EventType.ShowBattlePassChange, EventType.ShowDiamondSafeChange,
            EventType.ShowRankScoreChange, EventType.SuperColorCountChange, EventType.BalloonChange, EventType.ShowPRChange,
        ];
        var sent = HomeScreen.Record(order);

        game.EnterHome().FinishReturn();

        // An event may be sent many times while its number counts up. Distinct keeps its first
        // appearance, so what is compared is the order in which the gains begin.
        Assert.Equal(order, sent.Distinct());
        Assert.Contains($"{LocalData.goldCoin}", game.Texts);
        Assert.Equal((2, 2), (GameData.currShowChristmas, GameData.currShowBattlePass));
        Assert.Equal((3, 1), (GameData.currShowRankScore, GameData.currShowBalloonNum));
        Assert.Equal(("10", "1/5"), (HomeScreen.Icon("OnClickDiamondSafe").Caption, HomeScreen.Icon(MainView.SuperColorBtn).Caption));
    }

    [Fact]
    public void A_super_colour_win_without_an_icon_does_not_hold_the_sequence()
    {
        using var game = HomeScreen.Player(3);
        LocalData.SuperColorCount = 2;

        game.EnterHome().FinishReturn();

        // The shown count must catch up even with no icon to fly to; otherwise the same gain would
        // still be pending on the next return.
        Assert.Equal(2, GameData.currSuperColorCount);
    }

    /// <summary>
    /// In the pair 2 and 3 the ring has a win to catch up with. The equal pairs have none, and 0
    /// and 5 are the two ends of the range.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(2, 3)]
    [InlineData(0, 0)]
    [InlineData(5, 5)]
    public void The_super_colour_ring_turns_to_start_its_progress_just_past_the_caption(int shown, int wins)
    {
        using var game = HomeScreen.Player(45);
        (LocalData.SuperColorCount, GameData.currSuperColorCount) = (wins, shown);

        game.EnterHome().FinishReturn().Wait(1);

        // A fill from 0.1 to 0.9 of the ring, turned so that it begins 0.06 of a turn past the caption.
        float fill = 0.1f + wins * 0.8f / 5;
        var ring = (RingIcon)HomeScreen.Icon(MainView.SuperColorBtn);
        Assert.Equal(fill, ring.Fill, 0.001f);
        // With 3 wins the fill is 0.1 + 3 * 0.16 = 0.58, so the turn is 0.36 * 360 = 129.6
        // degrees. The remainder in C# keeps the sign of its left side, hence the added 360 and
        // second remainder: a turn of -230.4 also comes out as 129.6.
        Assert.Equal((1 - fill - 0.06f) * 360, ((ring.Turn % 360) + 360) % 360, 0.01f);
    }

    [Fact]
    public void Leaving_during_the_super_colour_flight_does_not_hold_the_next_return()
    {
        using var game = HomeScreen.Player(45);
        LocalData.SuperColorCount = 1;
        // Runs just until something holds the sequence, so that the scene is left in the middle of
        // the flight.
        game.EnterHome().RunUntil(() => HomeScene.pauseCount > 0);

        // pauseCount belongs to the type and not to a scene object, so loading the scene again
        // does not reset it by itself. A count left above zero would hold the second return.
        SceneManager.Instance.LoadLevel(SceneManager.HomeScene);
        game.RunUntil(() => !SceneManager.Instance.IsLoading).FinishReturn();

        Assert.DoesNotContain(UIKey.MaskView, game.OpenViews);
    }

    [Fact]
    public void A_new_level_pays_and_announces_its_novelty_once()
    {
        using var game = TestGame.Fresh().StartShell(4);
        // One behind the current level 4, which makes that level count as newly reached.
        LocalData.lastGameLevel = 3;
        int gold = LocalData.goldCoin;

        game.EnterHome().FinishReturn().Tap("OnContinue").RunUntilClosed(UIKey.NewFishView);
        Assert.True(DataUtil.GetRedpoint(Redpoint.NewDecorate));
        // The restart goes through the return a second time. A total of 200 coins above the
        // starting gold then shows that the payment was remembered.
        game.Restart().FinishReturn();

        Assert.Equal(gold + 200, LocalData.goldCoin);
        Assert.Equal([UIKey.MainView], game.OpenViews);
    }

    [Fact]
    public void Asking_what_is_due_starts_nothing_and_neither_does_a_tutorial()
    {
        using var game = HomeScreen.Player(45).EnterHome();
        var home = Scene.Find<HomeScene>()!;

        // The pre-check answers true because something is due, yet the keys read below must stay
        // under 1: asking may not start an event.
        Assert.True(home.CheckOpenWindow(preCheck: true, IsInGuide: false));
        Assert.False(home.CheckOpenWindow(preCheck: false, IsInGuide: true));
        Assert.All([LocalData.BattlePassKey, LocalData.BalloonKey, LocalData.ChristmasKey], key => Assert.True(key < 1));

        game.FinishReturn();
        // The same keys turn positive once the real sequence has run, which shows that the events
        // were due all along.
        Assert.All([LocalData.BattlePassKey, LocalData.BalloonKey, LocalData.ChristmasKey], key => Assert.True(key > 0));
    }

    [Fact]
    public void The_rating_is_asked_for_once_and_the_next_level_is_offered_last()
    {
        using var game = HomeScreen.Player(23);
        TestGame.JoinEvents();

        Assert.Equal([UIKey.GameScoreView, UIKey.StartGameView], game.EnterHome(fromLevel: true).FinishReturn().DrainQueue());

        // Loading the scene directly bypasses EnterHome, so the mark of coming from a level is set
        // by hand. Without it this would not repeat the first return.
        GameData.gameToHome = true;
        SceneManager.Instance.LoadLevel(SceneManager.HomeScene);
        game.RunUntil(() => !SceneManager.Instance.IsLoading);
        Assert.Equal([UIKey.StartGameView], game.FinishReturn().DrainQueue());
    }

    [Fact]
    public void A_player_who_opens_something_meanwhile_is_not_offered_the_next_level()
    {
        using var game = HomeScreen.Player(3).EnterHome(fromLevel: true);

        // The first Back opens the leave window and the second closes it. Although nothing is left
        // open, the offer of the next level must not come.
        game.Back().RunUntilOpen(UIKey.LeaveGameView).Back().FinishReturn();

        Assert.Empty(game.DrainQueue());
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 12)]
    [InlineData(3, 20)]
    [InlineData(4, 23)]
    [InlineData(5, 45)]
    [InlineData(6, 45)]
    [InlineData(7, 151)]
    public void No_order_of_taps_back_keys_and_scene_changes_leaves_the_blocker_up_or_the_queue_stalled(int seed, int level)
    {
        using var game = HomeScreen.Player(level);
        // Puts the last level one behind, so that a new level's novelty is pending when the random
        // input begins.
        LocalData.lastGameLevel--;
        game.EnterHome(fromLevel: true);
        // A fixed seed deals the same throws on each run, so a failing case can be repeated.
        var dice = new Random(seed);
        for (int turn = 0; turn < 120; turn++)
        {
            DoAnything(game, dice);
            game.Step(dice.Next(1, 50));
        }

        // The random turns may end inside a level, while the closing checks need the home screen.
        if (GameData.isGameScene)
            SceneManager.Instance.LoadLevel(SceneManager.HomeScene);
        // Waits for a load still under way before finishing the return, then empties the queue,
        // and closes the pop-ups last so that no queued window can open after them.
        game.RunUntil(() => !SceneManager.Instance.IsLoading).FinishReturn().Wait(4);
        game.DrainQueue();
        UIManager.UI.CloseAllPopup();

        Assert.Equal([UIKey.MainView], UIManager.UI.allWindowsKey);
        game.PointOn("StartLevel");
    }

    private static void DoAnything(TestGame game, Random dice)
    {
        bool isAtHome = !GameData.isGameScene && !SceneManager.Instance.IsLoading;
        // Throws run from 0 to 23. At home, 6 to 12 press Back and 13 to 23 tap. Elsewhere the
        // guarded cases do not match, so whatever is not 0 or 1 falls through to the tap.
        switch (dice.Next(24))
        {
            case 0:
                (GameData.lastSelectedLevel, GameData.gameToHome) = (1, true);
                SceneManager.Instance.LoadLevel(dice.Next(3) == 0 ? SceneManager.GameScene : SceneManager.HomeScene);
                break;
            case 1:
                (LocalData.SuperColorCount, LocalData.goldCoin) = (dice.Next(6), LocalData.goldCoin + 70);
                break;
            case 2 or 3 when isAtHome:
                DataUtil.AddNewFish(FishId.Dolphin, isGetByBuy: true);
                break;
            case 4 when isAtHome:
                DataUtil.SetScene(LocalData.unlockScenes.data[dice.Next(LocalData.unlockScenes.data.Count)]);
                break;
            case 5 when isAtHome:
                DataUtil.SaveFish([.. LocalData.fishDatas.data.TakeLast(1)]);
                break;
            case < 13 when isAtHome:
                game.Back();
                break;
            default:
                TapAnythingAtHome(game, dice);
                break;
        }
    }

    private static void TapAnythingAtHome(TestGame game, Random dice)
    {
        // Taps are kept to the main and unlock views; other windows are left to the Back key.
        var views = UIManager.UI.allWindows.Where(view => view is MainView or UnlockView).ToList();
        var targets = WidgetProbe.Tappable().Where(target => views.Exists(view => target.Node.IsWithin(view.Node))).ToList();
        // Next(0) returns 0, which would index into an empty list, so a moment with nothing to tap
        // is skipped.
        if (targets.Count > 0)
            game.Tap(targets[dice.Next(targets.Count)].Point);
    }
}
