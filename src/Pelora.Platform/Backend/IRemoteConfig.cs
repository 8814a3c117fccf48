namespace Pelora.Platform;

/// <summary>Switches set from outside. What is fetched has no effect until it is activated; active values last across starts.</summary>
public interface IRemoteConfig
{
    FetchStatus LastFetchStatus { get; }

    /// <summary>Asks the server, never a cache. <see cref="LastFetchStatus"/> then says how it went.</summary>
    void Fetch(Action finished);

    void FetchAndActivate();

    /// <summary>The active value; false when the key has none.</summary>
    bool GetBool(string key);
}

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}
