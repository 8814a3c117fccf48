namespace Pelora.Platform;

/// <summary>Attribution that only writes its events down.</summary>
public sealed class LocalAttribution() : EventRecorder("attribution"), IAttribution
{
    public void Send(string eventName, IReadOnlyDictionary<string, string>? values = null) =>
        Record(eventName, values?.Select(value => new EventParameter(value.Key, value.Value)) ?? []);
}
