/*
 * Sets up saved state for each seasonal view and opens the view over it. Each pass, balloon or
 * safe entry hands its numbers to a small opener, which passes Open a delegate that writes them to
 * LocalData; Open returns once the view is up, so an entry can chain taps that lead on to tips,
 * offers or purchases. The daily task is reached through the home screen instead, and the at-sea
 * panel is embedded straight into a canvas. The state is static, so the order of writes and
 * opening matters.
 */
namespace Pelora.Playtest;

/// <summary>The battle pass, the balloon event, the daily task, the diamond safe and the at-sea panel.</summary>
internal static class SeasonEventsGallery
{
    private const int Veteran = 45;

    [GalleryView("BattlePassView", Level = Veteran)]
    private static void Pass(TestGame game) => OpenPass(game, points: 4, isBought: false);

    [GalleryView("BattlePassView-tip", Level = Veteran)]
    private static void PassTip(TestGame game) => OpenPass(game, points: 17, isBought: true).Tap("Item (5)/Premium/Reward");

    [GalleryView("BattlePassView-top", Level = Veteran)]
    private static void PassTop(TestGame game) => OpenPass(game, BattlePass.GetTotalNeed(), isBought: true);

    [GalleryView("BattlePassView-over", Level = Veteran)]
    private static void PassOver(TestGame game)
    {
        // The progress season must outlast the pass, or its window opens on top.
        GlobalUtil.PRActionDays = GlobalUtil.BATTLEPASS_DAYS_ONE_ISSUE + 1;
        // The receiver is evaluated before the argument, so TimeLeft is read only after OpenPass
        // has joined the events and opened the view. The clock then moves by just that much, and
        // the pass runs out while its view is on screen.
        OpenPass(game, points: 17, isBought: false).AdvanceClock(BattlePass.TimeLeft).Wait(1);
    }

    [GalleryView("BattlePassGiftView", Level = Veteran)]
    private static void Offer(TestGame game)
    {
        OpenPass(game, points: 4, isBought: false).Tap("OnClickActivate");
        // View fetches the offer that the tap has brought up, so this has to come after the tap.
        game.View<BattlePassGiftView>().SetTarget(isInGame: true);
    }

    [GalleryView("BattlePassGiftView-bought", Level = Veteran)]
    private static void Bought(TestGame game) =>
        OpenPass(game, points: 4, isBought: false).Tap("OnClickActivate").Tap("OnClickBuy").ConfirmPurchase();

    [GalleryView("BattlePassTipView", Level = Veteran, SettleSeconds = 2.5)]
    private static void PassHelp(TestGame game) => OpenPass(game, points: 4, isBought: false).Tap("OnClickHelp");

    [GalleryView("BalloonView", Level = Veteran)]
    private static void Ground(TestGame game) => OpenBalloon(game, height: 0, balloons: 3);

    [GalleryView("BalloonView-preview", Level = Veteran)]
    private static void Aloft(TestGame game) => OpenBalloon(game, height: 19, balloons: 2).Tap("7/Reward");

    [GalleryView("BalloonView-top", Level = Veteran)]
    private static void Summit(TestGame game) => OpenBalloon(game, DataUtil.BalloonTop, balloons: 3);

    [GalleryView("BalloonTipView", Level = Veteran, SettleSeconds = 2.5)]
    private static void BalloonHelp(TestGame game) => OpenBalloon(game, height: 0, balloons: 3).Tap("OnClickHelp");

    [GalleryView("DailyTaskIcon", Level = Veteran, SettleSeconds = 1.35)]
    private static void Bubble(TestGame game) => StartTask(game, collected: 200);

    [GalleryView("DailyTaskView", Level = Veteran)]
    private static void Task(TestGame game) => StartTask(game, collected: 130).Tap(nameof(DailyTaskIcon));

    [GalleryView("DiamondSafeView", Level = Veteran)]
    private static void Safe(TestGame game) => OpenSafe(game, diamonds: 60);

    [GalleryView("DiamondSafeView-full", Level = Veteran)]
    private static void FullSafe(TestGame game) => OpenSafe(game, GlobalUtil.DIAMONDSAFE_MAX_NUM);

    [GalleryView("DiamondSafeTipView", Level = Veteran, SettleSeconds = 2.5)]
    private static void SafeHelp(TestGame game) => OpenSafe(game, diamonds: 0).Tap("OnClickHelp");

    [GalleryView("AtSeaPanel", Level = Veteran)]
    private static void AtSea(TestGame game)
    {
        GameData.currShowAtSeaInAS = 19;
        // If Embed gives null, Show is skipped and the entry ends without the panel instead of
        // throwing.
        Popups.Embed<AtSeaPanel>(nameof(AtSeaPanel), UIManager.UI.CanvasOf(UIlayer.Layer3))?.Show();
    }

    private static TestGame OpenPass(TestGame game, int points, bool isBought) => Open(game, UIKey.BattlePassView, () =>
        (LocalData.BattlePassShowGuide, LocalData.BattlePassItemNum, LocalData.BattlePassActivate) = (true, points, isBought));

    private static TestGame OpenBalloon(TestGame game, int height, int balloons) => Open(game, UIKey.BalloonView, () =>
        (LocalData.BalloonShowGuide, LocalData.BalloonNum, LocalData.BalloonScore) = (true, balloons, height));

    private static TestGame OpenSafe(TestGame game, int diamonds) =>
        Open(game, UIKey.DiamondSafeView, () => LocalData.DiamondSafeItemNum = diamonds);

    /// <summary>
    /// InitNew comes before the goal and count are written, so those two replace whatever it set
    /// up. The clock moves on 17 minutes before the home screen is entered, so the task is already
    /// under way when its icon first appears.
    /// </summary>
    private static TestGame StartTask(TestGame game, int collected)
    {
        const int RedCandies = 5;
        TestGame.JoinEvents();
        DailyTask.InitNew();
        (LocalData.DailyTaskGoal, LocalData.DailyTaskGoalNum) = (RedCandies, collected);
        return game.AdvanceClock(TimeSpan.FromMinutes(17)).EnterHome().SettleAtHome();
    }

    /// <summary>
    /// The delegate runs after JoinEvents, so its values stand over anything written there.
    /// ShowSavedValues follows it, because an earlier call would miss the values just saved.
    /// RunUntilOpen then waits for the view itself, and the last half second lets it settle before
    /// an entry taps anything.
    /// </summary>
    private static TestGame Open(TestGame game, string key, Action prepare)
    {
        TestGame.JoinEvents();
        prepare();
        GameData.ShowSavedValues();
        Popups.Open(key);
        return game.RunUntilOpen(key).Wait(0.5);
    }
}
