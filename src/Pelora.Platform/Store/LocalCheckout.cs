namespace Pelora.Platform;

/// <summary>The local store's till: it puts the purchase sheet before the player, unless it is set to answer for them.</summary>
public sealed class LocalCheckout() : LocalService("checkout")
{
    internal void Ask(StoreProduct product, Action<PurchaseChoice> answered, Action declined) =>
        Answer(() => Services.Prompts.AskToBuy(product, answered), declined, () => answered(PurchaseChoice.Cancel));
}
