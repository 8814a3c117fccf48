namespace Pelora.Game;

// Saved values: who the player is, and the daily routine.
public static partial class LocalData
{
    /// <summary>The last load of the profile.</summary>
    [Saved("lastLogin")]
    public static DateTime lastLogin { get => Get<DateTime>(); set => Set(value); }

    /// <summary>The spins of the daily wheel used today.</summary>
    [Saved("iSpinCount")]
    public static int iSpinCount { get => Get<int>(); set => Set(value); }

    /// <summary>Today's wins of each wheel sector, one decimal digit to a sector.</summary>
    [Saved("iSpinDaily")]
    public static int iSpinDaily { get => Get<int>(); set => Set(value); }

    /// <summary>The calendar days on which the game was started, not counting the first.</summary>
    [Saved("iSignCount")]
    public static int iSignCount { get => Get<int>(); set => Set(value); }

    /// <summary>Whether today's sign-in reward was taken.</summary>
    [Saved("hasSingToday")]
    public static bool hasSingToday { get => Get<bool>(); set => Set(value); }

    /// <summary>Whether the sign-in calendar has opened by itself today.</summary>
    [Saved("hasAutoShowSign")]
    public static bool hasAutoShowSign { get => Get<bool>(); set => Set(value); }

    /// <summary>The very first start of the game.</summary>
    [Saved("firstLoign")]
    public static DateTime firstLoign { get => Get<DateTime>(); set => Set(value); }

    /// <summary>When the game day next turns.</summary>
    [Saved("updateDay", Form = SavedForm.WallClock)]
    public static DateTime UpdateDay { get => Get<DateTime>(); set => Set(value); }

    /// <summary>Whether a daily task was started today.</summary>
    [Saved("DailyTaskDayShow", Rule = WriteRule.Always)]
    public static bool DailyTaskDayShow { get => Get<bool>(); set => Set(value); }

    [Saved("DailyTaskOpenTime", Rule = WriteRule.Always)]
    public static DateTime DailyTaskOpenTime { get => Get<DateTime>(); set => Set(value); }

    [Saved("DailyTaskGoal")]
    public static int DailyTaskGoal { get => Get<int>(); set => Set(value); }

    [Saved("DailyTaskGoalNum")]
    public static int DailyTaskGoalNum { get => Get<int>(); set => Set(value); }

    /// <summary>What the level being played has collected for the daily task. It is never stored.</summary>
    public static int DailyTaskLevelGetNum { get => Profile.DailyTaskLevelGetNum; set => Profile.DailyTaskLevelGetNum = value; }

    [Saved("Name", Rule = WriteRule.Always)]
    public static string Name { get => Get<string>(); set => Set(value); }

    [Saved("IconID", Rule = WriteRule.Always)]
    public static string IconID { get => Get<string>(); set => Set(value); }

    [Saved("NameChangedCnt", Scope = SaveScope.Direct, Rule = WriteRule.Always)]
    public static int NameChangeCnt { get => Get<int>(); set => Set(value); }

    [Saved("UnionID", Rule = WriteRule.Always)]
    public static string UnionID { get => Get<string>(); set => Set(value); }
}
