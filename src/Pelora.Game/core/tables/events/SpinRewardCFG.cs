namespace Pelora.Game;

/// <summary>The sectors of the daily wheel.</summary>
public sealed class SpinRewardCFG : KeyedCFG<SpinRewardCFG, int, SpinRewardVo>
{
    protected override int KeyOf(SpinRewardVo row) => row.Id;
}

public sealed record SpinRewardVo(int Id, int RewardId, int RewardNum, int Probability, int DailyLimit);
