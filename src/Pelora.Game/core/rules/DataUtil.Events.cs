/*
 * Decides from feature switches, the player's level, the clock and saved keys whether an event is
 * open, and resets an event's saved progress for a new run. The checks change nothing; the Start
 * and Restart methods write to LocalData. They also set the matching counters in GameData, so that
 * what is shown and what is saved begin equal. For the battle pass, the card event and the merge
 * board, the issue key that the start method saves is what the check reads afterwards.
 */
namespace Pelora.Game;

// Whether each timed event is open, and how a new issue of it starts.
public static partial class DataUtil
{
    public const int ProgressRewardLevel = 16;
    private const int MergeStartBoxes = 10;
    private const int FirstMergeGuide = 2001;
    private const int LastMergeGuide = 2005;
    /// <summary>
    /// Doubles as the length of the week: modulo 7, this number and the 0 that DayOfWeek gives for
    /// Sunday are the same day.
    /// </summary>
    private const int Sunday = 7;

    /// <summary>
    /// The end comes from the saved issue, not the current one, so an old key reads as closed until
    /// StartBattlePass saves a new one. The finish moment itself is already outside.
    /// </summary>
    public static bool IsBattlePassOpen() =>
        GlobalUtil.Now >= GlobalUtil.BATTLEPASS_OPEN_DATE && GlobalUtil.Now < GlobalUtil.GetBattlePassFinishDate(LocalData.BattlePassKey);

    // The card event and the merge board take turns, and a running issue stays open until its view ends it.
    public static bool IsChristmasOpen() =>
        LocalData.MergeKey <= 0
        && LocalData.gameLevel >= GlobalUtil.CHRISTMAS_UNLOCK_LEVEL
        && (LocalData.ChristmasKey > 0 || IsBetweenTwoDays(GlobalUtil.CHRISTMAS_OPEN_WEEK, GlobalUtil.CHRISTMAS_CLOSE_WEEK));

    /// <summary>
    /// A running issue skips only the week day test; the switch and the level must still hold.
    /// </summary>
    public static bool IsMergeOpen() =>
        LocalData.ChristmasKey <= 0
        && GlobalUtil.IsOpenMerge
        && LocalData.gameLevel >= GlobalUtil.MERGE_UNLOCK_LEVEL
        && (LocalData.MergeKey > 0 || IsBetweenTwoDays(GlobalUtil.MERGE_OPEN_WEEK, GlobalUtil.MERGE_CLOSE_WEEK));

    public static bool IsRankOpen()
    {
        var now = GlobalUtil.Now;
        if (!GlobalUtil.IsSupportRank || LocalData.gameLevel < GlobalUtil.RANK_UNLOCK_LEVEL || now < GlobalUtil.RANK_OPEN_DATE)
        {
            return false;
        }

        var issue = GlobalUtil.GetRankIssue(now);
        // The issue joined is the part of RankID before the slash: "12/7" gives 12, and text that
        // is no number gives 0.
        var joinedIssue = Numbers.TryParse(LocalData.RankID.Split('/')[0], out var joined) ? joined : 0;
        // Open to a player who has joined nothing or joined this very issue, as long as its result
        // is not recorded. With "12/7" saved, issue 12 can be open but issue 13 cannot.
        return !LocalData.rankResultIssue.data.Contains(issue) && (LocalData.RankID.Length == 0 || joinedIssue == issue);
    }

    public static bool IsWinStreakOpen() => GlobalUtil.IsSupportWinStreak && LocalData.gameLevel >= GlobalUtil.WinStreak_UNLOCK_LEVEL;

    public static bool IsDiamondSafeUnlocked() =>
        GlobalUtil.IsSupportDiamondSafe && LocalData.gameLevel >= GlobalUtil.DIAMONDSAFE_UNLOCK_LEVEL;

    public static bool IsUnlockPR() => LocalData.gameLevel >= ProgressRewardLevel;

    public static bool IsAtSeaOpen() => GlobalUtil.IsSupportAtSea;

    /// <summary>Whether the game day is from one week day (Monday is 1) up to another. Equal days span the whole week.</summary>
    public static bool IsBetweenTwoDays(int startWeek, int endWeek)
    {
        // The shift makes the hours before the daily update count as the day before: with an
        // update at 5, Monday 03:00 is still Sunday.
        var gameDay = (int)PhoneTime.Instance.Now.AddHours(-GlobalUtil.TimeEveryDayUpdate).DayOfWeek;
        // Adding 7 before the remainder keeps the distance from going negative when the span
        // crosses the week's end. From 5 up to 1, the end is 3 days on, so Friday (0), Saturday
        // (1) and Sunday (2) are in and Monday (3) is out.
        int DaysFromStart(int day) => (day - startWeek + Sunday) % Sunday;
        return DaysFromStart(endWeek) == 0 || DaysFromStart(gameDay) < DaysFromStart(endWeek);
    }

    /// <summary>Whether the progress-reward season is over, or the clock was set back to before its start.</summary>
    public static bool NeedStartNewPR()
    {
        // Counts fractions of a day, so the season ends at the hour it began, not at midnight.
        var days = (GlobalUtil.Now - LocalData.prStartTime).TotalDays;
        return days < 0 || days >= GlobalUtil.PRActionDays;
    }

    public static void StartBattlePass()
    {
        LocalData.BattlePassShowGuide = false;
        LocalData.BattlePassEnable = true;
        LocalData.BattlePassKey = GlobalUtil.GetBattlePassIssue(GlobalUtil.Now);
        LocalData.BattlePassActivate = false;
        LocalData.BattlePassItemNum = GameData.currShowBattlePass = GameData.currShowBattlePassInBP = 0;
        LocalData.BattlePassState = "";
        Preferences.SetInt("BattlepassFinish", 0);
        // Comes after the saved state is emptied, as does the message, so that whatever they read
        // from LocalData belongs to the new issue.
        GlobalUtil.LoadBattlePassStates();
        EventSystem.SendMessage(EventType.ShowBattlePassChange);
    }

    public static void StartChristmas()
    {
        LocalData.ChristmasEnable = false;
        LocalData.ChristmasProgress = LocalData.EndlessTreasureCnt = 0;
        LocalData.ChristmasItemNum = GameData.currShowChristmas = 0;
        LocalData.ChristmasCardStates = LocalData.ChristmasCardRewards = "";
        // A key above 0 closes the merge board and keeps this event open past its closing day. It
        // uses the same clock as IsBetweenTwoDays.
        LocalData.ChristmasKey = GlobalUtil.GetChristmasIssue(PhoneTime.Instance.Now);
        FireBaseManager.Instance.PutEvent("JungleTreasure_Show", "Value", 1);
    }

    public static void StartMerge()
    {
        LocalData.MergeShowGuide = LocalData.MergeGetBigReward = false;
        LocalData.MergeShowLevel = 1;
        LocalData.MergeSaveID = LocalData.MergeShowScore = "";
        LocalData.MergeItemNum = GameData.currShowMergeItem = MergeStartBoxes;
        LocalData.MergeKey = GlobalUtil.GetMergeIssue(PhoneTime.Instance.Now);
        LocalData.EverlastingTreasureCnt = 0;
        // Forgets guide steps 2001 to 2005, both ends included. The list is changed in place, so
        // it needs the explicit Save below.
        LocalData.guide.data.RemoveAll(id => id is >= FirstMergeGuide and <= LastMergeGuide);
        LocalData.Save(LocalData.guide);
    }

    public static void StartWinSpin()
    {
        LocalData.WinSpinLevel = GameData.currWinSpinLevel = 0;
        LocalData.WinSpinState = 0;
        LocalData.WinSpinTodayWin = LocalData.WinSpinFirstShow = false;
    }

    public static void RestartDiamondSafe()
    {
        LocalData.DiamondSafeItemNum = GameData.currShowDiamondSafeValue = 0;
        LocalData.DiamondSafeShowGuide = LocalData.DiamondSafeShowGuide_Half = LocalData.DiamondSafeShowGuide_All = false;
    }

    public static void RestartPR()
    {
        // NeedStartNewPR measures from this moment, so setting it is what begins the new season.
        LocalData.prStartTime = GlobalUtil.Now;
        LocalData.prCollectNum = LocalData.prPaidNum = GameData.currShowPRValue = 0;
    }

    public static void StartAtSea()
    {
        LocalData.AtSeaItemNum = GameData.currShowAtSea = GameData.currShowAtSeaInAS = 0;
        LocalData.AtSeaShowOpen = true;
    }
}
