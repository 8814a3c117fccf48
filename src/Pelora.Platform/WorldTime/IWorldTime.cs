namespace Pelora.Platform;

/// <summary>A service that tells the time, whatever the device's clock says.</summary>
public interface IWorldTime
{
    /// <summary>Answers with a JSON object whose "utc_datetime" is the time, or with null when the request fails.</summary>
    void Fetch(Action<string?> answered);
}
