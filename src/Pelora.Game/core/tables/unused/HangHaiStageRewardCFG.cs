namespace Pelora.Game;

/// <summary>The stage prizes of a voyage event that the game does not run.</summary>
public sealed class HangHaiStageRewardCFG : KeyedCFG<HangHaiStageRewardCFG, int, HangHaiStageRewardVo>
{
    protected override int KeyOf(HangHaiStageRewardVo row) => row.Level;
}

public sealed record HangHaiStageRewardVo(int Level, int StageCollect, string StageReward, string BoxIcon);
