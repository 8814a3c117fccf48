namespace Pelora.Platform;

/// <summary>A loaded advertisement, good for one showing.</summary>
public interface IRewardedAd
{
    event Action? Shown;

    event Action<string>? FailedToShow;

    event Action<PaidImpression>? Paid;

    /// <summary>It was watched to its end. Comes before <see cref="Closed"/>.</summary>
    event Action? Rewarded;

    event Action? Closed;

    /// <summary>False once it has been shown or released.</summary>
    bool CanShow { get; }

    void Show();

    /// <summary>A showing that has begun goes on, and still reports how it ends.</summary>
    void Release();
}

/// <param name="Micros">What the showing earned, in millionths of a dollar.</param>
/// <param name="Precision">How sure that figure is.</param>
public readonly record struct PaidImpression(long Micros, string Precision);
