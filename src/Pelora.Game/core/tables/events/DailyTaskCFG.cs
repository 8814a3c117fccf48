namespace Pelora.Game;

/// <summary>The goals that the daily task may set, and their rewards.</summary>
public sealed class DailyTaskCFG : KeyedCFG<DailyTaskCFG, int, DailyTaskVo>
{
    protected override int KeyOf(DailyTaskVo row) => row.Id;
}

public sealed record DailyTaskVo(int Id, int Num, string icon, string Reward);
