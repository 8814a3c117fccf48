/*
 * Puts the win streak, the progress season, the sign-in calendar and the daily wheel into chosen
 * states and opens their views. Most entries go through Home, which joins the events and settles
 * on the home screen, and then tap the button there. The calendar and wheel helpers save their
 * counts before Home, while the streak and season helpers write theirs after it. Both orders leave
 * the state in place by the time the button is tapped.
 */
namespace Pelora.Playtest;

/// <summary>The win streak, the progress season, the sign-in calendar and the daily wheel.</summary>
internal static class WheelsGallery
{
    private const int Level = 45;

    [GalleryView("WinSpinStartView", Level = Level)]
    private static void StreakOffer(TestGame game) => Home(game).Tap("OnClickWinSpin");

    [GalleryView("WinSpinStartView-waiting", Level = Level)]
    private static void StreakWait(TestGame game)
    {
        // The failed state is written once home has settled, so the tap meets a streak with 24
        // minutes still to wait and opens the start view in its waiting form.
        Home(game);
        (LocalData.WinSpinState, LocalData.WinSpinEndTime) = (WinSpinStage.Failed, GlobalUtil.Now.AddMinutes(24));
        game.Tap("OnClickWinSpin");
    }

    [GalleryView("WinSpinView", Level = Level)]
    private static void Road(TestGame game) => OnRoad(game, 4).Wait(1.5);

    [GalleryView("WinSpinView-lost", Level = Level)]
    private static void RoadLost(TestGame game)
    {
        Home(game);
        (LocalData.WinSpinState, LocalData.WinSpinEndTime) = (WinSpinStage.Failed, GlobalUtil.Now.AddMinutes(30));
        (LocalData.WinSpinLevel, GameData.currWinSpinLevel) = (WinSpinRules.LostStep, 3);
        // Opened by key because the button, in this failed state, leads to the waiting start view
        // instead. The saved level is already the lost step while GameData still holds 3, so the
        // view opens with the two apart.
        Popups.Open(UIKey.WinSpinView);
        game.Wait(1.5);
    }

    [GalleryView("WinSpinView-preview", Level = Level)]
    private static void Preview(TestGame game) => OnRoad(game, 2).Wait(2).Tap("OnClickShowZhuanPan");

    /// <summary>
    /// Sets up the same state as the diamonds entry; only the settle time differs, 6.4 seconds here
    /// against 8.7 there, which catches an earlier moment of the same sequence.
    /// </summary>
    [GalleryView("WinSpinView-wheel", Level = Level, SettleSeconds = 6.4)]
    private static void Wheel(TestGame game) => OnRoad(game, WinSpinRules.Steps);

    /// <summary>A streak whose time has just run out, before the home screen has ended it: the pill says so.</summary>
    [GalleryView("WinSpinView-timeup", Level = Level)]
    private static void TimeUp(TestGame game)
    {
        TestGame.JoinEvents();
        // Starting the road comes first, so that the win count and end time written next are the
        // ones that stand.
        WinSpinRules.StartRoad();
        (LocalData.WinSpinLevel, LocalData.WinSpinEndTime) = (4, GlobalUtil.Now);
        Popups.Open(UIKey.WinSpinView);
    }

    [GalleryView("WinSpinView-diamonds", Level = Level, SettleSeconds = 8.7)]
    private static void Diamonds(TestGame game) => OnRoad(game, WinSpinRules.Steps);

    [GalleryView("WinSpinTipView", Level = Level, SettleSeconds = 2.5)]
    private static void StreakHelp(TestGame game) => OnRoad(game, 1).Tap("OnClickHelp");

    [GalleryView("ProgressRewardPanel", Level = 20, SettleSeconds = 0.6)]
    private static void SeasonGain(TestGame game)
    {
        InSeason(game).Wait(1);
        // The saved count goes from 31 to 35 while the shown value stays at 31, and the message
        // then makes the panel present that gain of 4.
        LocalData.prCollectNum += 4;
        EventSystem.SendMessage(EventType.ShowPRChange);
    }

    [GalleryView("ProgressRewardView", Level = 20)]
    private static void Season(TestGame game) => InSeason(game).Tap("OnClickProgressReward");

    /// <summary>
    /// The clock moves on by the season's full length while the game is at home, so the view comes
    /// up by itself without a tap.
    /// </summary>
    [GalleryView("ProgressRewardView-notice", Level = 20)]
    private static void SeasonNotice(TestGame game) => Home(game).AdvanceClock(TimeSpan.FromDays(GlobalUtil.PRActionDays)).Wait(1);

    [GalleryView("ProgressRewardTipView", Level = 20, SettleSeconds = 2.5)]
    private static void SeasonHelp(TestGame game) => InSeason(game).Tap("OnClickProgressReward").Tap("OnClickHelp");

    [GalleryView("SignView", Level = 12)]
    private static void Calendar(TestGame game) => OnDay(game, 2);

    [GalleryView("SignView-taken", Level = 12)]
    private static void CalendarTaken(TestGame game) => OnDay(game, 11).Tap("OnClickGet").Wait(2).Back();

    [GalleryView("SignView-animal", Level = 12)]
    private static void CalendarAnimal(TestGame game) => OnDay(game, DailySign.LastDay);

    [GalleryView("SpinView", Level = 12)]
    private static void DailyWheel(TestGame game) => AfterSpins(game, 0);

    /// <summary>
    /// The settle time is the length of the spin plus 0.3 seconds, so the picture falls just after
    /// the wheel stops.
    /// </summary>
    [GalleryView("SpinView-won", Level = 12, SettleSeconds = PrizeWheel.SpinSeconds + 0.3)]
    private static void DailyWheelWon(TestGame game) => AfterSpins(game, 3).Tap("OnClickSpin").WatchAd();

    [GalleryView("SpinView-done", Level = 12)]
    private static void DailyWheelDone(TestGame game) => AfterSpins(game, DailySpin.SpinsPerDay);

    private static TestGame Home(TestGame game)
    {
        TestGame.JoinEvents();
        return game.EnterHome().SettleAtHome();
    }

    /// <summary>
    /// StartRoad runs before the win count is set, so the count given here is the one the view
    /// opens with. Passing WinSpinRules.Steps gives a finished road.
    /// </summary>
    private static TestGame OnRoad(TestGame game, int wins)
    {
        Home(game);
        WinSpinRules.StartRoad();
        LocalData.WinSpinLevel = wins;
        return game.Tap("OnClickWinSpin");
    }

    private static TestGame InSeason(TestGame game)
    {
        Home(game);
        // Collected, paid and shown counts all start at 31, so there is no gap between them until
        // an entry makes one.
        LocalData.prCollectNum = LocalData.prPaidNum = GameData.currShowPRValue = 31;
        // Home was already on screen when the counts changed, so its buttons are told to refresh
        // before one is tapped.
        EventSystem.SendMessage(EventType.UpdateActiveBtn);
        return game;
    }

    private static TestGame OnDay(TestGame game, int day)
    {
        LocalData.iSignCount = day;
        return Home(game.LoadAd()).Tap("OnClickSign");
    }

    /// <summary>
    /// The count is saved and an ad loaded before home is entered. A count of SpinsPerDay leaves no
    /// spins for the day.
    /// </summary>
    private static TestGame AfterSpins(TestGame game, int spins)
    {
        LocalData.iSpinCount = spins;
        return Home(game.LoadAd()).Tap("OnClickSpin").RunUntilOpen(UIKey.SpinView);
    }
}
