/*
 * Lays out the sale: a card for each of the two packs, the countdown that OnEnabled starts, and
 * the close button. Card reads the contents, the prices and whether the pack was bought while the
 * view is being built, and does not refresh them afterwards; a purchase closes the view instead. A
 * product's first entry must be its diamonds, because that one gets its own line and the next ones
 * go into the grid.
 */
namespace Pelora.Game;

public sealed partial class GiftActivityView
{
    /// <summary>
    /// Two rows of the four-column grid; further entries are left out. Four slots of 70 with gaps
    /// of 2 between them take 286 of the inner card's 308.
    /// </summary>
    private const int ItemSlots = 8;
    private const float SlotWidth = 70;

    [Template(UIManager.TemplateFolder + UIKey.GiftActivityView)]
    private static Node Build(GiftActivityView view) => Ui.Screen(
        Kit.Rays(900).Faded(0.7f).At(0, 380),
        Ui.Image("shop/sale-stall").At(0, 390),
        Kit.Panel(744, 810, Tone.Purple).At(0, -170).With(
            view.Card(Packs[0], Tone.Blue).At(-170, -44).Entering(0.1f),
            view.Card(Packs[1], Tone.Orange).At(170, -44).Entering(0.2f)),
        Kit.Ribbon(Kit.Title("2019000", 52), 640, Tone.Red).At(0, 232),
        view.txtTime = Kit.Countdown(200).At(0, 156),
        Kit.CloseButton(view.OnClickClose).At(318, 560));

    // The amount keeps to its own column, where hours and minutes take two lines ("2h" over "30min").
    private static ItemNum Slot(ItemData item)
    {
        var slot = Kit.Reward(72);
        slot.itemNum.Size(SlotWidth, 0);
        return slot.Show(ItemNum.ArtOf(item.itemId), ItemNum.AmountPerItem(item));
    }

    private Image Card(Pack pack, Tone tone)
    {
        var items = Offers.Contents(pack.Product);
        var buy = Kit.PriceButton(() => OnClickBuy(pack), width: 270, height: 96).Named("Buy").Glinting();
        buy.SetPrice(PayManager.Instance.PriceOf(pack.Product));
        // The crossed-out price is the current price of another product: the first pack shows the
        // second's, and the second shows that of the largest bundle.
        var oldPrice = Kit.Plain("", 32, Ink.Outline(tone)).Saying(PayManager.Instance.PriceOf(ProductCFG.items[pack.ComparedWith]));
        // The text must be set before this, as the line is measured from it, 12 longer at each
        // end.
        var strike = Ui.Fill(Color.Hex(0xff4348)).Rounded().Size(oldPrice.PreferredWidth + 24, 4).Turned(8);

        // A bought pack gets a tick in place of both prices and the button, so it cannot be tapped
        // again.
        return Kit.Tile(332, 650, tone).Named($"Pack{pack.Number}").With(
            Kit.Rays(300, Color.White).Faded(0.7f).At(0, 200),
            Kit.Icon($"shop/sale-{pack.Number}", 236).At(0, 204).Floating(4),
            Kit.IconLabel("ItemIcon/diamond", Kit.Outlined("", 48, tone).Saying($"{items[0].itemNum}"), 280, 62).At(0, 82),
            Kit.Card(308, 204).At(0, -58).With(
                Ui.Grid(columns: 4, new Vec2(SlotWidth, 84), gap: 2, items.Skip(1).Take(ItemSlots).Select(Slot)).At(0, 6)),
            pack.IsBought()
                ? Kit.IconLabel("kit/tick", Kit.Outlined("1000010", 38, tone), 290, 72).At(0, -232)
                : Ui.Box(oldPrice.At(0, 72), strike.At(0, 72), buy).At(0, -258));
    }
}
