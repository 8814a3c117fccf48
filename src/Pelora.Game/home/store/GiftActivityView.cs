namespace Pelora.Game;

/// <summary>The sale: two packs at a cut price for a limited time, each sold once.</summary>
public sealed partial class GiftActivityView : BaseView
{
    private static readonly Pack[] Packs =
    [
        new(1, ProductKey.SalePack1, ComparedWith: ProductKey.SalePack2, () => LocalData.hasBuyGiftActivity1),
        new(2, ProductKey.SalePack2, ComparedWith: ProductKey.LargestBundle, () => LocalData.hasBuyGiftActivity2),
    ];

    private CountdownLabel txtTime = null!;

    private static FireBaseManager Analytics => FireBaseManager.Instance;

    public void OnClickClose() => Close();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        txtTime.Count(TimeLeft, endTextId: "sale.over");
        LocalData.hasAutoShowHalloweenGift = true;
    }

    private static TimeSpan TimeLeft() => GlobalUtil.Now < GlobalUtil.HALLOWEENGIFT_OPEN_DATE
        ? TimeSpan.Zero
        : GlobalUtil.HALLOWEENGIFT_OPEN_DATE.AddDays(GlobalUtil.HALLOWEENGIFT_DAYS) - GlobalUtil.Now;

    private void OnClickBuy(Pack pack)
    {
        PayManager.Instance.PayItem(pack.Product.ProductId, OnBuySuccess);
        Analytics.PutEvent($"HalloweenSale_Click{pack.Number}");
    }

    // The pack is told by what was paid for, not by the last tap: the store ignores a tap while a purchase runs.
    private void OnBuySuccess(string productId)
    {
        if (Array.Find(Packs, pack => pack.Product.ProductId == productId) is not { } bought)
        {
            return;
        }

        ItemRewardView.Show(Offers.Contents(bought.Product));
        Close();
        Analytics.PutEvent("Diamond_Get", "Value", productId);
        Analytics.PutEvent("SpecialOfferGift_BuySuccess");
        Analytics.PutEvent($"HalloweenSale_Success{bought.Number}");
    }

    /// <param name="ComparedWith">The product whose price is shown crossed out.</param>
    private sealed record Pack(int Number, int ProductKey, int ComparedWith, Func<bool> IsBought)
    {
        public ProductVo Product => ProductCFG.items[ProductKey];
    }
}
