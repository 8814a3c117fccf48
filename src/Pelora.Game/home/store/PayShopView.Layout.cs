namespace Pelora.Game;

public sealed partial class PayShopView
{
    internal const float CardWidth = 712;

    /// <summary>There is a picture for each of this many packs and as many bundles; any further ones share the last.</summary>
    private const int Pictures = 6;
    private const int GoldenStyle = 1;

    // The box of a timed item's length, wide enough for hours and minutes in every language, and how far it keeps from the right
    // edge of its inset.
    private const float TimeWidth = 120;
    private const float TimeInset = 12;

    [Template(UIManager.TemplateFolder + UIKey.PayShopView)]
    private static Node Build(PayShopView view) =>
        Kit.Page(title: "2000000", "shop/grotto", onClose: view.Close,
            Ui.Scroll(Axis.Vertical, view.tranContent = Ui.Box().Named("Content")).Stretch(0, Kit.HeaderHeight + 24, 0, 0),
            Ui.Image("shop/awning").Anchored(Anchors.Top).Pivot(0.5f, 1).At(0, 16 - Kit.HeaderHeight))
        .With(Kit.Counter("ItemIcon/diamond", view.txtDiamond = Kit.Number(30).OneLine(), 180).At(-262, 586));

    private static string Picture(string series, int index) => $"shop/{series}-{Math.Min(index + 1, Pictures)}";

    private static Image? Discount(ProductVo vo, string text, float size) =>
        vo.Discount > 0 ? Kit.Rosette(Kit.Outlined(size: 26).Saying(text), size).Named("Flag") : null;

    private static Widget Timed(IEnumerable<ItemData> items, float width, Tone tone)
    {
        var shown = items.ToList();
        var icons = shown.Select((item, index) => Kit.Icon(ItemNum.ArtOf(item.itemId), 72).At((index - (shown.Count - 1) / 2f) * 70, 0));
        string time = shown is [var first, ..] ? ItemNum.AmountPerItem(first) : "";
        // The length ends at the corner of the last icon, and a long one in words shrinks rather than covering the icons before it.
        var length = Kit.Outlined("", 26, tone).Size(TimeWidth, 36).OneLine().Aligned(TextAlign.Right).Saying(time);
        return Kit.Inset(width, 88).With(Ui.Box(icons).At(-26, 1), length.At((width - TimeWidth) / 2 - TimeInset, -16)).Widget;
    }

    private Image PackCard(ProductVo vo, int index) => Kit.Card(CardWidth, 116).Named($"Product{vo.Id}").With(
        Kit.Icon(Picture("pack", index), 126).At(-266, 4),
        Kit.Number(46).Saying($"{Offers.Contents(vo)[0].itemNum}").Size(170, 70).Aligned(TextAlign.Left).At(-84, 4),
        Discount(vo, $"+{vo.Discount}%", 104)?.At(56, 6),
        BuyButton(vo).At(228, 2));

    // The entries are diamonds, four counted boosters, three timed boosters and unlimited lives, in that order.
    private Image BundleCard(ProductVo vo, int index)
    {
        var tone = vo.Color == GoldenStyle ? Tone.Orange : Tone.Blue;
        var items = Offers.Contents(vo);
        return Kit.Tile(CardWidth, 330, tone).Named($"Product{vo.Id}").With(
            Kit.Card(CardWidth - 24, 218).At(0, 46).With(
                Kit.Glow(300).At(-222, 6),
                Kit.Icon(Picture("bundle", index), 208).At(-216, 22).Glinting(),
                Kit.Sliced("kit/pill", 180, 48).At(-222, -74).With(
                    Kit.IconLabel("ItemIcon/diamond", Kit.Outlined(size: 32).Saying($"{items[0].itemNum}"), 168, 46)),
                Kit.Inset(424, 92).At(116, 50).With(Kit.Rewards(cell: 80).SetData([.. items.Skip(1).Take(4)]).At(0, 4)),
                Timed(items.Skip(5).Take(3), 278, tone).At(43, -46),
                Timed(items.Skip(8).Take(1), 140, tone).At(258, -46)),
            Kit.Outlined(vo.Name, 36, tone).Size(420, 60).OneLine().Aligned(TextAlign.Left).At(-116, -104),
            Discount(vo, Units.Discount(vo.Discount), 112)?.At(-312, 124),
            BuyButton(vo).At(228, -106));
    }

    private PriceButton BuyButton(ProductVo vo)
    {
        var button = Kit.PriceButton(() => OnClickBuy(vo), width: 216, height: 84).Named("Buy");
        button.SetPrice(PayManager.Instance.PriceOf(vo));
        return button;
    }
}
