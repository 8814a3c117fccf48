/*
 * Fills a dialog with the shop offers for one booster. Build creates the frame, picture, text and
 * empty row, and SetBooster then writes into them, so the view must be built first. Each card gets
 * the view's Close as its callback, which ends the dialog after one press.
 */
namespace Pelora.Game;

/// <summary>Sells the packs of one booster.</summary>
public sealed class BuyItemView : BaseView
{
    private DialogFrame frame = null!;
    private TextEx itemDesc = null!;
    private Image itemIcon = null!;
    private LineLayout buyItemCells = null!;

    public void SetBooster(ItemVo booster)
    {
        (frame.Title.TextId, itemDesc.TextId) = (booster.Name, booster.Description);
        itemIcon.Sprite = Art.Load(ItemNum.ArtOf(booster.Id));
        // The shop table is matched on the item inside each offer's product, not on the offer's
        // own id.
        buyItemCells.With(ShopCFG.items.Values
            .Where(offer => BuyItemCell.PackOf(offer).itemId == booster.Id)
            .Select(offer => BuyItemCell.Create(offer, onDone: Close)));
    }

    [Template("Prefabs/UI/BuyItemView")]
    private static Node Build(BuyItemView view) => Ui.Screen(
        view.frame = Kit.Frame(title: "", height: 820, onClose: view.Close,
            Kit.Showcase(552, 230, view.itemIcon = Kit.Icon(null, 170).Floating()).At(0, 215),
            view.itemDesc = Kit.Body(lines: 2).At(0, 42),
            view.buyItemCells = Ui.Row(24).At(0, -196)),
        PlayKit.DiamondBalance());
}
