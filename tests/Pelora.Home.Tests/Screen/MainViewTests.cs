/*
 * Covers what the home screen shows and does by itself: counters, lives, the turn of the game day,
 * tabs, event icons and the speech bubble. The usual path is HomeScreen.Player, changes to
 * LocalData, then EnterHome, with SettleAtHome where pop-ups and arrivals must be over first.
 * Values set before EnterHome test the entry itself, and those set later test the running screen.
 * Time is moved in two ways: AdvanceClock shifts the clock, and Wait lets the game run so that the
 * screen can take notice.
 */
using Pelora.Game;
using Pelora.Platform;

namespace Pelora.Home.Tests;

public sealed class MainViewTests
{
    /// <summary>
    /// The last icon carries the remainder. 99 gold makes five loads of 19, which is 95, and a
    /// sixth of 4. 1000 makes fifteen of 66, which is 990, and a last one of 10. 300 divides evenly
    /// by 15, so no extra icon is needed.
    /// </summary>
    [Theory]
    [InlineData(ItemId.Diamond, 3, 3, 1, 1)]
    [InlineData(ItemId.Diamond, 40, 20, 2, 2)]
    [InlineData(ItemId.Diamond, 1000, 16, 66, 10)]
    [InlineData(ItemId.Gold, 5, 1, 5, 5)]
    [InlineData(ItemId.Gold, 6, 6, 1, 1)]
    [InlineData(ItemId.Gold, 99, 6, 19, 4)]
    [InlineData(ItemId.Gold, 300, 15, 20, 20)]
    [InlineData(ItemId.Gold, 1000, 16, 66, 10)]
    public void A_gain_is_split_among_a_handful_of_icons(int item, int amount, int icons, int first, int last)
    {
        var loads = (item == ItemId.Gold ? Currency.Gold : Currency.Diamonds).Split(amount).ToList();

        // The sum guards against gold lost or added by rounding, and the first and last loads show
        // how the rest was handled.
        Assert.Equal((amount, icons, first, last), (loads.Sum(), loads.Count, loads[0], loads[^1]));
    }

    [Fact]
    public void The_music_of_home_and_of_a_level_is_read_as_it_plays_and_not_held()
    {
        // Every effect of the game together takes less than the two pieces, which would be held once played.
        var music = new[] { "MainSceneBackgroundMusic", "LevelSceneBackgroundMusic" }.Sum(name => Resources.Length($"Sounds/{name}"))!.Value;

        HomeScreen.Player(3).EnterHome().SettleAtHome().Dispose();
        TestGame.Fresh().StartLevel(1).Wait(1).Dispose();

        // The count of loaded bytes belongs to SoundClip itself and can still be read after both
        // games are disposed.
        Assert.InRange(SoundClip.LoadedBytes, 0, music - 1);
    }

    [Fact]
    public void A_counter_waits_for_its_coins_and_never_passes_the_saved_amount()
    {
        using var game = HomeScreen.Player(3).EnterHome().SettleAtHome();
        int before = LocalData.goldCoin;
        LocalData.goldCoin += 300;

        EventSystem.SendMessage(EventType.ShowCoinChange);
        // Half a second in, the coins are still flying, so the old amount must be on show.
        Assert.Contains($"{before}", game.Wait(0.5).Texts);
        // The second message arrives during the first flight. Were its gain counted again, the
        // counter would run past the saved amount.
        EventSystem.SendMessage(EventType.ShowCoinChange);

        Assert.Contains($"{before + 300}", game.Wait(3).Texts);
    }

    [Fact]
    public void Behind_a_full_page_the_counters_change_at_once()
    {
        using var game = HomeScreen.Player(3).EnterHome().SettleAtHome();
        // This moves the main view out of sight, as a full page does. Nobody would see coins fly,
        // so the shown value must be right as soon as SendMessage returns.
        UIManager.UI.SetMainViewPos(10000, moveBottom: true);
        LocalData.diamond += 7;

        EventSystem.SendMessage(EventType.ShowCoinChange);

        Assert.Equal(LocalData.diamond, GameData.currShowGoldDiamondValue);
        Assert.True(game.Step().CanTap("FishTab"));
    }

    /// <summary>
    /// Five lives show "Full" whatever the timer says. Below an hour the wait has minutes and
    /// seconds, from an hour on it has hours too. Unlimited lives go before the wait for the next
    /// one, and 51 hours are not turned into days.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, "Full")]
    [InlineData(2, 20, 0, "20:00")]
    [InlineData(2, 65, 0, "01:05:00")]
    [InlineData(2, 0, 51, "51:00:00")]
    public void The_lives_counter_shows_what_is_being_waited_for(int lives, int minutesToNext, int unlimitedHours, string text)
    {
        using var game = HomeScreen.Player(3).EnterHome();
        LocalData.lives = lives;
        LocalData.timeToNextLife = GlobalUtil.Now.AddMinutes(minutesToNext);
        LocalData.livesTime = GlobalUtil.Now.AddHours(unlimitedHours);

        // Called directly, so the text is checked before any time has run off the countdown.
        LivesSystem.Instance.CheckLives();

        Assert.Contains(text, game.Texts);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(-1, true)]
    [InlineData(-5000, true)]
    public void The_game_day_turns_on_the_first_visit_after_its_hour(int minutesToTurn, bool turns)
    {
        using var game = HomeScreen.Player(3);
        // One value is stored as the due time and kept for the comparison. If the hour has not
        // come, it must stand unchanged.
        var turn = LocalData.UpdateDay = GlobalUtil.Now.AddMinutes(minutesToTurn);
        LocalData.OneOnOneDayNum = 2;

        game.EnterHome();

        Assert.Equal(turns ? 0 : 2, LocalData.OneOnOneDayNum);
        // The next turn is 14:00 tomorrow, counted from today and not from the missed hour. A turn
        // 5000 minutes overdue is therefore made once and not repeated for each missed day.
        Assert.Equal(turns ? GlobalUtil.Now.Date.AddHours(24 + 14) : turn, LocalData.UpdateDay, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void A_clock_put_right_after_a_year_ahead_does_not_hold_back_the_game_day()
    {
        using var game = HomeScreen.Player(3);
        // The restart under the wrong clock saves a due time about a year ahead, which is the trap
        // for the later steps.
        game.AdvanceClock(TimeSpan.FromDays(365)).Restart().RunUntilOpen(UIKey.MainView);
        // The 2 is a marker: a turn of the day would reset it to 0.
        LocalData.OneOnOneDayNum = 2;

        // A turn taken before the hour sets tomorrow's, more than a day ahead, and that one stands.
        game.Restart().RunUntilOpen(UIKey.MainView);
        Assert.Equal(2, LocalData.OneOnOneDayNum);

        // Back in the right year, the saved due time lies far beyond tomorrow. The game must turn
        // the day now and set a normal time, or it would wait a year.
        game.AdvanceClock(-TimeSpan.FromDays(365)).Restart().RunUntilOpen(UIKey.MainView);

        Assert.Equal(0, LocalData.OneOnOneDayNum);
        Assert.Equal(GlobalUtil.Now.Date.AddHours(24 + 14), LocalData.UpdateDay);
    }

    [Fact]
    public void A_world_time_at_the_end_of_the_calendar_is_not_believed_and_the_home_screen_goes_on()
    {
        // The world clock is set to the last millisecond that DateTime can hold, where adding a
        // day overflows. Believing it would break the computation of the next day turn.
        using var game = HomeScreen.Player(3);
        ((LocalWorldTime)Services.WorldTime).Clock = new TestClock(new DateTimeOffset(9999, 12, 31, 23, 59, 59, 999, TimeSpan.Zero));

        // Seven seconds leave time for the world time to be asked for and judged before home is
        // entered.
        game.Wait(7).EnterHome().SettleAtHome();

        // With the world time turned down, the game's time must be that of the phone.
        Assert.Equal(GlobalUtil.Now, PhoneTime.Instance.Now, TimeSpan.FromSeconds(1));
        Assert.Equal(GlobalUtil.NextDayTurn(GlobalUtil.Now), LocalData.UpdateDay);
        Assert.Single(game.Logged, entry => entry.Message.Contains("not believed"));
        Assert.Contains($"{LocalData.goldCoin}", game.Texts);
    }

    [Fact]
    public void The_daily_task_s_bubble_drifts_only_below_the_season_s_panel_and_the_time_beneath_it()
    {
        const int Places = 300;
        using var game = HomeScreen.Player(45);
        TestGame.JoinEvents();
        game.EnterHome().SettleAtHome();
        var bubble = Scene.Top.GetInChildren<DailyTaskIcon>()!;
        // The countdown is the lowest part of the season's panel, so its lower edge is the line
        // that the bubble has to stay under.
        var season = TestGame.ScreenRect(Scene.Top.GetInChildren<ProgressRewardPanel>()!.Node.GetInChildren<CountdownLabel>()!.Widget);

        // Each start takes a place at random within the bubble's range.
        float highest = Enumerable.Range(0, Places).Max(_ =>
        {
            ((IDailyTaskIcon)bubble).Init((Widget)bubble.Node.Parent!);
            // Y grows upwards here: Max.Y is the top of the bubble, compared below with season.Y,
            // the bottom of the countdown.
            return TestGame.ScreenRect(bubble.Widget).Max.Y;
        });

        Assert.True(highest < season.Y, $"The bubble rises to {highest}, over the season's time, which ends at {season.Y}.");
    }

    [Fact]
    public void A_tab_opens_once_and_loses_its_red_point_and_the_home_tab_leads_back_to_play()
    {
        using var game = HomeScreen.Player(3);
        DataUtil.SetRedpoint(Redpoint.NewFish, true);

        // The second tap falls on the tab that is already open and must not report the shop as
        // shown again.
        game.EnterHome().SettleAtHome().Tap("FishTab").Wait(0.5).Tap("FishTab");

        Assert.Single(game.Events, sent => sent.Name == "F_F_FishShopShow");
        // Both must be false: the red point is gone, and the play button cannot be reached from
        // the fish page.
        Assert.False(DataUtil.GetRedpoint(Redpoint.NewFish) || game.CanTap("StartLevel"));
        game.Tap("HomeTab").Wait(0.5).Tap("StartLevel").Step(2);
        Assert.Equal([UIKey.MainView, UIKey.StartGameView], game.OpenViews);
    }

    [Fact]
    public void An_icon_counts_days_then_hours_and_then_says_that_it_is_over()
    {
        using var game = HomeScreen.Player(45);
        TestGame.JoinEvents();
        game.EnterHome().SettleAtHome();
        var cards = HomeScreen.Icon("OnClickChristmas");
        Assert.Equal("2 days", cards.Caption);

        game.AdvanceClock(TimeSpan.FromDays(2)).Wait(5);
        // The event had about two days and two hours left, shown as "2 days" with the hours
        // dropped. Two days later the seconds that ran meanwhile bring it just under two hours.
        Assert.StartsWith("01:59:", cards.Caption);

        game.AdvanceClock(TimeSpan.FromHours(2)).Wait(5);
        Assert.Equal("Ended", cards.Caption);
        // The ended card event keeps its icon, as it still has to be settled, while the offer
        // chain's icon disappears.
        Assert.False(HomeScreen.Icon("OnClickEndlessTreasure").Node.Active);
    }

    [Fact]
    public void A_streak_that_runs_out_fails_once_and_is_ready_again_half_an_hour_later()
    {
        using var game = HomeScreen.Player(45).EnterHome().SettleAtHome();
        (LocalData.WinSpinState, LocalData.WinSpinLevel) = (WinSpinStage.Running, 3);
        LocalData.WinSpinEndTime = GlobalUtil.Now.AddSeconds(2);

        // The road ends after two seconds, and the wait runs well past that, so a failure reported
        // on each check would show up as several events.
        game.Wait(6);
        // A level of -1 marks the failed road here, which differs from a new road with 0 wins.
        Assert.Equal((WinSpinStage.Failed, -1), (LocalData.WinSpinState, LocalData.WinSpinLevel));
        Assert.Single(game.Events, sent => sent.Name == "WinSpinFail_Show");

        game.AdvanceClock(TimeSpan.FromMinutes(30)).Wait(5);
        Assert.Equal(WinSpinStage.Ready, LocalData.WinSpinState);
    }

    [Fact]
    public void The_race_bar_waits_for_the_points_of_the_last_level()
    {
        using var game = HomeScreen.Player(21);
        TestGame.JoinEvents();
        (LocalData.OneOnOneIsGaming, LocalData.OneOnOneOneStartTime) = (true, GlobalUtil.Now);
        (LocalData.OneOnOnePlayerItemNum, LocalData.OneOnOneOtherItemNum, GameData.OneOnOnePlayerGetItemNum) = (9, 5, 6);

        game.EnterHome().Wait(2);
        var race = (RaceIcon)HomeScreen.Icon("OnClickOneOnOne");
        // Of the player's 9 points 6 are still to be shown, so the bar stands at 3 against 5,
        // which gives 0.3.
        Assert.Equal(0.3f, race.Lead);

        // Finishing the return releases the held points. The bar then moves to 9 against 5, which
        // gives 0.7.
        game.FinishReturn().Wait(0.3);
        Assert.Equal(0.7f, race.Lead, 0.001f);
    }

    /// <summary>
    /// A pop takes half a second and a refill one second. From 3 to 1 there are two pops, so 1.
    /// From 1 to 3 the last balloon pops before the refill, so 1.5. With hasRisen set, the refill
    /// from 2 runs alone, so 1.
    /// </summary>
    [Theory]
    [InlineData(3, 1, false, 1, "active active2 idle3")]
    [InlineData(2, 1, false, 0.5, "active2 idle3")]
    [InlineData(1, 3, false, 1.5, "active3 play0 idle")]
    [InlineData(2, 3, true, 1, "play2 idle")]
    public void Balloons_pop_and_fill_up_one_step_after_another(int before, int after, bool hasRisen, float seconds, string clips)
    {
        using var game = HomeScreen.Player(24).EnterHome().SettleAtHome().Wait(1);
        var icon = (BalloonIcon)HomeScreen.Icon("OnClickBalloon");

        Assert.Equal(seconds, icon.ShowChange(before, after, hasRisen));

        // The two Selects run in turn for each look: wait 0.2 seconds, then read the clip. Ten
        // looks cover 2 seconds, more than the longest case, and Distinct folds repeated looks at
        // one clip together.
        var played = Enumerable.Range(0, 10).Select(_ => game.Wait(0.2)).Select(_ => icon.Picture.Node.Get<Animator>()!.Current);
        Assert.Equal(clips, string.Join(' ', played.Distinct()));
    }

    [Fact]
    public void The_bubble_goes_with_its_animal_and_nobody_speaks_from_the_edge_or_in_an_empty_tank()
    {
        using var game = HomeScreen.Player(3).EnterHome().SettleAtHome();
        var line = FishDialogueCFG.items[(int)FishLine.WonTwice];
        var bubble = game.View<MainView>().Node.GetInChildren<SpeechBubble>(includeInactive: true)!;
        // Sent while the tank is empty, so there is nobody to say the line.
        EventSystem.SendMessage(EventType.ShowFishTip, line);
        DataUtil.AddNewFish(FishId.Clownfish, isGetByBuy: false);
        var animal = SceneMaker.GetAllFishInCurScene()[0];

        // At X 3.5 the animal is too near the edge for a bubble. The check below covers this
        // message and the one before it.
        animal.Node.LocalPosition = SwimArea.OnSlope(new Vec2(3.5f, -2));
        EventSystem.SendMessage(EventType.ShowFishTip, line);
        Assert.False(bubble.IsShowing);

        animal.Node.LocalPosition = SwimArea.OnSlope(new Vec2(0, -2));
        EventSystem.SendMessage(EventType.ShowFishTip, line);
        game.Wait(0.5);
        Assert.True(bubble.IsShowing);

        // Selling the speaker must take the bubble away, which would otherwise follow an animal
        // that is gone.
        DataUtil.SaleFish([animal.fishData]);
        game.Step(2);
        Assert.False(bubble.IsShowing);
        // Three messages were sent but one was spoken. Refused lines must not use up the daily
        // limit, whose list is indexed by Id minus 1.
        Assert.Equal(1, LocalData.fishDialogue.DailyCount[line.Id - 1]);
    }

    [Fact]
    public void Of_the_lines_that_are_due_the_most_urgent_is_spoken_until_its_daily_limit()
    {
        // The times and the pass count set here make two lines due at once, so the result depends
        // on their rank.
        using var game = HomeScreen.Player(30);
        (GlobalUtil.Last_Login_Time, GlobalUtil.Last_Play_Game_Time) = (GlobalUtil.Now, GlobalUtil.Now.AddHours(-1));
        LocalData.lastGamePassCount = 9;
        Assert.Equal((int)FishLine.Stuck, MainView.FindFishDialogue()?.Id);

        // 99 puts the line over its daily limit, and the search must pass on to the next one that
        // is due instead of giving up.
        LocalData.fishDialogue.DailyCount[(int)FishLine.Stuck - 1] = 99;
        Assert.Equal((int)FishLine.Idle, MainView.FindFishDialogue()?.Id);
    }
}
