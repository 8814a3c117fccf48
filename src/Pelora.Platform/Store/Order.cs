/*
 * Records a purchase by its id and product; a failed one is the same record with a reason and
 * details added.
 */
namespace Pelora.Platform;

/// <summary>One purchase of one product.</summary>
public record Order(string Id, string? ProductId);

public sealed record FailedOrder(string Id, string? ProductId, PurchaseFailure Reason, string Details) : Order(Id, ProductId);

public enum PurchaseFailure
{
    Unknown,
    ProductUnavailable,
    UserCancelled,
    PaymentDeclined,
}
