namespace Pelora.Game;

/// <summary>The reward of each day of the sign-in calendar.</summary>
public sealed class DailySignCFG : KeyedCFG<DailySignCFG, int, DailySignVo>
{
    protected override int KeyOf(DailySignVo row) => row.Id;
}

public sealed record DailySignVo(int Id, string Reward_1);
