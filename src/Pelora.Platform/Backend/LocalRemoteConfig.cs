/*
 * Answers boolean switches from a dictionary of active values, which is read from a file on first
 * use and replaced when FetchAndActivate succeeds. Fetch alone sets only LastFetchStatus and
 * leaves the active values as they are. Activation copies the switches from the settings, puts
 * them in force, then writes them to the file for the next start.
 */
using System.Text.Json;

namespace Pelora.Platform;

/// <summary>Remote configuration whose server is the "remoteConfig" section of the settings.</summary>
public sealed class LocalRemoteConfig() : LocalService("remoteConfig"), IRemoteConfig
{
    private readonly string? activeFile = DataFile("remote-config.json");

    public FetchStatus LastFetchStatus { get; private set; }

    private Dictionary<string, bool> Active { get => field ??= ReadActive(); set; }

    public bool GetBool(string key) => Active.GetValueOrDefault(key);

    public void Fetch(Action finished)
    {
        Answer(() => Finish(FetchStatus.Success), () => Finish(FetchStatus.Failure));

        void Finish(FetchStatus status)
        {
            // Set before the callback runs, because FetchAndActivate reads it there.
            LastFetchStatus = status;
            finished();
        }
    }

    public void FetchAndActivate() => Fetch(() =>
    {
        if (LastFetchStatus == FetchStatus.Success)
        {
            Activate(new(Settings.Current.RemoteConfig));
        }
    });

    private void Activate(Dictionary<string, bool> fetched)
    {
        Active = fetched;
        if (activeFile is null)
        {
            return;
        }

        // A failed write costs only the next start: the new values are already active in this run.
        try
        {
            WholeFile.Replace(activeFile, JsonSerializer.Serialize(fetched), activeFile + ".new");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The active remote configuration cannot be kept for the next start", exception);
        }
    }

    private Dictionary<string, bool> ReadActive()
    {
        try
        {
            // A null text or a JSON null gives an empty dictionary, so GetBool answers false.
            return activeFile is not null && SmallFile.ReadText(activeFile, Settings.MostBytes) is { } text
                ? JsonSerializer.Deserialize<Dictionary<string, bool>>(text) ?? []
                : [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning("The active remote configuration cannot be read", exception);
            return [];
        }
    }
}
