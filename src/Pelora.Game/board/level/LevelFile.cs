using System.Text.Json;

namespace Pelora.Game;

/// <summary>Reads levels for play.</summary>
public static class LevelFile
{
    public const string Folder = "Levels/";

    public static string PathOf(int number) => Folder + number;

    /// <summary>The numbers of the levels that come with the game, in order.</summary>
    public static IEnumerable<int> Packaged => Resources.List(Folder).Select(path => int.Parse(path[Folder.Length..])).Order();

    /// <summary>
    /// A fresh copy of the level, or null, with the reason logged, when it is missing, damaged or cannot be built. A file in the data
    /// folder that cannot be played gives way to the level that comes with the game, and is left as it is.
    /// </summary>
    /// <param name="isOptional">A file that is not there is no fault, and is not logged.</param>
    public static Level? Load(int number, bool isOptional = false)
    {
        var level = TryRead(number, out var fault);
        if (level == null && fault != null && Shipped(number) is { } shipped)
        {
            Log.Warning($"Level {number} in the data folder is refused, so the one that comes with the game is played: {fault}");
            return shipped;
        }

        if (level == null && (fault != null || !isOptional))
            Log.Error($"Level {number} is refused: {fault ?? "there is no such file"}");
        return level;
    }

    /// <summary>The level, or null. A file that is there but cannot be used gives the reason; one that is missing gives none.</summary>
    /// <param name="passedOver">Gets the values of the file that were of the wrong kind and left as they would be by default.</param>
    public static Level? TryRead(int number, out string? fault, ICollection<string>? passedOver = null)
    {
        try
        {
            var level = FileUtils.Instance.Load<Level>(PathOf(number), passedOver: passedOver);
            fault = level == null ? null : FindFault(level);
            return fault == null ? level : null;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            fault = error.Message;
            return null;
        }
    }

    /// <summary>
    /// The level of a file, and why the board would refuse it. Here a value of a kind that the game does not know is a fault as well,
    /// where play keeps its default in its place: a level that is packaged or named to a tool must be played as it is written.
    /// </summary>
    /// <exception cref="JsonException">The text is no level.</exception>
    public static Level ReadExactly(string text, out string? fault)
    {
        var passedOver = new List<string>();
        var level = JsonForm.Read<Level>(text, passedOver);
        fault = passedOver is [var first, ..] ? $"the game does not know the value {first}" : FindFault(level);
        return level;
    }

    /// <summary>The level that comes with the game, where a file in the data folder hides it; otherwise null.</summary>
    private static Level? Shipped(int number)
    {
        if (!File.Exists(FileUtils.DevicePath(PathOf(number))))
            return null;

        try
        {
            return FileUtils.Instance.LoadPackaged<Level>(PathOf(number)) is { } level && FindFault(level) == null ? level : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The first reason why the board would refuse the level, or null.</summary>
    public static string? FindFault(Level level) => LevelValidator.FindFault(level) ?? FindUnknownKind(level);

    /// <summary>The enumerations have members that are no piece at all, or none that this game has.</summary>
    private static string? FindUnknownKind(Level level)
    {
        static Enum?[] KindsIn(LevelTile entry) =>
        [
            entry.Kind,
            entry.Covertype == CoverType.None || entry is SpecialBlockTile ? null : entry.Covertype,
            entry.SkyType <= SkyType.Sails ? null : entry.SkyType,
            entry.elementType is ElementType.None or ElementType.Biology ? null : entry.elementType,
        ];

        var dropped = level.availableColors.Concat(level.entranceDropConfigs.Values.SelectMany(script => script)).Cast<Enum>();
        var rationed =
            level.ElementConfigs.Where(quota => quota.IsOpen && quota.Kind is not CollectableType.None).Select(quota => quota.Kind);
        return level.tiles.SelectMany(KindsIn).OfType<Enum>().Concat(dropped).Concat(rationed).Distinct()
            .Where(kind => kind is not CandyType.RandomCandy && Templates.Load(Piece.PathOf(kind), optional: true) == null)
            .Select(kind => $"the game has no piece {kind}")
            .FirstOrDefault();
    }
}
