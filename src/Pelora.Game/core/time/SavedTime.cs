namespace Pelora.Game;

/// <summary>
/// Time arithmetic on dates that come from the saved game. A save may hold any date up to the last second of the calendar,
/// and a sum that runs past either end of it stops there instead of throwing, so that a grant is never lost to a date.
/// </summary>
public static class SavedTime
{
    public static DateTime Plus(DateTime time, TimeSpan span) => Plus(time, (Int128)span.Ticks);

    /// <summary>The minutes are a whole number so that a count of grants times their length cannot wrap round.</summary>
    public static DateTime PlusMinutes(DateTime time, long minutes) => Plus(time, (Int128)minutes * TimeSpan.TicksPerMinute);

    public static DateTime PlusHours(DateTime time, long hours) => Plus(time, (Int128)hours * TimeSpan.TicksPerHour);

    public static DateTime PlusDays(DateTime time, long days) => Plus(time, (Int128)days * TimeSpan.TicksPerDay);

    private static DateTime Plus(DateTime time, Int128 ticks) =>
        new((long)Int128.Clamp(time.Ticks + ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), time.Kind);
}
