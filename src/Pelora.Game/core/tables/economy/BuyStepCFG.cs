namespace Pelora.Game;

/// <summary>The offers of extra moves, by how often moves were already bought in the level.</summary>
public sealed class BuyStepCFG : KeyedCFG<BuyStepCFG, int, BuyStepVo>
{
    protected override int KeyOf(BuyStepVo row) => row.Count;
}

public sealed record BuyStepVo(int Count, int Steps, int Price, string Prize, string Icon);
