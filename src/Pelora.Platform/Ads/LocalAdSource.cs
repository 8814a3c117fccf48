namespace Pelora.Platform;

/// <summary>A source that always has the game's own advertisement to hand out.</summary>
public class LocalAdSource<TUnit>(string name) : LocalService(name), IAdSource<TUnit>
{
    /// <summary>Shows what this source has loaded, and can be made to misbehave apart from the loading.</summary>
    public LocalAdPlayer Player { get; } = new();

    public void Load(TUnit unit, Action<IRewardedAd?> answered) => Answer(() => answered(Player.NewAd()), () => answered(null));
}

/// <summary>Mediation over no network at all.</summary>
public sealed class LocalMediatedAds() : LocalAdSource<string>("ads"), IMediatedAds
{
    // Starting needs no server, so only the loads can fail or go unanswered.
    public void Start(Action started)
    {
        ThrowIfSetTo();
        ServiceCall.Later(0, started);
    }

    public void SetPrivacyFlag(AdNetwork network, string flag, bool value) => Log.Info($"{network} ad network: {flag} is {value}");
}
