/*
 * Lays out the two shops that share this class, one template method for each UI key. Both go
 * through Page, which sets the shop's type, creates the list and adds the common frame around the
 * children it is given. Only the fish shop fills tabs, rareLock and lockTxt; in the decoration
 * shop they stay null, and the rest of the class tells the two apart by that.
 */
namespace Pelora.Game;

public sealed partial class FishShopView
{
    private const float ShelfTop = 414;
    /// <summary>
    /// Reaches from ShelfTop, measured up from the centre, down to the top of the main bar. With a
    /// surface 1280 high and a bar of 100 it would be 640 + 414 - 100 = 954, and ShelfY -63.
    /// </summary>
    private const float ShelfHeight = Camera.SurfaceHeight / 2 + ShelfTop - MainView.BarHeight;
    private const float ShelfY = ShelfTop - ShelfHeight / 2;
    private const float TitleY = 458;

    /// <summary>
    /// Tab 0 is normal and tab 1 rare, the order in which ShowTab sets Chosen. The lock takes the
    /// list's place, as UpdateData shows one or the other.
    /// </summary>
    [Template(UIManager.TemplateFolder + UIKey.FishShopView)]
    private static Node BuildFishShop(FishShopView view) => view.Page(FishType.Normal,
        view.tabs = Kit.Tabs(540, tab => (tab == 0 ? view.ShowNormal : (Action)view.ShowRare)(), "1002000", "1002001").At(0, TitleY),
        view.rareLock = Ui.Box(
            Kit.Rays(620, Ink.Foam).Faded(0.5f).At(0, 130),
            Kit.Icon("kit/air-bubble", 400).At(0, 130).With(Kit.Fish("fish/dolphin", 300)).Floating(),
            Kit.Icon("kit/lock", 140).At(130, 0).Turned(-10),
            view.lockTxt = Kit.Outlined(size: 40).Size(600, 130).At(0, -170)).At(0, ShelfY));

    [Template(UIManager.TemplateFolder + UIKey.DecorateView)]
    private static Node BuildDecorationShop(FishShopView view) => view.Page(FishType.Decorate,
        Kit.Ribbon(Kit.Title("shop.decorations", 42), 560, Tone.Purple).Scaled(0.86f).At(0, TitleY - 2));

    private Widget Page(FishType type, params IEnumerable<IHasNode?> children)
    {
        // The decoration shop has no tabs to set this later, and UpdateData picks its rows by it.
        currType = type;
        // The row space is what the card leaves of the pitch, 280 - 268 = 12, so the multiples of
        // RowPitch in ResetScrollList match the rows.
        scrollList = new ScrollList
        {
            Child = FishShopItem.Build,
            onItemRender = OnItemRender,
            itemSize = FishShopItem.CardSize,
            MaxPerLine = Columns,
            rowSpace = RowPitch - FishShopItem.CardSize.Y,
            columuSpace = 10,
            marginTop = 18,
            marginBottom = 50,
        }.InWindow(Camera.SurfaceWidth, ShelfHeight);

        return Ui.Screen(
                bgLoading = Ui.Image().Stretch().Blocking(),
                Ui.Fill(Color.Hex(0x0440b4, 0.8f)).Size(Camera.SurfaceWidth, ShelfHeight).At(0, ShelfY),
                scrollList.At(0, ShelfY))
            .With(children)
            .With(
                Kit.Sliced("shop/rail", Camera.SurfaceWidth, 20).At(0, ShelfTop),
                Kit.InfoButton(OpenTipView).At(334, TitleY + 6),
                Kit.Header(Kit.Title(), onClose: null),
                WindowTitle.Create(ItemId.Gold, ItemId.Shell, ItemId.Diamond));
    }
}
