/*
 * Shows one product and turns the player's press into a PurchaseChoice. Show looks up the
 * ProductVo by the product's id: name and contents come from that row, the price from the store
 * product. Both buttons and Dismiss go through Answer, so only the first choice counts.
 */
using Pelora.Platform;

namespace Pelora.Game;

/// <summary>The simulated store's sheet: what is being bought and for how much, to be paid now, later or not at all.</summary>
public sealed class PurchaseSheet(Action<PurchaseChoice> answered) : ServiceScreen<PurchaseChoice>(answered)
{
    private const int ItemsPerLine = 5;

    public static void Show(StoreProduct product, Action<PurchaseChoice> answered)
    {
        var sheet = new PurchaseSheet(answered);
        sheet.Present(sheet.Layout(product.Price, ItemUtil.GetProductVoByProductID(product.Id)));
    }

    protected override void Dismiss() => Answer(PurchaseChoice.Cancel);

    /// <summary>
    /// A name in the row wins, so the pass and the safe get their fixed texts only without one. A
    /// null product matches none of the property patterns and gets the order text.
    /// </summary>
    private static string NameOf(ProductVo? product) => product switch
    {
        { Name.Length: > 0 } => product.Name,
        { Id: ProductKey.BattlePass } => "simulated.store.pass",
        { Id: ProductKey.DiamondSafe } => "simulated.store.safe",
        _ => "simulated.store.order",
    };

    /// <summary>
    /// A safe without a product string holds the number of diamonds LocalData gives at this moment.
    /// Otherwise a missing string or a null product gives an empty list, for which Goods shows a
    /// single icon.
    /// </summary>
    private static List<ItemData> ContentsOf(ProductVo? product) => product switch
    {
        { Product.Length: > 0 } => ItemUtil.GetItemDatasByProductStr(product.Product),
        { Id: ProductKey.DiamondSafe } => [new(ItemId.Diamond, LocalData.DiamondSafeItemNum)],
        _ => [],
    };

    /// <summary>
    /// Pictures shrink as the list grows: one item gets 170, two to four get 106, five or more get
    /// 86.
    /// </summary>
    private static IHasNode Goods(List<ItemData> items) => items.Count switch
    {
        0 => Kit.Icon("ItemIcon/passpoint", 170),
        1 => Kit.Rewards(170).SetData(items),
        < ItemsPerLine => Kit.Rewards(106).SetData(items),
        _ => Kit.Rewards(86, ItemsPerLine).SetData(items),
    };

    private void Buy() => Answer(PurchaseChoice.Buy);

    private void PayLater() => Answer(PurchaseChoice.PayLater);

    private Widget Layout(string price, ProductVo? product) => Sheet("simulated.store.title", "simulated.store.notice", height: 760,
        Kit.Heading(NameOf(product)).At(0, 270),
        Kit.Inset(540, 240).At(0, 116).With(Goods(ContentsOf(product))),
        Kit.Card(540, 124).At(0, -84).With(
            Kit.Icon("services/card", 110).At(-196, 4),
            Kit.Heading("simulated.store.card", 30).Size(220, 90).Aligned(TextAlign.Left).At(-16, 4),
            PriceTag(price).At(170, 4)),
        Ui.Box(
            Kit.Button(Tone.Blue, "simulated.store.later", PayLater, 290).At(-128, -250),
            Kit.Button(Tone.Green, "simulated.store.buy", Buy, 240).At(152, -250)).ButtonsAlike());

    private static TextEx PriceTag(string price)
    {
        // The price is ready-made text and not a text id, so it is assigned to Text after the
        // label is built.
        var label = Kit.Number(40).Size(160, 60).Aligned(TextAlign.Right).Verbatim();
        label.Text = price;
        return label;
    }
}
