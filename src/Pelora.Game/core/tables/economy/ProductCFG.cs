namespace Pelora.Game;

/// <summary>What the store sells, in shop order.</summary>
public sealed class ProductCFG : KeyedCFG<ProductCFG, int, ProductVo>
{
    protected override int KeyOf(ProductVo row) => row.Id;
}

public sealed record ProductVo(
    int Id, int Type, int SubType, string Product, string Price, string Name, int Discount, int Color, int Icon, string ProductId);
