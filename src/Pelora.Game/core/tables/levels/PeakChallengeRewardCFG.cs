namespace Pelora.Game;

/// <summary>The weighted contents of the three peak-challenge chests.</summary>
public sealed class PeakChallengeRewardCFG : KeyedCFG<PeakChallengeRewardCFG, int, PeakChallengeRewardVo>
{
    protected override int KeyOf(PeakChallengeRewardVo row) => row.Id;
}

public sealed record PeakChallengeRewardVo(int Id, string Reward1, int weight1, string Reward2, int weight2, string Reward3, int weight3);
