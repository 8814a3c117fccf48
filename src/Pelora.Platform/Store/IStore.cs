namespace Pelora.Platform;

/// <summary>The store's billing. Every product is a consumable, and an order is presented again and again until it is confirmed.</summary>
public interface IStore
{
    /// <summary>An order has been paid for and waits to be delivered.</summary>
    event Action<Order>? PurchasePending;

    /// <summary>The answer to <see cref="Confirm"/>: a <see cref="FailedOrder"/> if it did not work.</summary>
    event Action<Order>? PurchaseConfirmed;

    event Action<FailedOrder>? PurchaseFailed;

    /// <summary>An order will be paid for later, and is presented as pending then.</summary>
    event Action<Order>? PurchaseDeferred;

    event Action<string?>? Disconnected;

    event Action? ProductsFetched;

    event Action<FetchFailure>? ProductsFetchFailed;

    /// <summary>The products fetched so far, by identifier.</summary>
    IReadOnlyDictionary<string, StoreProduct> Products { get; }

    /// <summary>Answers with an error message, or with null when it worked; so does <see cref="Connect"/>.</summary>
    void Initialize(Action<string?> finished);

    void Connect(Action<string?> finished);

    void FetchProducts(IReadOnlyList<ProductDefinition> products, int attempts);

    void Purchase(StoreProduct product);

    void Confirm(Order order);
}

/// <param name="ListPrice">In dollars, for a store that has no prices of its own.</param>
public sealed record ProductDefinition(string Id, string ListPrice);

/// <param name="Price">As the store writes it for this player.</param>
public sealed record StoreProduct(string Id, string Price, bool IsAvailable = true);

public sealed record FetchFailure(string Reason, IReadOnlyList<ProductDefinition> Products);
