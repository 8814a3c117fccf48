/*
 * Turns a pending store order into items and profile changes. OnPurchasePending matches the order
 * against the purchase in progress, then TryDeliver runs DeliverPurchase and confirms the order
 * with the store. OnPurchaseConfirmed only records how that confirmation went.
 * DeliverEditorPurchase shares Grant with the real path but has no order to confirm.
 */
using System.Globalization;
using Pelora.Platform;

namespace Pelora.Game;

// Delivery. The goods come first and the confirmation after, so an order may be granted twice but is never lost.
public sealed partial class PayManager
{
    /// <summary>Grants a product without the store, for developers.</summary>
    public void DeliverEditorPurchase(string productId)
    {
        var product = RowOf(productId);
        NetWaitingView.Hide();
        Grant(product);
        LocalData.LastPayTime = GlobalUtil.Now;
        Analytics.PutEvent("PaySuccess", productId);
    }

    /// <summary>
    /// Throws before anything is granted, so in TryDeliver an unknown product leaves its order
    /// unconfirmed.
    /// </summary>
    private static ProductVo RowOf(string productId) =>
        ItemUtil.GetProductVoByProductID(productId) ?? throw new InvalidOperationException("Product config not found: " + productId);

    private static void Grant(ProductVo product)
    {
        // A product may carry no items; its effects on the profile are still applied.
        if (product.Product.Length > 0)
        {
            ItemUtil.AddItem(ItemUtil.GetItemDatasByProductStr(product.Product));
        }

        PurchaseEffects.Apply(product);
    }

    private static void DeliverPurchase(string productId)
    {
        var product = RowOf(productId);
        Grant(product);
        // Has to be tested before the time is set below, since the default value marks a profile
        // without a payment. DeliverEditorPurchase sets the time too, so no FirstPay follows it.
        if (LocalData.LastPayTime == default)
        {
            Analytics.PutEvent("FirstPay", productId);
        }

        LocalData.LastPayTime = GlobalUtil.Now;
        FireBaseManager.Guarded(() => ReportPurchaseAnalytics(product));

        // The goods are on the device by now, so a cloud that fails must not keep the order open.
        FireBaseManager.Guarded(RemoteData.SaveChangeToRemote);
    }

    private static void ReportPurchaseAnalytics(ProductVo product)
    {
        if (Analytics.isFirebaseOK)
        {
            Analytics.PutEvent("PaySuccess", "Value", product.ProductId);
            Analytics.PutEvent("PaySuccessLevel", "Value", LocalData.gameLevel);
        }

        // Has a guard of its own, so that a failing attribution service does not cost the revenue
        // event below.
        FireBaseManager.Guarded(() =>
            Services.Attribution.Send("af_purchase", new Dictionary<string, string> { ["af_revenue"] = product.Price }));
        // The invariant culture reads "1.99" alike on every device. A price that is not a number
        // sends no revenue event.
        if (double.TryParse(product.Price, CultureInfo.InvariantCulture, out var price))
        {
            Analytics.PutCloudEvent(
                "IAPrevenue",
                new("quantity", 1),
                new(StandardEvents.Currency, "USD"),
                new(StandardEvents.Value, price),
                new("price", price),
                new("product_id", product.ProductId));
        }
    }

    /// <summary>
    /// Takes nothing back on failure: the goods were granted before Confirm was called.
    /// </summary>
    private static void OnPurchaseConfirmed(Order order)
    {
        var productId = order.ProductId ?? Unknown;
        if (order is FailedOrder failed)
        {
            Analytics.PutEvent("PurchaseConfirmationFailed", $"{productId}, {failed.Reason}, {failed.Details}");
        }
        else
        {
            Analytics.PutEvent("PurchaseConfirmed", productId);
        }
    }

    private void OnPurchasePending(Order order)
    {
        if (order.ProductId is not { } productId)
        {
            HandlePurchaseError(null, PurchaseFailure.Unknown, "Pending order contains no product");
            return;
        }

        // An old order for something else leaves the purchase in progress alone.
        var purchase = current?.ProductId == productId ? FinishActivePurchase() : null;
        // The matching purchase has already ended here, so a failed delivery drops its callback
        // and leaves PayItem free to start another.
        if (!TryDeliver(order, productId))
        {
            return;
        }

        if (purchase?.Callback is { } callback)
        {
            Log.Guard(() => callback(productId));
        }
        else
        {
            EventSystem.SendMessage(EventType.ShowCoinChange);
        }
    }

    /// <summary>
    /// An exception from either step gives false, so a Confirm that throws counts as a failure
    /// although the goods are granted.
    /// </summary>
    private bool TryDeliver(Order order, string productId)
    {
        try
        {
            DeliverPurchase(productId);
            store?.Confirm(order);
            return true;
        }
        catch (Exception exception)
        {
            Log.Warning($"The order for {productId} stays open", exception);
            Analytics.PutEvent("PurchaseDeliveryFailed", productId);
            ReportFailure(productId, PurchaseFailure.Unknown, exception.Message);
            return false;
        }
    }
}
