namespace Pelora.Game;

/// <summary>How the shop and the sale write what a product holds.</summary>
internal static class Offers
{
    public static List<ItemData> Contents(ProductVo product) => ItemUtil.GetItemDatasByProductStr(product.Product);

    /// <summary>"x3" for a counted item; for a timed one, the length of one ("30min", "2h").</summary>
    public static string AmountOf(ItemData item) => ItemCFG.items[item.itemId] switch
    {
        var row when ItemUtil.IsInfiniteItem(row.Type) => Units.Duration(row.Value),
        _ => $"x{item.itemNum}",
    };
}
