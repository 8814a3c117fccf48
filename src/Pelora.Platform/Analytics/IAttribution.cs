namespace Pelora.Platform;

/// <summary>The service that ties what players do to where they came from. It works without the backend.</summary>
public interface IAttribution
{
    void Send(string eventName, IReadOnlyDictionary<string, string>? values = null);
}
