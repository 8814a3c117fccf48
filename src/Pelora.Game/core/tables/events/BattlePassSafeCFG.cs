namespace Pelora.Game;

/// <summary>The weighted contents of the boxes won beyond the last battle-pass level.</summary>
public sealed class BattlePassSafeCFG : KeyedCFG<BattlePassSafeCFG, int, BattlePassSafeVo>
{
    protected override int KeyOf(BattlePassSafeVo row) => row.Id;
}

public sealed record BattlePassSafeVo(int Id, string Reward, int Weight);
