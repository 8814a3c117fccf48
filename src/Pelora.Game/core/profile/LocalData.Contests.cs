/*
 * Race, leaderboard and win-spin progress is kept in the same profile as the other saved values,
 * one property to a value, with no logic beyond the limits in the accessors. Race difficulty and
 * spin level are bounded when written, the rival's icon when read, and the leaderboard score is
 * accepted only under a condition. Callers can therefore hand over a raw result, but should read
 * the property back to learn what was kept.
 */
namespace Pelora.Game;

// Saved values: the race, the leaderboard and the win spin.
public static partial class LocalData
{
    public const int HardestRace = 5;
    public const int LastAvatar = 11;
    public const int LastWinSpinLevel = 7;

    [Saved("RankResultIssues", Scope = SaveScope.Device)]
    public static RankResultIssue rankResultIssue { get => Get<RankResultIssue>(); set => Set(value); }

    [Saved("OneOnOneShowGuide", Rule = WriteRule.Always)]
    public static bool OneOnOneShowGuide { get => Get<bool>(); set => Set(value); }

    [Saved("OneOnOnePlayerItemNum", Rule = WriteRule.Always)]
    public static int OneOnOnePlayerItemNum { get => Get<int>(); set => Set(value); }

    [Saved("OneOnOneOtherItemNum", Rule = WriteRule.Always)]
    public static int OneOnOneOtherItemNum { get => Get<int>(); set => Set(value); }

    /// <summary>The races started this game day.</summary>
    [Saved("OneOnOneDayNum", Rule = WriteRule.Always)]
    public static int OneOnOneDayNum { get => Get<int>(); set => Set(value); }

    [Saved("OneOnOneIsGaming", Rule = WriteRule.Always)]
    public static bool OneOnOneIsGaming { get => Get<bool>(); set => Set(value); }

    /// <summary>
    /// The property's name differs from its store key. Code that seeds or sets by name needs the
    /// property's, while Preferences needs the key, and changing the key would leave times already
    /// saved unread.
    /// </summary>
    [Saved("OneOnOneOnceStartTime", Rule = WriteRule.Always)]
    public static DateTime OneOnOneOneStartTime { get => Get<DateTime>(); set => Set(value); }

    /// <summary>
    /// Bounded on write, so a caller can step it up or down without checking: 0 is kept as 1, and 6
    /// as 5.
    /// </summary>
    [Saved("OneOnOneDifficultyLevel", Rule = WriteRule.Always)]
    public static int OneOnOneDifficultyLevel { get => Get<int>(); set => Set(Math.Clamp(value, 1, HardestRace)); }

    [Saved("OneOnOneWinNum", Rule = WriteRule.Always)]
    public static int OneOnOneWinNum { get => Get<int>(); set => Set(value); }

    /// <summary>The rival's script: "seconds_points" entries joined by "|".</summary>
    [Saved("OneOnOneOtherScore", Rule = WriteRule.Always)]
    public static string OneOnOneOtherScore { get => Get<string>(); set => Set(value); }

    [Saved("OneOnOneOtherName", Rule = WriteRule.Always)]
    public static string OneOnOneOtherName { get => Get<string>(); set => Set(value); }

    /// <summary>
    /// Bounded on read, not on write: a stored 14 is read as 11 and a stored -1 as 0, so the result
    /// stays within 0 to LastAvatar whatever was saved.
    /// </summary>
    [Saved("OneOnOneOtherIcon", Rule = WriteRule.Always)]
    public static int OneOnOneOtherIcon { get => Math.Clamp(Get<int>(), 0, LastAvatar); set => Set(value); }

    /// <summary>The lead indicator last shown.</summary>
    [Saved("OneOnOneIsShowWin", Scope = SaveScope.Direct, Rule = WriteRule.Always, Form = SavedForm.WriteOnly)]
    public static int OneOnOneIsShowWin { get => Get<int>(); set => Set(value); }

    [Saved("OneOnOneIsOver", Rule = WriteRule.Always)]
    public static bool OneOnOneIsOver { get => Get<bool>(); set => Set(value); }

    /// <summary>
    /// Only the top is capped here: 8 is kept as 7, while a value below 0 passes this setter
    /// unchanged.
    /// </summary>
    [Saved("WinSpinLevel", Rule = WriteRule.Always)]
    public static int WinSpinLevel { get => Get<int>(); set => Set(Math.Min(value, LastWinSpinLevel)); }

    [Saved("WinSpinFirstShow", Rule = WriteRule.Always)]
    public static bool WinSpinFirstShow { get => Get<bool>(); set => Set(value); }

    [Saved("WinSpinEnable", Rule = WriteRule.Always)]
    public static bool WinSpinEnable { get => Get<bool>(); set => Set(value); }

    /// <summary>
    /// The store key speaks of a start day, but the value under it is a flag.
    /// </summary>
    [Saved("WinSpinStartDay", Rule = WriteRule.Always)]
    public static bool WinSpinTodayWin { get => Get<bool>(); set => Set(value); }

    /// <summary>
    /// An end more than 3650 days ahead is set to the present by RepairDates at load, so a wrong
    /// clock cannot keep the timer running.
    /// </summary>
    [Saved("WinSpinEndTime", Rule = WriteRule.Always)]
    public static DateTime WinSpinEndTime { get => Get<DateTime>(); set => Set(value); }

    [Saved("WinSpinState", Rule = WriteRule.Always)]
    public static int WinSpinState { get => Get<int>(); set => Set(value); }

    [Saved("WinSpinShowFail", Scope = SaveScope.Direct, Rule = WriteRule.Always, Form = SavedForm.ExactFlag)]
    public static bool WinSpinShowFail { get => Get<bool>(); set => Set(value); }

    /// <summary>The player's leaderboard slot: "issue/group/bucket/position".</summary>
    [Saved("RankID", Rule = WriteRule.Always)]
    public static string RankID { get => Get<string>(); set => Set(value); }

    /// <summary>
    /// Zero is let through even when the leaderboard is closed, so the score can be cleared after
    /// an issue ends; any other value depends on IsRankOpen at the moment of writing.
    /// </summary>
    [Saved("RankScore", Rule = WriteRule.Always)]
    public static int RankScore { get => Get<int>(); set => SetIf(value == 0 || DataUtil.IsRankOpen(), value); }

    [Saved("RankShowGuide", Scope = SaveScope.Direct, Form = SavedForm.ExactFlag)]
    public static bool RankShowGuide { get => Get<bool>(); set => Set(value); }

    [Saved("RankShowResult", Rule = WriteRule.Always)]
    public static bool RankShowResult { get => Get<bool>(); set => Set(value); }
}
