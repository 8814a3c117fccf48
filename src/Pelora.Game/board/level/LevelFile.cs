using System.Text.Json;

namespace Pelora.Game;

/// <summary>Reads levels for play.</summary>
public static class LevelFile
{
    public const string Folder = "Levels/";

    public static string PathOf(int number) => Folder + number;

    /// <summary>A fresh copy of the level, or null, with the reason logged, when it is missing, damaged or cannot be built.</summary>
    public static Level? Load(int number)
    {
        string? fault;
        try
        {
            var level = FileUtils.Instance.Load<Level>(PathOf(number));
            fault = level == null ? "there is no such file" : LevelValidator.FindFault(level);
            if (fault == null)
                return level;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            fault = error.Message;
        }

        Log.Error($"Level {number} is refused: {fault}");
        return null;
    }
}
