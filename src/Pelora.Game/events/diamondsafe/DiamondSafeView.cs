namespace Pelora.Game;

/// <summary>The safe that won levels fill with diamonds. From its half-way mark it can be bought, once, with an animal thrown in.</summary>
public sealed partial class DiamondSafeView : BaseView
{
    private const float FirstHelpDelay = 0.5f;

    private static int halfDiamond => ParameterCFG.Int(Parameter.DiamondSafeBuyable);

    private static int allDiamond => GlobalUtil.DIAMONDSAFE_MAX_NUM;

    private static ProductVo Product => ProductCFG.items[ProductKey.DiamondSafe];

    protected override void OnEnabled()
    {
        base.OnEnabled();
        MarkNewsAsSeen(LocalData.DiamondSafeItemNum);
        UpdateUI(LocalData.DiamondSafeItemNum);
    }

    // An order that was paid later arrives without a callback, and the safe must not be sold a second time.
    protected override void Update()
    {
        if (LocalData.hasBuyDiamondSafe)
            Close();
    }

    private static void Report(int occasion) => FireBaseManager.Instance.PutEvent("OctopusBank_Show", "Value", occasion);

    private static void OnClickHelp() => Popups.Open(UIKey.DiamondSafeTipView, Dressing.Dimmed, UIlayer.Layer4);

    private static void OnClickBuy()
    {
        FireBaseManager.Instance.PutEvent("OctopusBank_Buy_Click");
        PayManager.Instance.PayItem(Product.ProductId, OnBuySuccess);
    }

    // The delivery has paid the diamonds and the animal; this clears the way to see them arrive.
    private static void OnBuySuccess(string productId)
    {
        FireBaseManager.Instance.PutEvent("OctopusBank_Buy_Success");
        UIManager.UI.ClearQueue();
        UIManager.UI.CloseAllPopup();
    }

    private void MarkNewsAsSeen(int count)
    {
        if (!LocalData.DiamondSafeShowGuide)
        {
            LocalData.DiamondSafeShowGuide = true;
            After(FirstHelpDelay, OnClickHelp);
            Report(1);
        }

        if (count == halfDiamond && !LocalData.DiamondSafeShowGuide_Half)
        {
            LocalData.DiamondSafeShowGuide_Half = true;
            Report(2);
        }

        if (count == allDiamond && !LocalData.DiamondSafeShowGuide_All)
        {
            LocalData.DiamondSafeShowGuide_All = true;
            Report(3);
        }
    }

    private void UpdateUI(int count)
    {
        bool isBuyable = count >= halfDiamond, isFull = count >= allDiamond;
        txtHaveDiamond.Text = $"{count}";
        sliderSmall.Value = (float)count / allDiamond;
        SafeKeeper.Fill(keeper, sliderSmall.Value);
        item1.Shown(!isFull);
        buyableGlow.Shown(isBuyable);
        fullEffect.Shown(isFull);
        btnBuy.SetPrice(PayManager.Instance.PriceOf(Product));
        btnBuy.Available = isBuyable;
        txtInfo.Text = LanguageManager.Format(isFull ? "2021007" : isBuyable ? "2021006" : "2021001", halfDiamond);
    }
}
