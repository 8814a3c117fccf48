/*
 * Sends events and consent choices alike to the base class's Record, which can throw or drop them.
 */
namespace Pelora.Platform;

/// <summary>Analytics that only write their events down.</summary>
public sealed class LocalAnalytics() : EventRecorder("analytics"), IAnalytics
{
    public Dictionary<ConsentType, bool> Consent { get; private set; } = [];

    public void LogEvent(string eventName, params EventParameter[] parameters) => Record(eventName, parameters);

    public void SetConsent(IReadOnlyDictionary<ConsentType, bool> granted)
    {
        // Set before recording, so the choice is held even when Record throws.
        Consent = new(granted);
        Record("consent", granted.Select(choice => new EventParameter(choice.Key.ToString(), choice.Value ? "granted" : "denied")));
    }
}
