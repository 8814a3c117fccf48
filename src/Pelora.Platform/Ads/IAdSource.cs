namespace Pelora.Platform;

/// <summary>A source of rewarded advertisements.</summary>
/// <typeparam name="TUnit">How it names an advertising place.</typeparam>
public interface IAdSource<in TUnit>
{
    /// <summary>Answers with an advertisement, or with null when the load fails.</summary>
    void Load(TUnit unit, Action<IRewardedAd?> answered);
}

/// <summary>The main source, which chooses among several networks and must be started first.</summary>
public interface IMediatedAds : IAdSource<string>
{
    void Start(Action started);

    /// <summary>Hands a privacy choice to one of the networks, under the name that network has for it.</summary>
    void SetPrivacyFlag(AdNetwork network, string flag, bool value);
}

public enum AdNetwork
{
    First,
    Second,
}
