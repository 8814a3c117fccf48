namespace Pelora.Platform;

/// <summary>The backend's analytics.</summary>
public interface IAnalytics
{
    void LogEvent(string eventName, params EventParameter[] parameters);

    /// <summary>Passes on what the player has agreed to.</summary>
    void SetConsent(IReadOnlyDictionary<ConsentType, bool> granted);
}

/// <summary>A named text, whole number or real number.</summary>
public readonly record struct EventParameter(string Name, object Value);

public enum ConsentType
{
    AdStorage,
    AnalyticsStorage,
    AdUserData,
    AdPersonalization,
}

/// <summary>The event and parameter names to which the analytics give a meaning of their own.</summary>
public static class StandardEvents
{
    public const string ScreenView = "screen_view";
    public const string ScreenName = "screen_name";
    public const string ScreenClass = "screen_class";
    public const string Value = "value";
    public const string Currency = "currency";
}
