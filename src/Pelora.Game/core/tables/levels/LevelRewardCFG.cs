namespace Pelora.Game;

/// <summary>The gift for reaching a level.</summary>
public sealed class LevelRewardCFG : KeyedCFG<LevelRewardCFG, int, LevelRewardVo>
{
    protected override int KeyOf(LevelRewardVo row) => row.Level;
}

public sealed record LevelRewardVo(int Level, string ItemPrize);
