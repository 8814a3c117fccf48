/*
 * Fills the two columns of event icons and keeps them current. Each icon is made with a status
 * from EventStatus and a tap handler. ShowEvents sets everything up, TickEvents refreshes the
 * icons and moves the win-streak wheel on, and OnUpdateActiveBtn repeats what a change of events
 * can affect. The progress panel and the columns share the space at the top, so
 * UpdateProgressRewardPanel handles them together. The daily task icon stands apart, on the parent
 * canvas.
 */
namespace Pelora.Game;

// The event icons: which there are, and what a tap on each opens. What each shows is in EventStatus.
public sealed partial class MainView
{
    /// <summary>The name of the icon that the super colour bomb jumps out of.</summary>
    public const string SuperColorBtn = nameof(SuperColorBtn);

    /// <summary>Where the columns start, from the top of the window: lower while the season's progress panel is shown.</summary>
    private const float ColumnTop = -183, LoweredColumnTop = -278;

    private const float ColumnShiftSeconds = 0.2f;
    /// <summary>
    /// A DailyTaskGoal above this means that the tasks are finished, and UpdateDailyTask then
    /// clears them.
    /// </summary>
    private const int LastDailyTask = 8;

    private UIEnableMove btnLeft = null!, btnRight = null!;
    private EventIcon goChristmas = null!, goMerge = null!, goWinSpin = null!, goRank = null!, goDiamondSafe = null!;
    private RingIcon goBattlePass = null!, goSuperColorBtn = null!;
    private RaceIcon goOneOnOne = null!;
    private BalloonIcon goBalloon = null!;
    private Node prPanelPlace = null!;
    /// <summary>
    /// Null until ShowEvents embeds it, which is why the calls on it are conditional.
    /// </summary>
    private IProgressRewardPanel? prPanel;
    private IDailyTaskIcon? OneHourObj;

    /// <summary>
    /// Read from the columns themselves, so an icon added to LeftIcons or RightIcons is refreshed
    /// without being listed again. Every child of a column must therefore carry an EventIcon.
    /// </summary>
    private IEnumerable<EventIcon> Icons => btnLeft.Node.Children.Concat(btnRight.Node.Children).Select(node => node.Get<EventIcon>()!);

    /// <summary>
    /// This goes by the value on show, so the panel stays due until that value has reached the
    /// total.
    /// </summary>
    private static bool IsSeasonUnfinished => GameData.currShowPRValue < DataUtil.GetPRTotal();

    /// <summary>
    /// The order here is the order in the column. Only icons that other code has to reach by name
    /// are kept in a field; the rest need no more than Refresh.
    /// </summary>
    private EventIcon[] LeftIcons() =>
    [
        goChristmas = EventIcon.Create("cards", EventStatus.Cards, OnClickChristmas),
        goOneOnOne = RaceIcon.Create(OnClickOneOnOne),
        goMerge = EventIcon.Create("merge", EventStatus.Merge, OnClickMerge),
        goWinSpin = EventIcon.Create("win-spin", EventStatus.WinSpin, OnClickWinSpin),
        goRank = EventIcon.Create("rank", EventStatus.Rank, OnClickRank),
        goBalloon = BalloonIcon.Create(OnClickBalloon),
        EventIcon.Create("peak", EventStatus.PeakChallenge, OnClickFullLevel),
    ];

    private EventIcon[] RightIcons() =>
    [
        goBattlePass = RingIcon.Create("pass", EventStatus.BattlePass, OnClickBattlePass),
        goDiamondSafe = EventIcon.Create("safe", EventStatus.DiamondSafe, OnClickDiamondSafe),
        goSuperColorBtn = RingIcon.Create("super-colour", EventStatus.SuperColor, OpenSuperColorView)
            .FillingBackwards().Named(SuperColorBtn),
        EventIcon.Create("card-offers", EventStatus.CardOffers, OnClickEndlessTreasure),
        EventIcon.Create("merge-offers", EventStatus.MergeOffers, OnClickEverlasting),
        EventIcon.Create("sale", EventStatus.Sale, OnClickGiftActivity),
        EventIcon.Create("wheel", EventStatus.Spin, OnClickSpin),
        EventIcon.Create("sign-in", EventStatus.Sign, OnClickSign),
    ];

    public static void OnClickChristmas() => OpenReported(UIKey.ChristmasView, "JungleTreasure_Show", 2);

    public static void OnClickEndlessTreasure() => Popups.Open(UIKey.EndlessTreasureView);

    public static void OnClickMerge() => OpenReported(UIKey.MergeView, "Merge_Show", 1);

    public static void OnClickEverlasting() => Popups.Open(UIKey.EverlastingTreasureView);

    public static void OnClickBattlePass() => OpenReported(UIKey.BattlePassView, "BattlePass_Open", 2, Dressing.Pop);

    public static void OnClickProgressReward() => Popups.Open(UIKey.ProgressRewardView);

    public static void OnClickRank() => OpenReported(UIKey.RankView, "OCS_Show", 3, Dressing.Pop);

    public static void OnClickGiftActivity() => OpenReported(UIKey.GiftActivityView, "HalloweenSale_Show", 1);

    public static void OnClickBalloon() => Popups.Open(UIKey.BalloonView);

    public static void OpenSuperColorView() => Popups.Open(UIKey.SuperColorView);

    public static void OnClickSpin() => OpenFromLevel(EventStatus.SpinLevel, UIKey.SpinView, Dressing.Dimmed);

    public static void OnClickSign()
    {
        FireBaseManager.Instance.PutEvent("DailySign_IconClick");
        OpenFromLevel(EventStatus.SignLevel, UIKey.SignView, Dressing.Dialog);
    }

    public static void OnClickFullLevel()
    {
        Popups.Open(UIKey.FullLevelView);
        // Noted on every tap on the icon, whatever the player then does in the view.
        LocalData.hasOpenFullToday = true;
    }

    public static void OnClickOneOnOne()
    {
        if (Device.Current.IsOnline)
            Popups.Open(UIKey.OneOnOneView);
        else
            TipView.Show(LanguageManager.GetText("2015005"));
    }

    /// <summary>
    /// Once the safe has been bought, a tap does nothing and is not reported.
    /// </summary>
    public static void OnClickDiamondSafe()
    {
        if (!LocalData.hasBuyDiamondSafe)
            OpenReported(UIKey.DiamondSafeView, "OctopusBank_Show", 4);
    }

    public static void OnClickWinSpin()
    {
        // A streak that is under way or won goes straight to the wheel; in any other stage, such
        // as Ready or Failed, the player gets the start view.
        if (LocalData.WinSpinState is WinSpinStage.Running or WinSpinStage.Won)
            Popups.Open(UIKey.WinSpinView, Dressing.Pop);
        else
            Popups.Open(UIKey.WinSpinStartView);
    }

    /// <summary>
    /// For views whose opening is reported; the value goes out with the event under the key Value
    /// and has no effect on the view.
    /// </summary>
    private static void OpenReported(string key, string analytics, int value, Dressing dressing = Dressing.Dialog)
    {
        FireBaseManager.Instance.PutEvent(analytics, "Value", value);
        Popups.Open(key, dressing);
    }

    private static void OpenFromLevel(int level, string key, Dressing dressing)
    {
        // The tip names the level to finish, one below the one required: for level 20, a player at
        // 19 is told 19, since gameLevel is the level to be played next.
        if (LocalData.gameLevel >= level)
            Popups.Open(key, dressing);
        else
            TipView.Show(LanguageManager.Format("2001005", level - 1), UIlayer.Layer2);
    }

    private void ShowEvents()
    {
        // Embedded once and kept for later visits. It has to come before the update below, which
        // shows or hides the panel.
        prPanel ??= Popups.Embed<IProgressRewardPanel>("ProgressRewardPanel", prPanelPlace);
        UpdateProgressRewardPanel(resetPos: false);
        goBattlePass.Fill = DataUtil.GetBattlePassSliderValue(GameData.currShowBattlePass);
        goSuperColorBtn.Fill = SuperColorFill;
        goSuperColorBtn.TurnTo(SuperColorTurn, SuperColorFillSeconds);
        goOneOnOne.OneOnOneInit();
        goBalloon.UpdateBalloonLast();
        // The safe may be restarted here, so this runs before TickEvents refreshes its icon.
        UpdateDiamondSafe();
        TickEvents();
        UpdateDailyTask();
    }

    private void OnUpdateActiveBtn()
    {
        UpdateProgressRewardPanel(resetPos: true);
        UpdateDiamondSafe();
        RefreshIcons();
    }

    private void TickEvents()
    {
        // The icons are refreshed before the clock advances, so a stage that changes in this tick
        // shows on them at the next refresh.
        RefreshIcons();
        WinSpinClock.Advance();
    }

    private void RefreshIcons()
    {
        foreach (var icon in Icons)
            icon.Refresh();
    }

    // The safe starts empty on the day that the player first sees it.
    private static void UpdateDiamondSafe()
    {
        // Once the guide flag is set, the safe is no longer restarted and what it holds is kept.
        if (EventStatus.IsSafeOnSale && !LocalData.DiamondSafeShowGuide)
            DataUtil.RestartDiamondSafe();
    }

    private void UpdateProgressRewardPanel(bool resetPos)
    {
        // Parts of a day count: with a season of 7 days, 6.9 days after the start is inside and
        // exactly 7 is outside.
        bool isInSeason = (GlobalUtil.Now - LocalData.prStartTime).TotalDays < GlobalUtil.PRActionDays;
        bool isDue = DataUtil.IsUnlockPR() && isInSeason && IsSeasonUnfinished;
        if (isDue)
            prPanel?.Show(true);
        else
            prPanel?.Hide();

        foreach (var column in new[] { btnLeft, btnRight })
        {
            // Both ends get the same height, so that a column coming in moves only sideways. With
            // resetPos the column glides from where it stands to its resting place; without it, it
            // is put back at its start, out to the side.
            column.startPos.Y = column.endPos.Y = isDue ? LoweredColumnTop : ColumnTop;
            if (resetPos)
                column.SlideTo(column.endPos, ColumnShiftSeconds);
            else
                column.At(column.startPos);
        }
    }

    private void UpdateDailyTask()
    {
        bool isRunning = LocalData.DailyTaskOpenTime != default;
        bool isOutOfSeason = GlobalUtil.Now < GlobalUtil.DailyTask_OPEN_DATE || GlobalUtil.Now > GlobalUtil.DailyTask_CLOSE_DATE;
        // A task already running outlives the closing date, but nothing outlives the last goal.
        if ((isOutOfSeason && !isRunning) || LocalData.DailyTaskGoal > LastDailyTask)
        {
            DailyTask.Clear();
            return;
        }

        bool isUnlocked = GlobalUtil.IsOpenDailyTask && LocalData.gameLevel >= GlobalUtil.DailyTask_UNLOCK_LEVEL;
        // Without a running task the icon is offered only if DailyTaskDayShow is not set, and an
        // icon that still exists is not doubled.
        if (!isUnlocked || (!isRunning && LocalData.DailyTaskDayShow) || OneHourObj.Exists())
            return;

        // The icon is hung beside this view, not inside it, so the parent has to be a Widget or
        // the cast throws.
        var canvas = (Widget)Node.Parent!;
        OneHourObj = Popups.Embed<IDailyTaskIcon>("DailyTaskIcon", canvas);
        OneHourObj?.Init(canvas);
    }
}
