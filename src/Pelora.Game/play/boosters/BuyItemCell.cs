/*
 * Builds one shop card for a pack of boosters and carries out its purchase. Create binds BuyItem
 * to the price button, so a press checks the stock of the offer's currency and then either trades
 * it for the pack or opens the view for getting more. PackOf turns the offer's product text into
 * the pack, for this card and for the filter in BuyItemView.
 */
namespace Pelora.Game;

/// <summary>One pack of boosters with its price.</summary>
public sealed class BuyItemCell(ShopVo shopVo, Action onDone) : WidgetComponent
{
    /// <summary>
    /// Caps the heap: packs of 1 to 3 draw one picture, 4 to 7 draw two, and 8 or more draw three.
    /// </summary>
    private const int MostShown = 3;
    private const int BoostersPerPicture = 4;

    /// <summary>
    /// Takes the first item of the product text, so an offer whose text yields no item fails here.
    /// </summary>
    public static ItemData PackOf(ShopVo offer) => ItemUtil.GetItemDatasByProductStr(offer.Product)[0];

    public static BuyItemCell Create(ShopVo offer, Action onDone)
    {
        var cell = new BuyItemCell(offer, onDone);
        var pack = PackOf(offer);
        var button = Kit.PriceButton(cell.BuyItem, 224, 88).Named($"Buy{pack.itemNum}").At(0, -104);
        button.SetPrice(offer.PriceId, offer.Price);
        var sale = Kit.Rosette(Kit.Outlined(size: 26).Saying($"-{offer.Sale}%"), 104).Shown(offer.Sale != 0);
        return Kit.Card(264, 336).With(
            Kit.Glow(260).At(0, 66),
            Heap(ItemNum.ArtOf(pack.itemId), Math.Min(pack.itemNum / BoostersPerPicture + 1, MostShown)).At(0, 74),
            Kit.Outlined(size: 48).Saying($"x{pack.itemNum}").At(0, -12),
            button,
            sale.At(106, 146).Pulsing()).Node.Add(cell);
    }

    public void BuyItem()
    {
        var pack = PackOf(shopVo);
        if (ItemUtil.GetItemCount(shopVo.PriceId) < shopVo.Price)
        {
            ItemUtil.OpenGetItemView(ItemCFG.items[pack.itemId].CostId);
            SoundManager.Play("PayFailSound");
        }
        else
        {
            ItemUtil.ReduceItem(shopVo.PriceId, shopVo.Price);
            ItemUtil.AddItem(pack.itemId, pack.itemNum);
            FireBaseManager.Instance.PutEvent("F_G_LevelShopEffectItemBuy", "Value", shopVo.Id);
            FireBaseManager.Instance.PutEvent("Dia_U_L_ShopEffectItemBuy", "Value", shopVo.Id);
            SoundManager.Play("PaySuccessSound");
        }

        // Runs after a refusal as well as a purchase, so the caller's view closes either way.
        onDone();
    }

    /// <summary>A bigger pack shows more boosters, fanned out behind the first.</summary>
    private static Widget Heap(string art, int pictures) => Ui.Box(
        pictures > 1 ? Kit.Icon(art, 96).At(-58, -12).Turned(16) : null,
        pictures > 2 ? Kit.Icon(art, 96).At(58, -12).Turned(-16) : null,
        Kit.Icon(art, 126).Glinting());
}
