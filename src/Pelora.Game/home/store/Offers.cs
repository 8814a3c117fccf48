using System.Globalization;

namespace Pelora.Game;

/// <summary>How the shop and the sale write what a product holds.</summary>
internal static class Offers
{
    private const float MinutesPerHour = 60;

    public static List<ItemData> Contents(ProductVo product) => ItemUtil.GetItemDatasByProductStr(product.Product);

    /// <summary>"x3" for a counted item; "30m" or "1.5h" for a timed one.</summary>
    public static string AmountOf(ItemData item) => ItemCFG.items[item.itemId] switch
    {
        var row when !ItemUtil.IsInfiniteItem(row.Type) => $"x{item.itemNum}",
        var row when row.Value < MinutesPerHour => $"{row.Value}m",
        var row => string.Create(CultureInfo.InvariantCulture, $"{row.Value / MinutesPerHour:0.##}h"),
    };
}
