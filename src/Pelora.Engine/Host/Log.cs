namespace Pelora.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception)
{
    public override string ToString() => Exception is null ? Message : $"{Message}: {Exception}";
}

/// <summary>An error is a fault of the program and fails a test. What can happen in normal play, or when a service fails, is a warning.</summary>
public static class Log
{
    /// <summary>The host decides where entries go.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message, null));

    public static void Warning(string message, Exception? cause = null) => Written?.Invoke(new(LogLevel.Warning, message, cause));

    public static void Error(string message, Exception? cause = null) => Written?.Invoke(new(LogLevel.Error, message, cause));

    /// <summary>Calls the action and logs what it throws, so that one bad callback does not take its neighbours along.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            Error("A callback failed", error);
        }
    }
}
