namespace Pelora.Game;

/// <summary>The steps of the card-flip event's offer chain.</summary>
public sealed class SeaGiftCFG : KeyedCFG<SeaGiftCFG, int, SeaGiftVo>
{
    protected override int KeyOf(SeaGiftVo row) => row.Id;
}

public sealed record SeaGiftVo(int Id, string Reward, int Condition, int ProductId, int Color) : IChainOffer;
