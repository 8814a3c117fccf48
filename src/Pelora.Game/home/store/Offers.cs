namespace Pelora.Game;

/// <summary>How the shop and the sale write what a product holds.</summary>
internal static class Offers
{
    public static List<ItemData> Contents(ProductVo product) => ItemUtil.GetItemDatasByProductStr(product.Product);
}
