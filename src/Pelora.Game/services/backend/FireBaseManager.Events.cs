using System.Globalization;
using Pelora.Platform;

namespace Pelora.Game;

// Analytics. Nothing is queued or retried, and a service that fails never stops the caller.
public sealed partial class FireBaseManager
{
    private const int RecentPayerDays = 30;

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

    /// <summary>Sends the first event for a player who has ever paid, and the second as well for one who has paid lately.</summary>
    public void PutPayerEvents(string everPaid, string paidLately, int? value = null)
    {
        if (LocalData.LastPayTime == default)
        {
            return;
        }

        var key = value == null ? null : "Value";
        PutEvent(everPaid, key, value);
        if ((GlobalUtil.Now - LocalData.LastPayTime).TotalDays <= RecentPayerDays)
        {
            PutEvent(paidLately, key, value);
        }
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
