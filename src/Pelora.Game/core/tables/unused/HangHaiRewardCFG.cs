namespace Pelora.Game;

/// <summary>The prizes of a voyage event that the game does not run.</summary>
public sealed class HangHaiRewardCFG : KeyedCFG<HangHaiRewardCFG, int, HangHaiRewardVo>
{
    protected override int KeyOf(HangHaiRewardVo row) => row.Id;
}

public sealed record HangHaiRewardVo(int Id, string Reward, int Map, int Type);
