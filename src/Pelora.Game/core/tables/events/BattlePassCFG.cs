namespace Pelora.Game;

/// <summary>The levels of the battle pass, with the points each needs and its free and paid rewards.</summary>
public sealed class BattlePassCFG : KeyedCFG<BattlePassCFG, int, BattlePassVo>
{
    protected override int KeyOf(BattlePassVo row) => row.Id;
}

public sealed record BattlePassVo(int Id, int Condition, string RewardNormal, string RewardPaid, int PrizeType, string Icon);
