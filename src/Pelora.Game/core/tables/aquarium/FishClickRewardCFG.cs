/*
 * Keys the tap rewards by Id, reading each row as five consecutive 32-bit integers.
 */
namespace Pelora.Game;

/// <summary>What tapping a fish may give.</summary>
public sealed class FishClickRewardCFG : KeyedCFG<FishClickRewardCFG, int, FishClickRewardVo>
{
    protected override int KeyOf(FishClickRewardVo row) => row.Id;
}

public sealed record FishClickRewardVo(int Id, int RewardId, int RewardNum, int Probability, int DailyLimit);
