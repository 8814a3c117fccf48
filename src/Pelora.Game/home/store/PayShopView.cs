/*
 * Runs the diamond shop as one column of cards. SetExtendVisible clears the column and deals it
 * afresh, first as a short list and later as a long one, while Deal places each card and moves
 * scrollY and scrollIndex on for the next. A purchase goes to PayManager and comes back to
 * OnBuySuccess with a product id, which shows the contents and closes the shop. While the view is
 * enabled, the diamond counter follows ItemChange.
 */
namespace Pelora.Game;

/// <summary>The diamond shop: free diamonds for an advertisement, bundles and packs. It opens on a short list.</summary>
public sealed partial class PayShopView : BaseView
{
    private const int ListedType = 1;
    private const int PackSubType = 1;
    private const int BundleSubType = 2;
    private const float SlideSeconds = 0.4f;
    /// <summary>
    /// Each card starts this much after the one before, so the tenth sets off 0.18 seconds after
    /// the first.
    /// </summary>
    private const float SlideGap = 0.02f;
    private const float SlideFrom = 800;
    private const float TopMargin = 24;
    private const float BottomMargin = 40;

    /// <summary>
    /// These are upper limits: a table with fewer rows just gives a shorter list.
    /// </summary>
    private static readonly (int Bundles, int Packs) ShortList = (2, 3), LongList = (10, 100);

    private Widget tranContent = null!;
    /// <summary>
    /// Null until free diamonds are first on offer, then kept and dealt again with each new list.
    /// </summary>
    private FreeDiamondCard? goFreeItem;
    private TextEx txtDiamond = null!;
    /// <summary>
    /// The lower edge of the cards dealt so far, negative because the column grows down from the
    /// top.
    /// </summary>
    private float scrollY;
    private int scrollIndex;

    public PayShopView() => fullWindow = true;

    private static FireBaseManager Analytics => FireBaseManager.Instance;

    public override void Close()
    {
        base.Close();
        Analytics.PutEvent("NormalShop_OffClick");
    }

    public void OnClickMore()
    {
        SetExtendVisible(true);
        Analytics.PutEvent("NormalShop_MoreOffersClick");
    }

    internal static void ShowGranted(List<ItemData> items, bool enableFly) => UIManager.UI.OpenViewQueue<ItemRewardView>(
        UIKey.ItemRewardView, UIlayer.Layer4, Dressing.Blurred, view => view.SetData(items, enableFly));

    protected override void OnCreated()
    {
        SetExtendVisible(false);
        Analytics.PutEvent("NormalShop_Show");
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Fills the counter at once, as changes made while the view was disabled were not heard.
        UpdateDiamond([]);
        EventSystem.AddMessage(EventType.ItemChange, UpdateDiamond);
    }

    protected override void OnDisabled()
    {
        EventSystem.RemoveMessage(EventType.ItemChange, UpdateDiamond);
        base.OnDisabled();
    }

    private static IEnumerable<ProductVo> Listed(int subType, int most) =>
        ProductCFG.items.Values.Where(row => row.Type == ListedType && row.SubType == subType).Take(most);

    private void SetExtendVisible(bool isExtended)
    {
        var (bundles, packs) = isExtended ? LongList : ShortList;
        // The free card is spared because it is reused. ToList takes a copy first, so that
        // destroying cards does not disturb the walk through the children.
        tranContent.Children.Where(card => card != goFreeItem?.Node).ToList().ForEach(card => card.Destroy());
        (scrollY, scrollIndex) = (-TopMargin, 0);
        goFreeItem?.Shown(LocalData.iFreeGoldCnt > 0);
        if (LocalData.iFreeGoldCnt > 0)
        {
            // When the last free advertisement is used up, the column is dealt again in its long
            // form: the free card hides and the others move up into its place.
            Deal(goFreeItem ??= FreeDiamondCard.Create(onUsedUp: () => SetExtendVisible(true)), pitch: 190);
        }

        foreach (var (index, row) in Listed(BundleSubType, bundles).Index())
        {
            Deal(BundleCard(row, index), pitch: 340);
        }

        foreach (var (index, row) in Listed(PackSubType, packs).Index())
        {
            Deal(PackCard(row, index), pitch: 124);
        }

        if (!isExtended)
        {
            Deal(Kit.Button(Tone.Orange, "2000001", OnClickMore, width: 420), pitch: 120);
        }

        // With the free card, the short list ends at -(24 + 190 + 2 * 340 + 3 * 124 + 120) =
        // -1386, so the content is 1426 high.
        tranContent.Size(Camera.SurfaceWidth, BottomMargin - scrollY);
    }

    /// <summary>Slides a card in from the right, beneath those before it.</summary>
    private void Deal(IHasNode card, float pitch)
    {
        // Half a pitch below the last edge: a free card dealt first lands at -24 - 95 = -119 and
        // leaves the edge at -214.
        float y = scrollY - pitch / 2;
        tranContent.With(card.Anchored(Anchors.Top).At(SlideFrom, y));
        card.SlideTo(new Vec2(0, y), SlideSeconds).Delay(scrollIndex++ * SlideGap).Eased(Ease.OutBack);
        scrollY -= pitch;
    }

    private void OnClickBuy(ProductVo vo)
    {
        PayManager.Instance.PayItem(vo.ProductId, OnBuySuccess);
        Analytics.PutEvent("Shop_Buy_ProductClick", "Value", vo.Id);
    }

    private void OnBuySuccess(string productId)
    {
        // An id that matches no product shows nothing and leaves the shop open.
        if (ItemUtil.GetProductVoByProductID(productId) is not { } product)
        {
            return;
        }

        ShowGranted(ItemUtil.GetItemDatasByProductStr(product.Product), enableFly: true);
        Close();
        Analytics.PutEvent("Diamond_Get", "Value", productId);
        Analytics.PutEvent("Shop_Buy_BuySuccess", "Value", productId);
    }

    /// <summary>
    /// The amount is read from LocalData and the message's data is ignored, which is why OnEnabled
    /// can pass an empty list.
    /// </summary>
    private void UpdateDiamond(object?[] data) => Amounts.Show(txtDiamond, LocalData.diamond);
}
