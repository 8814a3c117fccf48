namespace Pelora.Game;

/// <summary>The days of the running issue of an event that comes every week, by the trusted clock.</summary>
public readonly record struct WeeklyWindow(DateTime Start, DateTime End)
{
    private const int DaysPerWeek = 7;

    public static WeeklyWindow Cards => Of(GlobalUtil.CHRISTMAS_OPEN_DATE, LocalData.ChristmasKey, GlobalUtil.CHRISTMAS_DAYS_ONE_ISSUE);

    public static WeeklyWindow Merge => Of(GlobalUtil.MERGE_OPEN_DATE, LocalData.MergeKey, GlobalUtil.MERGE_DAYS_ONE_ISSUE);

    public TimeSpan TimeLeft => End - PhoneTime.Instance.Now;

    public bool IsOpen => PhoneTime.Instance.Now > Start && TimeLeft > TimeSpan.Zero;

    public bool HasEnded => TimeLeft < TimeSpan.Zero;

    private static WeeklyWindow Of(DateTime firstOpening, int issue, int days)
    {
        var start = firstOpening.AddDays((issue - 1) * DaysPerWeek);
        return new WeeklyWindow(start, start.AddDays(days));
    }
}
