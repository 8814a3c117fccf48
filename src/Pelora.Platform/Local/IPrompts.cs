namespace Pelora.Platform;

/// <summary>The local services' screens, which the game draws. Each answers once, in a later step.</summary>
public interface IPrompts
{
    /// <summary>Answers whether it was watched to its end.</summary>
    void PlayAd(Action<bool> closed);

    void AskToBuy(StoreProduct product, Action<PurchaseChoice> answered);

    /// <summary>Answers null when the form is closed without a choice.</summary>
    void AskForConsent(Action<bool?> answered);

    /// <summary>Answers with a name, one of those known or a new one, or with null when the player backs out.</summary>
    void AskForAccount(AccountKind kind, IReadOnlyList<string> knownNames, Action<string?> answered);
}

public enum PurchaseChoice
{
    Cancel,
    Buy,
    PayLater,
}

public enum AccountKind
{
    Platform,
    Social,
}
