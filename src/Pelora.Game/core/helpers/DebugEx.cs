namespace Pelora.Game;

/// <summary>Log calls that stay silent, for traces too noisy to keep in a player's log.</summary>
public static class DebugEx
{
    public static void Log(object? message, object? context = null)
    {
    }

    public static void LogWarning(object? message, object? context = null)
    {
    }

    public static void LogError(object? message, object? context = null)
    {
    }
}
