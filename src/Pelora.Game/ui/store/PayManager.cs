/*
 * Runs the connection to the store as a chain of states. Init starts it, and Advance carries it
 * from initializing the services to connecting and on to FetchProducts, whose outcome arrives
 * through the store's events. The purchase code reads the same state: PayItem turns buyers away
 * while a connection is under way, sells only when Ready, and otherwise calls RetryConnection. The
 * store field stays null until the services are initialized, and is then kept for later
 * reconnections.
 */
using Pelora.Platform;

namespace Pelora.Game;

/// <summary>Sells the rows of the product table, one purchase at a time. This part keeps the connection to the store.</summary>
public sealed partial class PayManager : Singleton<PayManager>
{
    private const int FetchAttempts = 5;

    private IStore? store;
    private IapState state;

    public event Action? ProductsReady;

    private enum IapState
    {
        None,
        InitializingServices,
        ConnectingStore,
        FetchingProducts,
        Ready,
        Disconnected,
        Failed,
    }

    public bool IsReady => state == IapState.Ready;

    private static FireBaseManager Analytics => FireBaseManager.Instance;

    private bool IsConnecting => state is IapState.InitializingServices or IapState.ConnectingStore or IapState.FetchingProducts;

    /// <summary>Connects to the store. If that fails, it is tried again when the player next wants to buy something.</summary>
    public void Init()
    {
        // The state never returns to None, so later calls do nothing, whatever became of the
        // connection.
        if (state == IapState.None)
        {
            InitializeIap();
        }
    }

    /// <summary>The price as the store writes it; empty while the store does not know the product.</summary>
    public string ChargePrice(string? productId) => store?.Products.GetValueOrDefault(productId ?? "")?.Price ?? "";

    /// <summary>The price to put on a button: the store's, or else the table's.</summary>
    public string PriceOf(ProductVo product) => ChargePrice(product.ProductId) is { Length: > 0 } price ? price : "$" + product.Price;

    /// <summary>
    /// Must mirror Subscribe: a handler left behind would still be called on the destroyed manager.
    /// A null store means that nothing was subscribed.
    /// </summary>
    protected override void OnDestroyed()
    {
        if (store is null)
        {
            return;
        }

        store.PurchasePending -= OnPurchasePending;
        store.PurchaseConfirmed -= OnPurchaseConfirmed;
        store.PurchaseFailed -= OnPurchaseFailed;
        store.PurchaseDeferred -= OnPurchaseDeferred;
        store.Disconnected -= OnStoreDisconnected;
        store.ProductsFetched -= OnProductsFetched;
        store.ProductsFetchFailed -= OnProductsFetchFailed;
    }

    private void InitializeIap()
    {
        Analytics.PutEvent("PayInit");
        Advance(IapState.InitializingServices, Services.Store.Initialize, Initialized, Report);

        void Initialized()
        {
            Subscribe(store = Services.Store);
            Advance(IapState.ConnectingStore, store.Connect, FetchProducts, Report);
        }

        static void Report(string error) => Analytics.PutEvent("PayInitializeException", error);
    }

    private void RetryConnection()
    {
        // Without a store, initialization has not succeeded yet and the whole chain starts over.
        // With one, only the connection is repeated, because going through Initialized again would
        // subscribe each handler twice.
        if (store is null)
        {
            InitializeIap();
        }
        else
        {
            Advance(IapState.ConnectingStore, store.Connect, FetchProducts, _ => { });
        }
    }

    /// <summary>One stage of connecting. An error in its request or in what follows leaves the connection failed.</summary>
    private void Advance(IapState stage, Action<Action<string?>> request, Action then, Action<string> failed)
    {
        // Set before the request, because a callback that runs at once may already move the state
        // on.
        state = stage;
        // The outer Try catches a request that throws at once; the inner one covers the callback,
        // which may run after Advance has returned. A null error runs the next step, while
        // "offline" sets Failed and passes "offline" to the failed handler.
        Try(() => request(error => Try(error is null ? then : () => Fail(error))));

        void Try(Action action)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Fail(exception.Message);
            }
        }

        void Fail(string error)
        {
            state = IapState.Failed;
            failed(error);
        }
    }

    private void Subscribe(IStore source)
    {
        source.PurchasePending += OnPurchasePending;
        source.PurchaseConfirmed += OnPurchaseConfirmed;
        source.PurchaseFailed += OnPurchaseFailed;
        source.PurchaseDeferred += OnPurchaseDeferred;
        source.Disconnected += OnStoreDisconnected;
        source.ProductsFetched += OnProductsFetched;
        source.ProductsFetchFailed += OnProductsFetchFailed;
    }

    private void FetchProducts()
    {
        // Rows without a store id are left out, and of rows that share an id the first supplies
        // the price.
        var products = ProductCFG.items.Values
            .Where(row => !string.IsNullOrWhiteSpace(row.ProductId))
            .DistinctBy(row => row.ProductId)
            .Select(row => new ProductDefinition(row.ProductId, row.Price))
            .ToList();
        // Set before the fetch, so that a result arriving during the call is not overwritten. With
        // nothing to sell the state is Failed, and the next PayItem connects again.
        state = products.Count > 0 ? IapState.FetchingProducts : IapState.Failed;
        if (products.Count > 0)
        {
            store?.FetchProducts(products, FetchAttempts);
        }
    }

    private void OnProductsFetched()
    {
        Analytics.PutEvent("OnInitialized");
        // Precedes the event, so that its handlers find IsReady true.
        state = IapState.Ready;
        ProductsReady?.Invoke();
    }

    private void OnProductsFetchFailed(FetchFailure failure)
    {
        // One known product is enough to open the shop: if 3 of 10 were fetched, those 3 can be
        // bought, and PayItem rejects the others when it looks them up.
        state = store is { Products.Count: > 0 } ? IapState.Ready : IapState.Failed;
        var failed = string.Join(", ", failure.Products.Select(product => product.Id));
        Analytics.PutEvent("OnProductsFetchFailed", $"{failure.Reason}, failed products: {failed}");
    }

    private void OnStoreDisconnected(string? message)
    {
        // Nothing reconnects here; the next PayItem that finds no purchase running does so through
        // RetryConnection. A purchase in progress is left as it is.
        state = IapState.Disconnected;
        Analytics.PutEvent("OnStoreDisconnected", message ?? Unknown);
    }
}
