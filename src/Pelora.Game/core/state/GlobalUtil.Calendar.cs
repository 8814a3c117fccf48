/*
 * Turns the activity, card reward and parameter tables into static dates, lengths and unlock
 * levels, and works out from them which issue of a recurring event a date falls in and when that
 * issue ends. LoadCalendar must run after those tables are loaded and before the issue and
 * finish-date methods. It goes through Row to find an event's row and through Schedule to parse
 * it, while Window also turns the duration into a closing date for the at-sea and daily task
 * events. Issues are numbered from 1, except the leaderboard's, which start at 0. AddResultIssue
 * and CheckNewAtSea write to the saved profile instead.
 */
namespace Pelora.Game;

// When each timed event runs. LoadCalendar fills these in from the tables before any screen opens.
public static partial class GlobalUtil
{
    /// <summary>The hour at which the game's day turns.</summary>
    public const int TimeEveryDayUpdate = 14;
    public const int ONEONONE_UNLOCK_LEVEL = 19;
    /// <summary>
    /// Compared with OneOnOneDayNum in IsOneOnOneOpen: 0 or 1 lets a race open, while from 2 on
    /// only a race already under way keeps it open.
    /// </summary>
    public const int ONEONONE_ONEDAY_COUNT = 2;

    /// <summary>The minutes that a race lasts.</summary>
    public const int ONEONONE_RUNNING_TIME = 30;

    /// <summary>
    /// The cards and merge events number their issues by this, not by the table's DurationTime.
    /// </summary>
    private const int DaysPerWeek = 7;
    private const int GrandPrizeCard = 125;

    public static DateTime BATTLEPASS_OPEN_DATE;
    public static int BATTLEPASS_DAYS_ONE_ISSUE;
    public static int BATTLEPASS_UNLOCK_LEVEL;

    public static DateTime AT_SEA_OPEN_DATE;
    public static DateTime AT_SEA_CLOSE_DATE;
    public static int AT_SEA_UNLOCK_LEVEL;

    public static DateTime CHRISTMAS_OPEN_DATE;
    public static int CHRISTMAS_DAYS_ONE_ISSUE;
    public static int CHRISTMAS_UNLOCK_LEVEL;
    public static int CHRISTMAS_OPEN_WEEK;
    public static int CHRISTMAS_CLOSE_WEEK;

    /// <summary>The fish-table id of the card event's grand prize.</summary>
    public static string CHRISTMAS_TREE_ID = "";

    public static DateTime BALLOON_OPEN_DATE;
    public static int BALLOON_DAYS_ONE_ISSUE;
    public static int BALLOON_UNLOCK_LEVEL;

    public static DateTime RANK_OPEN_DATE;
    public static int RANK_DAYS_ONE_ISSUE;
    public static int RANK_UNLOCK_LEVEL;

    public static DateTime HALLOWEENGIFT_OPEN_DATE;
    public static int HALLOWEENGIFT_DAYS;
    public static int HALLOWEENGIFT_UNLOCK_LEVEL;

    public static DateTime DailyTask_OPEN_DATE;
    public static DateTime DailyTask_CLOSE_DATE;
    public static int DailyTask_UNLOCK_LEVEL;

    public static DateTime MERGE_OPEN_DATE;
    public static int MERGE_DAYS_ONE_ISSUE;
    public static int MERGE_UNLOCK_LEVEL;
    public static int MERGE_OPEN_WEEK;
    public static int MERGE_CLOSE_WEEK;

    public static int WINSPIN_UNLOCK_LEVEL;
    public static int WinStreak_UNLOCK_LEVEL;

    public static int DIAMONDSAFE_UNLOCK_LEVEL;
    public static int DIAMONDSAFE_ADD_NUM;
    public static int DIAMONDSAFE_MAX_NUM;

    /// <summary>The days of a progress-reward season.</summary>
    public static int PRActionDays;

    /// <summary>The minutes between the shop's free gifts.</summary>
    public static int Free_Gold_CD;

    /// <summary>The shop's free gifts in a day.</summary>
    public static int Free_Gold_Total;

    /// <summary>The rows of <see cref="ActivityCFG"/>.</summary>
    private enum Activity
    {
        /// <summary>
        /// The members after this one count up from it, so AtSea is 1002 and WinSpin 1009. Row
        /// casts them to table keys, so inserting or reordering a member would make the later
        /// events read each other's rows.
        /// </summary>
        BattlePass = 1001,
        AtSea,
        Cards,
        Balloon,
        Rank,
        Sale,
        DailyTask,
        Merge,
        WinSpin,
    }

    /// <summary>
    /// Nothing is caught here, so a malformed start time stops the load and leaves the fields below
    /// it at their defaults. An issue length still at 0 makes Issue divide by zero.
    /// </summary>
    public static void LoadCalendar()
    {
        (BATTLEPASS_OPEN_DATE, BATTLEPASS_DAYS_ONE_ISSUE, BATTLEPASS_UNLOCK_LEVEL) = Schedule(Activity.BattlePass);
        (CHRISTMAS_OPEN_DATE, CHRISTMAS_DAYS_ONE_ISSUE, CHRISTMAS_UNLOCK_LEVEL) = Schedule(Activity.Cards);
        (BALLOON_OPEN_DATE, BALLOON_DAYS_ONE_ISSUE, BALLOON_UNLOCK_LEVEL) = Schedule(Activity.Balloon);
        (RANK_OPEN_DATE, RANK_DAYS_ONE_ISSUE, RANK_UNLOCK_LEVEL) = Schedule(Activity.Rank);
        (HALLOWEENGIFT_OPEN_DATE, HALLOWEENGIFT_DAYS, HALLOWEENGIFT_UNLOCK_LEVEL) = Schedule(Activity.Sale);
        (MERGE_OPEN_DATE, MERGE_DAYS_ONE_ISSUE, MERGE_UNLOCK_LEVEL) = Schedule(Activity.Merge);
        (AT_SEA_OPEN_DATE, AT_SEA_CLOSE_DATE, AT_SEA_UNLOCK_LEVEL) = Window(Activity.AtSea);
        (DailyTask_OPEN_DATE, DailyTask_CLOSE_DATE, DailyTask_UNLOCK_LEVEL) = Window(Activity.DailyTask);
        (CHRISTMAS_OPEN_WEEK, CHRISTMAS_CLOSE_WEEK) = (Row(Activity.Cards).StartWeek, Row(Activity.Cards).EndWeek);
        (MERGE_OPEN_WEEK, MERGE_CLOSE_WEEK) = (Row(Activity.Merge).StartWeek, Row(Activity.Merge).EndWeek);
        WINSPIN_UNLOCK_LEVEL = Row(Activity.WinSpin).UnlockLevel;
        // Keeps the second piece of the underscore-separated reward as text: "a_b_c" would give
        // "b". A reward without an underscore throws.
        CHRISTMAS_TREE_ID = CardRewardCFG.items[GrandPrizeCard].Reward.Split('_')[1];

        WinStreak_UNLOCK_LEVEL = ParameterCFG.Int(Parameter.WinStreakLevel);
        DIAMONDSAFE_UNLOCK_LEVEL = ParameterCFG.Int(Parameter.DiamondSafeLevel);
        DIAMONDSAFE_ADD_NUM = ParameterCFG.Int(Parameter.DiamondSafePerWin);
        DIAMONDSAFE_MAX_NUM = ParameterCFG.Int(Parameter.DiamondSafeCapacity);
        PRActionDays = ParameterCFG.Int(Parameter.ProgressSeasonDays);
        // The Free_Gold fields take their values from the free diamonds parameters.
        Free_Gold_CD = ParameterCFG.Int(Parameter.FreeDiamondsMinutes);
        Free_Gold_Total = ParameterCFG.Int(Parameter.FreeDiamondsPerDay);
    }

    /// <summary>Reads year, month and day, and then perhaps hour, minute and second, separated by <paramref name="s"/>.</summary>
    public static DateTime GetDateTimeFromStr(string str, char s) => Array.ConvertAll(str.Split(s), Numbers.Parse) switch
    {
        [var year, var month, var day, var hour, var minute, var second, ..] => new DateTime(year, month, day, hour, minute, second),
        [var year, var month, var day, ..] => new DateTime(year, month, day),
        _ => throw new FormatException($"\"{str}\" is not a date."),
    };

    /// <summary>The first turn of the game day after <paramref name="time"/>.</summary>
    public static DateTime NextDayTurn(DateTime time) =>
        time.Date.AddDays(time.Hour < TimeEveryDayUpdate ? 0 : 1).AddHours(TimeEveryDayUpdate);

    /// <summary>
    /// Counts whole 24-hour days since the opening, so an issue turns at the opening's time of day,
    /// not at TimeEveryDayUpdate. With 30-day issues, days 0 to 29 give 1 and day 30 gives 2.
    /// </summary>
    public static int GetBattlePassIssue(DateTime dt) => Issue(dt, BATTLEPASS_OPEN_DATE, BATTLEPASS_DAYS_ONE_ISSUE);

    public static int GetBalloonIssue(DateTime dt) => Issue(dt, BALLOON_OPEN_DATE, BALLOON_DAYS_ONE_ISSUE);

    public static int GetChristmasIssue(DateTime dt) => Issue(dt, CHRISTMAS_OPEN_DATE, DaysPerWeek);

    public static int GetMergeIssue(DateTime dt) => Issue(dt, MERGE_OPEN_DATE, DaysPerWeek);

    /// <summary>
    /// With 7-day issues, days 0 to 6 give 0 and day 7 gives 1. The -1 from before the opening
    /// stays distinct from the first issue.
    /// </summary>
    public static int GetRankIssue(DateTime dt) => Issue(dt, RANK_OPEN_DATE, RANK_DAYS_ONE_ISSUE, first: 0);

    /// <summary>
    /// Also the moment the next issue begins, because issues count from 1: issue 1 ends one length
    /// after the opening. The -1 of an unopened event is not caught and gives a date before the
    /// opening.
    /// </summary>
    public static DateTime GetBattlePassFinishDate(int issue) => BATTLEPASS_OPEN_DATE.AddDays(issue * BATTLEPASS_DAYS_ONE_ISSUE);

    public static DateTime GetBalloonFinishDate(int issue) => BALLOON_OPEN_DATE.AddDays(issue * BALLOON_DAYS_ONE_ISSUE);

    public static DateTime GetChristmasFinishDate(int issue) => CHRISTMAS_OPEN_DATE.AddDays(issue * CHRISTMAS_DAYS_ONE_ISSUE);

    /// <summary>
    /// The added 1 makes up for numbering from 0, so issue 0 ends one length after the opening, and
    /// -1 gives the opening itself.
    /// </summary>
    public static DateTime GetFinishDateByIssue(int rankIssue) => RANK_OPEN_DATE.AddDays((rankIssue + 1) * RANK_DAYS_ONE_ISSUE);

    /// <summary>Remembers that the result of a leaderboard issue has been dealt with.</summary>
    public static void AddResultIssue(int issue)
    {
        var handled = LocalData.rankResultIssue;
        handled.data.Add(issue);
        // Assigns the changed record back to LocalData, since the add alone works only on the
        // object in hand.
        LocalData.rankResultIssue = handled;
    }

    /// <summary>Lets the at-sea event introduce itself again when its calendar row has changed.</summary>
    public static void CheckNewAtSea()
    {
        // Compares the raw start text, so rewriting the same date differently counts as a change,
        // but a new duration alone does not.
        var start = Row(Activity.AtSea).StartTime;
        if (LocalData.AtSeaKey != start)
        {
            // Storing the new key keeps later calls from clearing AtSeaShowOpen again for the same
            // start.
            LocalData.AtSeaKey = start;
            LocalData.AtSeaShowOpen = false;
        }
    }

    /// <summary>The issue that a date falls in, or -1 before the event first opens.</summary>
    private static int Issue(DateTime date, DateTime opens, int days, int first = 1) =>
        date < opens ? -1 : (date - opens).Days / days + first;

    private static ActivityVo Row(Activity activity) => ActivityCFG.items[(int)activity];

    private static (DateTime Opens, int Days, int UnlockLevel) Schedule(Activity activity)
    {
        var row = Row(activity);
        // A start time without an hour opens the event at midnight.
        return (GetDateTimeFromStr(row.StartTime, '/'), row.DurationTime, row.UnlockLevel);
    }

    private static (DateTime Opens, DateTime Closes, int UnlockLevel) Window(Activity activity)
    {
        var (opens, days, unlockLevel) = Schedule(activity);
        // A 10-day event that opens on day 1 closes on day 11 at the same time of day.
        return (opens, opens.AddDays(days), unlockLevel);
    }
}
