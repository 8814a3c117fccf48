/*
 * Builds the lives shop: a status display, a column of offers with one button each, the battle
 * pass banner and the diamond balance. Build assigns the widgets that UpdateState, UpdateADBtn and
 * UpdateBattlePass change later, so it has to run before them. The union's offer is added only
 * where unions are supported, and the frame's height follows from the number of offers.
 */
namespace Pelora.Game;

public sealed partial class BuyLivesView
{
    /// <summary>
    /// Heights of the dialog without and with the battle pass banner; UpdateBattlePass moves
    /// between them.
    /// </summary>
    private const float RestingY = -30, RaisedY = 44;
    private const float RowHeight = 132, OfferButtonWidth = 220;

    private DialogFrame frame = null!;
    private TextEx totalLife = null!, fullLife = null!, nextLifeTxt = null!, nextLifeTime = null!;
    private Node heart = null!, timeMax = null!, countdown = null!, goBattlePassGift = null!, tranLiveMax = null!;
    private PriceButton fullCostBtn = null!;
    private ButtonEx btnLookAD = null!;

    private static string Life => ItemNum.ArtOf(ItemId.Life);

    [Template("Prefabs/UI/BuyLivesView")]
    private static Node Build(BuyLivesView view)
    {
        view.fullCostBtn = Kit.PriceButton(view.BuyFull, OfferButtonWidth, 84);
        // A flat price, read once while building. BuyFull takes the same amount however many lives
        // are missing.
        view.fullCostBtn.SetPrice(ItemId.Diamond, RefillPrice);
        view.btnLookAD = Kit.AdButton("1005007", view.AdsAddLife, OfferButtonWidth, 84);
        Image[] offers =
        [
            Offer(Kit.Icon(Life, 96), LanguageManager.GetText("1001018"), "1005003", view.fullCostBtn),
            Offer(Hearts(), "+5", "1005004", StoreButton(FiveLivesPack, view.BuyLife)),
            Offer(Kit.Icon("ItemIcon/life_wuxian", 100).Glinting(), "", "1005005", StoreButton(UnlimitedPack, view.BuyTime)),
            Offer(Kit.Icon(Life, 80), $"+{LivesPerAd}", "1005006", view.btnLookAD),
        ];
        if (GlobalUtil.IsSupportUnion)
        {
            var take = Kit.Button(Tone.Blue, "2016051", view.OnClickLifeHelp, OfferButtonWidth, 84);
            offers = [.. offers, Offer(Kit.Icon(Life, 80), "+1", "2016050", take)];
        }

        // The 8 is the spacing of the column below and must change with it. Four offers take 4 *
        // 140 = 560 and give a frame of 900; five take 700 and give 1040.
        float listHeight = offers.Length * (RowHeight + 8);
        // The last child is the heart that FlyLivesPerk sends to the life counter; it stays hidden
        // until then.
        view.frame = Kit.Frame(title: "1005000", height: listHeight + 340, onClose: view.Close,
            view.Status().Anchored(Anchors.Top).At(0, -180),
            Ui.Column(8, offers).At(0, -128).ButtonsAlike(),
            view.goBattlePassGift = BattlePassBanner.Create(view.OnClickBPActive),
            view.tranLiveMax = Kit.Icon(Life, 130).Anchored(Anchors.Bottom).At(-246, -80).Hidden().Node);
        return Ui.Screen(view.frame, PlayKit.DiamondBalance());
    }

    /// <summary>
    /// The amount is finished text and may be empty, as for unlimited lives, while the caption is
    /// passed as a text id.
    /// </summary>
    private static Image Offer(IHasNode picture, string amount, string captionId, ButtonEx button) => Kit.Inset(552, RowHeight).With(
        picture.At(-208, 4),
        Kit.Outlined(size: 30, tone: Tone.Red).Saying(amount).At(-184, -32),
        Kit.Body(captionId, 26).Size(172, 112).At(-48, 2),
        button.At(156, -2));

    private static Widget Hearts() =>
        Ui.Box(Kit.Icon(Life, 64).At(-28, 14).Turned(18), Kit.Icon(Life, 64).At(28, 14).Turned(-18), Kit.Icon(Life, 80).At(0, -8));

    /// <summary>
    /// The price comes from the same ProductCFG entry that Buy sends to the store, so the label and
    /// the purchase cannot name different packs.
    /// </summary>
    private static PriceButton StoreButton(int pack, Action buy)
    {
        var button = Kit.PriceButton(buy, OfferButtonWidth, 84);
        button.SetPrice(PayManager.Instance.PriceOf(ProductCFG.items[pack]));
        return button;
    }

    /// <summary>
    /// The widgets for the different states lie over each other: fullLife shares its place with the
    /// countdown, and timeMax with the number of lives. UpdateState decides which of each pair
    /// shows.
    /// </summary>
    private Image Status() => Kit.Showcase(552, 216,
        heart = Ui.Box(
            Kit.Icon(Life, 180),
            totalLife = Kit.Outlined(size: 54, tone: Tone.Red).At(0, -52),
            timeMax = Kit.Icon("ItemIcon/life_wuxian", 180).Node).At(-156, 2).Pulsing(),
        fullLife = Kit.Title("1005002", 36).Size(290, 140).At(110, 0),
        countdown = Ui.Box(
            nextLifeTxt = Kit.Title(size: 30).Size(300, 76).At(0, 46),
            Kit.Counter("kit/clock", nextLifeTime = Kit.Number(36), 250).At(12, -32)).At(106, 0));
}
