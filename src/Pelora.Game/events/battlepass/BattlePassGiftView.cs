namespace Pelora.Game;

/// <summary>The offer of the battle pass's premium track.</summary>
public sealed partial class BattlePassGiftView : BaseView
{
    private bool isInGame;
    private Action? callBackInGame, callBackAfterBuy;

    private static ProductVo Product => ProductCFG.items[ProductKey.BattlePass];

    /// <summary>Says whether it was opened during a level.</summary>
    public void SetTarget(bool isInGame)
    {
        this.isInGame = isInGame;
        goTarget.Shown(isInGame);
        txtInfo1.At(isInGame ? RoomForMoves : 0, InfoY);
    }

    /// <param name="callBackInGame">Runs when the offer is closed with the pass bought.</param>
    /// <param name="callBackAfterBuy">Runs as soon as the pass is bought.</param>
    public void SetCallBackInGame(Action? callBackInGame, Action? callBackAfterBuy) =>
        (this.callBackInGame, this.callBackAfterBuy) = (callBackInGame, callBackAfterBuy);

    public override void Escape() => OnClickClose();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        txtPrice.SetPrice(PayManager.Instance.PriceOf(Product));
        txtTime.Count(() => BattlePass.TimeLeft, endTextId: "pass.noTime");
        FireBaseManager.Instance.PutEvent("SpecialOfferGift_Show");
        EventSystem.AddMessage(EventType.UpdateBPActiveBtn, OnBuySuccess);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventSystem.RemoveMessage(EventType.UpdateBPActiveBtn, OnBuySuccess);
    }

    private static void OnClickBuy()
    {
        PayManager.Instance.PayItem(Product.ProductId, callback: null);
        FireBaseManager.Instance.PutEvent("SpecialOfferGift_BuyClick");
    }

    // It follows the delivery's message rather than a callback, so that an order paid later also ends the offer.
    private void OnBuySuccess(object?[] payload)
    {
        if (goSuccess.Node.Active)
            return;

        goUI.Hidden();
        goSuccess.Shown().PopIn();
        FireBaseManager.Instance.PutEvent("BattlePass_Buy", "Value", isInGame ? 1 : 2);
        callBackAfterBuy?.Invoke();
    }

    private void OnClickClose()
    {
        Close();
        (var reward, callBackInGame) = (callBackInGame, null);
        if (LocalData.BattlePassActivate)
            reward?.Invoke();
    }
}
