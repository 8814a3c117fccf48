using System.Text;
using System.Text.Json;

namespace Pelora.Platform;

/// <summary>A store in which no money moves. It keeps its unconfirmed orders in a file and presents them after every connection.</summary>
public sealed class LocalStore() : LocalService("store"), IStore
{
    /// <summary>How long an order that is to be paid later takes, unless the game is restarted first.</summary>
    public const double DeferralSeconds = 20;

    private const string Unreachable = "The store cannot be reached.";
    private const string OrdersFile = "store-orders.json";

    // An order takes some sixty bytes, so this is about a thousand orders, where a player has one or two waiting at most. Each order
    // is delivered and confirmed on its own, and a file of hundreds of thousands would hold up the start for minutes.
    private const long MostOrderBytes = 64 << 10;

    [ProcessWide]
    private static readonly JsonSerializerOptions OrderForm = new() { RespectNullableAnnotations = true };

    private readonly LocalFile<List<Order>> orders = new(DataFile(OrdersFile), () => [], ReadableOrders, MostOrderBytes);
    private readonly Dictionary<string, StoreProduct> products = [];

    // The ids of the orders presented over this connection, so that an order whose confirmation is on its way, or that the file
    // lists twice, is not presented again.
    private readonly HashSet<string> presented = [];

    public event Action<Order>? PurchasePending;

    public event Action<Order>? PurchaseConfirmed;

    public event Action<FailedOrder>? PurchaseFailed;

    public event Action<Order>? PurchaseDeferred;

    public event Action<string?>? Disconnected;

    public event Action? ProductsFetched;

    public event Action<FetchFailure>? ProductsFetchFailed;

    public IReadOnlyDictionary<string, StoreProduct> Products => products;

    public IReadOnlyList<Order> Unconfirmed => orders.Value;

    /// <summary>Takes the payment, and can be made to misbehave apart from the connection.</summary>
    public LocalCheckout Checkout { get; } = new();

    public void Initialize(Action<string?> finished) => Answer(() => finished(null), () => finished(Unreachable));

    public void Connect(Action<string?> finished)
    {
        Answer(Connected, () => finished(Unreachable));

        void Connected()
        {
            presented.Clear();
            finished(null);
            orders.Value.ToList().ForEach(Present);
        }
    }

    /// <summary>Drops the connection, as a real store may at any time.</summary>
    public void Disconnect() => ServiceCall.Later(0, () => Disconnected?.Invoke(Unreachable));

    public void FetchProducts(IReadOnlyList<ProductDefinition> products, int attempts) =>
        Answer(() => Stock(products), () => ProductsFetchFailed?.Invoke(new(Unreachable, products)));

    public void Purchase(StoreProduct product)
    {
        var order = new Order(Guid.NewGuid().ToString("N"), product.Id);
        Checkout.Ask(
            product,
            choice => Settle(order, choice),
            () => PurchaseFailed?.Invoke(Failed(order, PurchaseFailure.PaymentDeclined, "The payment did not go through.")));
    }

    // Never before the next step, by when the delivery has been saved.
    public void Confirm(Order order) =>
        Answer(() => Finish(order), () => PurchaseConfirmed?.Invoke(Failed(order, PurchaseFailure.Unknown, Unreachable)));

    // Paid orders must still be delivered, so every order that can be read is kept. The damaged file itself is set aside, and it
    // alone keeps those that cannot.
    private static List<Order> ReadableOrders(string text)
    {
        var readable = new List<Order>();
        var unreadable = 0;
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
        try
        {
            if (reader.Read() && reader.TokenType == JsonTokenType.StartArray)
            {
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                {
                    using var entry = JsonDocument.ParseValue(ref reader);
                    if (OrderIn(entry.RootElement) is { } order)
                    {
                        readable.Add(order);
                    }
                    else
                    {
                        unreadable++;
                    }
                }
            }
        }
        catch (JsonException)
        {
            // Past a break in the text nothing more can be told apart.
        }

        Log.Warning($"{readable.Count} orders could still be read" + (unreadable > 0 ? $", and {unreadable} could not" : ""));
        return readable;
    }

    private static Order? OrderIn(JsonElement entry)
    {
        try
        {
            return entry.Deserialize<Order>(OrderForm);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static FailedOrder Failed(Order order, PurchaseFailure reason, string details) =>
        new(order.Id, order.ProductId, reason, details);

    private void Stock(IReadOnlyList<ProductDefinition> definitions)
    {
        foreach (var (id, listPrice) in definitions)
        {
            products[id] = new StoreProduct(id, "$" + listPrice);
        }

        ProductsFetched?.Invoke();
    }

    private void Settle(Order order, PurchaseChoice choice)
    {
        if (choice == PurchaseChoice.Cancel)
        {
            PurchaseFailed?.Invoke(Failed(order, PurchaseFailure.UserCancelled, "The purchase was cancelled."));
            return;
        }

        orders.Value.Add(order);
        orders.Save();
        if (choice == PurchaseChoice.Buy)
        {
            Present(order);
        }
        else
        {
            ServiceCall.Later(DeferralSeconds, () => Present(order));
            PurchaseDeferred?.Invoke(order);
        }
    }

    private void Present(Order order)
    {
        if (orders.Value.Contains(order) && presented.Add(order.Id))
        {
            PurchasePending?.Invoke(order);
        }
    }

    // Every copy of the order goes, or the next start would deliver it again.
    private void Finish(Order order)
    {
        presented.Remove(order.Id);
        orders.Value.RemoveAll(listed => listed.Id == order.Id);
        orders.Save();
        PurchaseConfirmed?.Invoke(order);
    }
}
