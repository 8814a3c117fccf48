using System.Globalization;
using Pelora.Platform;

namespace Pelora.Game;

// Analytics. Nothing is queued or retried, and a service that fails never stops the caller.
public sealed partial class FireBaseManager
{
    /// <summary>Sends an event with at most one parameter; by custom its key is "Value".</summary>
    public void PutEvent(string eventName, string? paramKey = null, object? paramValue = null)
    {
        var text = Convert.ToString(paramValue, CultureInfo.InvariantCulture) ?? "";
        PutEvent(eventName, string.IsNullOrEmpty(paramKey) ? [] : new Dictionary<string, string> { [paramKey] = text });
    }

    /// <summary>Sends an event to the attribution service and, while the backend is available, to the cloud analytics.</summary>
    public void PutEvent(string eventName, Dictionary<string, string> infos)
    {
        Guarded(() => Services.Attribution.Send(eventName, infos));
        PutCloudEvent(eventName, [.. infos.Select(info => new EventParameter(info.Key, info.Value))]);
    }

    /// <summary>Sends an event to the cloud analytics alone, while the backend is available.</summary>
    public void PutCloudEvent(string eventName, params EventParameter[] parameters)
    {
        if (isFirebaseOK)
        {
            Guarded(() => Services.Analytics.LogEvent(eventName, parameters));
        }
    }

    public void PutEventScene(string strScene) => Guarded(() => Services.Analytics.LogEvent(
        StandardEvents.ScreenView, new(StandardEvents.ScreenName, strScene), new(StandardEvents.ScreenClass, strScene)));
}
