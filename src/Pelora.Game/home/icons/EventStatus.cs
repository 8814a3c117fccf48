/*
 * Works out from saved progress, settings and the clock what each event's icon should show.
 * EventIcon calls its event's method at each refresh: null hides the icon, and a value supplies
 * caption, alert and reward count. The private helpers turn end times, weekly windows and text ids
 * into captions. Nothing is cached, so each call reflects the state at that moment.
 */
namespace Pelora.Game;

/// <summary>What an event's icon shows at this moment. Each event has one method here, which answers null while it has no icon.</summary>
/// <param name="Label">The caption under it, if any.</param>
/// <param name="HasAlert">There is something to do.</param>
/// <param name="Rewards">How many rewards wait to be claimed.</param>
/// <param name="Beckons">The caption asks for a tap, rather than counting down.</param>
public readonly record struct EventStatus(string Label = "", bool HasAlert = false, int Rewards = 0, bool Beckons = false)
{
    public const int SignLevel = 5;
    public const int SpinLevel = 9;


    public static bool IsBattlePassUnlocked => Level >= GlobalUtil.BATTLEPASS_UNLOCK_LEVEL && Now >= GlobalUtil.BATTLEPASS_OPEN_DATE;

    public static bool IsBalloonUnlocked =>
        GlobalUtil.IsSupporBalloon && Level >= GlobalUtil.BALLOON_UNLOCK_LEVEL && Now >= GlobalUtil.BALLOON_OPEN_DATE;

    public static bool IsWinSpinInPlay =>
        GlobalUtil.IsOpenWinSpin && !LocalData.WinSpinTodayWin && Level >= GlobalUtil.WINSPIN_UNLOCK_LEVEL;

    public static bool IsSafeOnSale => DataUtil.IsDiamondSafeUnlocked() && !LocalData.hasBuyDiamondSafe;

    /// <summary>
    /// The opening moment counts as on sale and the end does not. Buying just one of the two gifts
    /// leaves the sale running.
    /// </summary>
    public static bool IsSaleOn =>
        Level >= GlobalUtil.HALLOWEENGIFT_UNLOCK_LEVEL
        && Now >= GlobalUtil.HALLOWEENGIFT_OPEN_DATE && Now < SaleEnd
        && !(LocalData.hasBuyGiftActivity1 && LocalData.hasBuyGiftActivity2);

    private static int Level => LocalData.gameLevel;

    private static DateTime Now => GlobalUtil.Now;

    /// <summary>
    /// Used for the win-spin countdown, while the other captions built here from an end date use
    /// Now. WeeklyWindow reads the same PhoneTime clock.
    /// </summary>
    private static DateTime TrustedNow => PhoneTime.Instance.Now;

    private static DateTime SaleEnd => GlobalUtil.HALLOWEENGIFT_OPEN_DATE.AddDays(GlobalUtil.HALLOWEENGIFT_DAYS);

    private static bool AreCardsRunning => DataUtil.IsChristmasOpen() && LocalData.ChristmasKey > 0;

    public static EventStatus? Sign() => Level >= SignLevel && !LocalData.hasSingToday ? new(HasAlert: true) : null;

    /// <summary>
    /// Counts down to the next midnight: at 21:30:15 it reads 02:29:45. The icon stays after the
    /// day's spins are used up, without its alert.
    /// </summary>
    public static EventStatus? Spin() =>
        Level >= SpinLevel ? new(Digits(Now.Date.AddDays(1) - Now), HasAlert: LocalData.iSpinCount < DailySpin.SpinsPerDay) : null;

    public static EventStatus? PeakChallenge() => DataUtil.IsFullLevelActive() ? new(HasAlert: !LocalData.hasOpenFullToday) : null;

    /// <summary>
    /// The issue is the part of RankID before the first slash, so "7/x" gives 7. Text that does not
    /// begin with a number there means no icon.
    /// </summary>
    public static EventStatus? Rank() =>
        GlobalUtil.IsSupportRank && Level >= GlobalUtil.RANK_UNLOCK_LEVEL && Numbers.TryParse(LocalData.RankID.Split('/')[0], out int issue)
            ? new(Until(GlobalUtil.GetFinishDateByIssue(issue)))
            : null;

    public static EventStatus? BattlePass() =>
        IsBattlePassUnlocked && LocalData.BattlePassKey > 0
            ? new(Until(GlobalUtil.GetBattlePassFinishDate(LocalData.BattlePassKey)), Rewards: GlobalUtil.GetBattlePassRewardCanGet())
            : null;

    public static EventStatus? Balloon() =>
        IsBalloonUnlocked && LocalData.BalloonKey > 0
            ? new(Until(GlobalUtil.GetBalloonFinishDate(LocalData.BalloonKey)), Rewards: GlobalUtil.GetBalloonRewardCanGet())
            : null;

    /// <summary>
    /// The icon outlasts the window for as long as the cards are running, but the alert needs the
    /// window open. CardOffers disappears with the window.
    /// </summary>
    public static EventStatus? Cards() =>
        AreCardsRunning ? new(During(WeeklyWindow.Cards), HasAlert: WeeklyWindow.Cards.IsOpen && GlobalUtil.CanPlayCard()) : null;

    public static EventStatus? CardOffers() => AreCardsRunning && WeeklyWindow.Cards.IsOpen ? new(During(WeeklyWindow.Cards)) : null;

    public static EventStatus? Merge() =>
        DataUtil.IsMergeOpen() && LocalData.MergeKey > 0 ? new(During(WeeklyWindow.Merge), HasAlert: LocalData.MergeItemNum > 0) : null;

    public static EventStatus? MergeOffers() =>
        GlobalUtil.IsOpenMerge && Level >= GlobalUtil.MERGE_UNLOCK_LEVEL && LocalData.MergeKey > 0 && WeeklyWindow.Merge.IsOpen
            ? new(During(WeeklyWindow.Merge))
            : null;

    public static EventStatus? Sale() => GlobalUtil.IsSupporHalloweenGift && IsSaleOn ? new(Until(SaleEnd)) : null;

    /// <summary>
    /// Below the maximum the caption is the amount shown so far; once full, it asks for a tap
    /// instead.
    /// </summary>
    public static EventStatus? DiamondSafe() =>
        !IsSafeOnSale ? null
        : GameData.currShowDiamondSafeValue < GlobalUtil.DIAMONDSAFE_MAX_NUM ? new($"{GameData.currShowDiamondSafeValue}")
        : Call("2021008");

    public static EventStatus? SuperColor() =>
        Level >= ParameterCFG.Int(Parameter.SuperColorLevel)
            ? new($"{GameData.currSuperColorCount}/{ParameterCFG.Text(Parameter.SuperColorWins)}")
            : null;

    /// <summary>
    /// The cases are tried in order: no icon, an invitation while no race runs, the countdown, then
    /// the result. Exactly zero still counts as running, as in RaceIcon. The winning text needs
    /// both a win and a connection; otherwise the other one is shown. Game.Race is qualified
    /// because plain Race would mean this method.
    /// </summary>
    public static EventStatus? Race() =>
        !DataUtil.IsOneOnOneOpen() || !LocalData.OneOnOneShowGuide ? null
        : !LocalData.OneOnOneIsGaming ? Call("2028012")
        : Game.Race.TimeLeft >= TimeSpan.Zero ? new(Digits(Game.Race.TimeLeft))
        : Call(Game.Race.IsWinning && Device.Current.IsOnline ? "2028010" : "2028013");

    public static EventStatus? WinSpin() => !IsWinSpinInPlay ? null : LocalData.WinSpinState switch
    {
        WinSpinStage.Ready => new(Digits(GlobalUtil.NextDayTurn(TrustedNow) - TrustedNow)),
        WinSpinStage.Running or WinSpinStage.Failed when WinSpinClock.TimeLeft > TimeSpan.Zero => new(Digits(WinSpinClock.TimeLeft)),
        WinSpinStage.Running => new(LanguageManager.GetText("2107007")),
        WinSpinStage.Won => Call("1000009"),
        _ => new(Label: ""),
    };

    private static EventStatus Call(string textId) => new(LanguageManager.GetText(textId), Beckons: true);

    private static string Until(DateTime end) => CountdownLabel.Describe(end - Now);

    /// <summary>
    /// Outside the window, before or after it, zero is passed on in place of the real difference,
    /// together with the text id for CountdownLabel.
    /// </summary>
    private static string During(WeeklyWindow window) =>
        CountdownLabel.Describe(window.IsOpen ? window.TimeLeft : TimeSpan.Zero, "2011013");

    /// <summary>
    /// Prints the hours, minutes and seconds parts, not whole days, so it suits spans under a day:
    /// 1 day and 2 hours would read 02:00:00.
    /// </summary>
    private static string Digits(TimeSpan left) => $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
}
