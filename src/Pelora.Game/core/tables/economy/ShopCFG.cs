namespace Pelora.Game;

/// <summary>The offers of the booster shop.</summary>
public sealed class ShopCFG : KeyedCFG<ShopCFG, int, ShopVo>
{
    protected override int KeyOf(ShopVo row) => row.Id;
}

public sealed record ShopVo(int Id, int Scene, string Product, int Price, int PriceId, int Sale);
