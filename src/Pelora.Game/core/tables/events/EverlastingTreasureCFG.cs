namespace Pelora.Game;

/// <summary>The steps of the merge board's offer chain.</summary>
public sealed class EverlastingTreasureCFG : KeyedCFG<EverlastingTreasureCFG, int, EverlastingTreasureVo>
{
    protected override int KeyOf(EverlastingTreasureVo row) => row.Id;
}

public sealed record EverlastingTreasureVo(int Id, string Reward, int Condition, int ProductId, int Color) : IChainOffer;
