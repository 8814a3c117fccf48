namespace Pelora.Game;

/// <summary>The calendar of the timed events: opening date, week days, length and unlock level.</summary>
public sealed class ActivityCFG : KeyedCFG<ActivityCFG, int, ActivityVo>
{
    protected override int KeyOf(ActivityVo row) => row.Id;
}

public sealed record ActivityVo(
    int Id, int Type, int TimeType, string StartTime, string EndTime, int StartWeek, int EndWeek, int DurationTime, int UnlockLevel);
