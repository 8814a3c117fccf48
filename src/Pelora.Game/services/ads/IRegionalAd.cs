namespace Pelora.Game;

/// <summary>A source that <see cref="AdsManager"/> turns to when its own advertisement is not ready.</summary>
public interface IRegionalAd
{
    bool IsLoaded();

    /// <param name="complete">Called with true once the reward is earned, and otherwise not at all.</param>
    void Show(Action<bool>? complete);
}
