using Pelora.Platform;

namespace Pelora.Game;

// The purchase in progress, and the ways in which it ends without a delivery.
public sealed partial class PayManager
{
    private const float WaitingSeconds = 60;
    private const string Unknown = "unknown";
    private const string FailedTitle = "2000008";
    private const string FailedText = "2000009";

    private Purchase? current;

    public bool IsPurchasing => current is not null;

    /// <summary>Starts a purchase, unless one is running or the store is not ready.</summary>
    /// <param name="callback">
    /// Shows the success. By then the items are granted and <see cref="PurchaseEffects"/> has changed the profile. It is never called
    /// for a purchase that fails, nor for one that is paid later.
    /// </param>
    public void PayItem(string? productId, Action<string>? callback)
    {
        if (string.IsNullOrEmpty(productId))
        {
            HandlePurchaseError(productId, PurchaseFailure.ProductUnavailable, "Product id is empty");
        }
        else if (IsPurchasing || IsConnecting)
        {
            Log.Info($"The store is busy, so {productId} is not bought.");
        }
        else if (store is null || !IsReady)
        {
            Analytics.PutEvent("PayNotReady", state.ToString());
            RetryConnection();
        }
        else if (!store.Products.TryGetValue(productId, out var product))
        {
            HandlePurchaseError(productId, PurchaseFailure.ProductUnavailable, "Product has not been fetched");
        }
        else if (!product.IsAvailable)
        {
            HandlePurchaseError(productId, PurchaseFailure.ProductUnavailable, "Product is not available to purchase");
        }
        else
        {
            Begin(store, product, callback);
        }
    }

    /// <summary>Ends the purchase in progress as failed.</summary>
    public void PayError() => HandlePurchaseError(null, PurchaseFailure.Unknown, "Unknown purchase error");

    private static void ReportFailure(string? productId, PurchaseFailure reason, string details)
    {
        Analytics.PutEvent("OnPurchaseFailed", $"{productId ?? Unknown}, {reason}, {details}");
        if (productId is not null)
        {
            Analytics.PutEvent("PayFail", productId);
        }
    }

    private void Begin(IStore seller, StoreProduct product, Action<string>? callback)
    {
        current = new Purchase(product.Id, callback);
        Analytics.PutEvent("PayStart", product.Id);
        NetWaitingView.Show(WaitingSeconds);
        try
        {
            seller.Purchase(product);
        }
        catch (Exception exception)
        {
            HandlePurchaseError(product.Id, PurchaseFailure.Unknown, exception.Message);
        }
    }

    /// <summary>Ends the purchase in progress, if there is one, and returns it.</summary>
    private Purchase? FinishActivePurchase()
    {
        (var ended, current) = (current, null);
        if (ended is not null)
        {
            NetWaitingView.Hide();
        }

        return ended;
    }

    private void OnPurchaseFailed(FailedOrder order) => HandlePurchaseError(order.ProductId, order.Reason, order.Details);

    private void OnPurchaseDeferred(Order order)
    {
        var ended = FinishActivePurchase();
        Analytics.PutEvent("PurchaseDeferred", order.ProductId ?? ended?.ProductId ?? Unknown);
    }

    private void HandlePurchaseError(string? productId, PurchaseFailure reason, string details)
    {
        var ended = FinishActivePurchase();
        ReportFailure(string.IsNullOrEmpty(productId) ? ended?.ProductId : productId, reason, details);
        CommonView.Show(LanguageManager.GetText(FailedTitle), LanguageManager.GetText(FailedText));
    }

    private sealed record Purchase(string ProductId, Action<string>? Callback);
}
