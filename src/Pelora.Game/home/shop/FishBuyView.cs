/*
 * Presents one FishVo row and carries out what the player decides about it. Show opens the view
 * and passes the row to SetData, which fills the window and must run before the buttons are used,
 * as they all work on fishVo. BuyFish ends in GiveAway or Sell, or in a view that says why not,
 * while PutFish places a stored copy. ShowOffer chooses between price button and bag buttons, and
 * runs again when the PassGuide event arrives.
 */
namespace Pelora.Game;

/// <summary>Shows one fish or decoration close up, and sells it, or puts a copy from the bag into the aquarium.</summary>
public sealed partial class FishBuyView : BaseView
{
    private DialogFrame frame = null!;
    private Image backdrop = null!;
    private FishStand pos = null!;
    private TextEx fishDesc = null!;
    private IconLabel beautiful = null!;
    private PriceButton buyBtn = null!;
    private Node putObj = null!;
    private IconLabel putCount = null!;
    private BonusTag buyRewardObj = null!;
    private ButtonEx tipBtn = null!;
    private FishVo fishVo = null!;

    private static FireBaseManager Analytics => FireBaseManager.Instance;

    public static void Show(FishVo row) =>
        UIManager.UI.OpenView<FishBuyView>(UIKey.FishBuyView, UIlayer.Layer3, Dressing.Dimmed, view => view.SetData(row));

    public void SetData(FishVo row)
    {
        fishVo = row;
        frame.Tone = row.IsRare ? Tone.Purple : Tone.Blue;
        frame.Title.TextId = row.Name;
        fishDesc.TextId = row.Desc;
        beautiful.Label.Text = $"+{row.BeautifulNum}";
        buyRewardObj.Show(row.DueBonus);
        tipBtn.Shown(row.CostId == ItemId.Shell);
        ShowModel();
        ShowOffer();
        // The id goes into fishRecord only for a row not yet seen, and is saved at once, so
        // viewing is enough and no purchase is needed.
        if (!row.IsSeen)
        {
            LocalData.fishRecord.data.Add(row.Id);
            LocalData.Save(LocalData.fishRecord);
        }

        Analytics.PutEvent(row.IsDecoration ? "F_F_BuyDecorateShow" : "F_F_BuyFishShow");
    }

    /// <summary>
    /// Does nothing while the stand has no model. Decorations and fish name their animation
    /// differently.
    /// </summary>
    public void ShowAnimation() => pos.Model?.Play(fishVo.IsDecoration ? "active" : "click");

    public void BuyFish()
    {
        Analytics.PutEvent(fishVo.IsDecoration ? "F_F_BuyDecorateBuyClick" : "F_F_BuyFishBuyClick");
        // The order matters: room comes first, so a full aquarium stops even a free fish, and free
        // comes before the balance, so a free one is never refused for lack of money. Holding
        // exactly the price is enough: 500 against a cost of 500 goes on to Sell.
        if (!fishVo.FitsAquarium)
        {
            FishSceneFullView.Show(fishVo);
        }
        else if (fishVo.IsFree)
        {
            GiveAway();
        }
        else if (ItemUtil.GetItemCount(fishVo.CostId) < fishVo.CostNum)
        {
            ItemUtil.OpenGetItemView(fishVo.CostId);
            Analytics.PutEvent("F_F_BuyFishBuyFail", "Value", fishVo.Id);
        }
        else
        {
            Sell();
        }
    }

    public void PutFish()
    {
        if (!fishVo.FitsAquarium)
        {
            FishSceneFullView.Show(fishVo);
        }
        else if (fishVo.StoredCopies is [var copy, ..])
        {
            Analytics.PutEvent("F_F_FishMoveOut", "Value", copy.fishId);
            DataUtil.AddFishToScene(copy, LocalData.currScene, isGetByBuy: false);
            UIManager.UI.CloseAllPopup();
        }
    }

    public void CancelBuy()
    {
        Close();
        Analytics.PutEvent(fishVo.IsDecoration ? "F_F_BuyDecorateCancelClick" : "F_F_BuyFishCancelClick");
    }

    public void OpenTipView() => UIManager.UI.OpenView(UIKey.TipFishCoinView, UIlayer.Layer4, Dressing.Dimmed);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventSystem.AddMessage(EventType.PassGuide, OnPassGuide);
    }

    protected override void OnDisabled()
    {
        EventSystem.RemoveMessage(EventType.PassGuide, OnPassGuide);
        base.OnDisabled();
    }

    // Skipping the tutorial ends its free offer, and the button must not go on promising it.
    private void OnPassGuide(object?[] data) => ShowOffer();

    private void ShowModel()
    {
        backdrop.Sprite = Art.Load(fishVo.IsRare ? "shop/window-rare" : "shop/window");
        pos.At(0, fishVo.IsDecoration ? -160 : -134).Show(fishVo);
        pos.Model?.ShowAura();
        ShowAnimation();
    }

    private void ShowOffer()
    {
        // Any stored copy hides the price button, so with 2 in the bag the player can only place
        // one or cancel, and buying returns at 0.
        int copies = fishVo.StoredCopies.Count;
        putObj.Shown(copies > 0);
        putCount.Label.Text = LanguageManager.Format("1002003", copies);
        buyBtn.Shown(copies == 0);
        // A CostId of 0 is also labelled free, but unless IsFree is set BuyFish still treats it as
        // a sale, and Sell then deducts nothing.
        if (fishVo.IsFree || fishVo.CostId == 0)
        {
            buyBtn.SetFree();
        }
        else
        {
            buyBtn.SetPrice(fishVo.CostId, fishVo.CostNum);
        }
    }

    private void GiveAway()
    {
        DataUtil.AddNewFish(fishVo.Id, isGetByBuy: false);
        UIManager.UI.CloseAllPopup();
        // The pattern lets only a positive bonus through, so a bonus of 0 sends no ShowDiamond
        // event.
        if (PayBonus() is > 0 and int bonus)
        {
            EventSystem.SendMessage(EventType.ShowDiamond, bonus, buyRewardObj.Node.WorldPosition);
        }
    }

    private void Sell()
    {
        UIManager.UI.ClearQueue();
        UIManager.UI.CloseAllPopup();
        // PayBonus must be called whatever the bonus is, because it also records the purchase.
        if (PayBonus() is > 0 and int bonus)
        {
            Analytics.PutEvent("Diamond_Get_SpecialFish", "Value", bonus);
        }

        // BuyFish has already checked the balance, so Sell does not check again and should be
        // reached only from there.
        if (fishVo.CostId != 0)
        {
            ItemUtil.ReduceItem(fishVo.CostId, fishVo.CostNum);
        }

        DataUtil.AddNewFish(fishVo.Id, isGetByBuy: true);
        Analytics.PutEvent(fishVo.IsRare ? "F_Use_SpecialFishBuy" : "Coin_Use_FishBuy", "Value", fishVo.Id);
    }

    /// <summary>Records the purchase, and returns the diamonds that it earned.</summary>
    private int PayBonus()
    {
        // Read before the id joins fishBuyRecord, so that recording the purchase cannot change the
        // amount paid.
        int bonus = fishVo.DueBonus;
        var bought = LocalData.fishBuyRecord;
        // The record holds an id once, and diamonds are credited only when it is added, so buying
        // the same fish again credits none here.
        if (!bought.data.Contains(fishVo.Id))
        {
            bought.data.Add(fishVo.Id);
            LocalData.Save(bought);
            LocalData.diamond = Numbers.Plus(LocalData.diamond, bonus);
        }

        return bonus;
    }
}
