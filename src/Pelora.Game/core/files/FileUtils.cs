namespace Pelora.Game;

/// <summary>
/// The game's JSON documents, by a path without extension such as "Levels/5". A file in the data folder overrides the packaged one.
/// </summary>
public sealed class FileUtils
{
    /// <summary>The most of a file in the data folder that is read: a hundred times the largest level.</summary>
    public const long MostFileBytes = 1 << 20;

    private readonly Dictionary<string, Level?> cacheLevels = [];

    public static FileUtils Instance => field ??= new FileUtils();

    /// <summary>Where the document lies, or would lie, on the device.</summary>
    public static string DevicePath(string path) => Path.Combine(Device.Current.DataFolder, path.Replace('\\', '/') + ".json");

    /// <summary>The document, or null when there is none. With <paramref name="cache"/>, the last level read is kept.</summary>
    /// <param name="passedOver">Gets the values that were of the wrong kind, where the document is read afresh.</param>
    /// <exception cref="System.Text.Json.JsonException">The text is not such a document.</exception>
    public T? Load<T>(string path, bool cache = false, ICollection<string>? passedOver = null)
        where T : class
    {
        if (cacheLevels.TryGetValue(path, out var cached))
        {
            return cached as T;
        }

        var file = DevicePath(path);
        if ((SmallFile.ReadText(file, MostFileBytes) ?? Resources.ReadText(path, optional: true)) is not { } text)
        {
            return null;
        }

        var document = JsonForm.Read<T>(text, passedOver);
        if (cache)
        {
            ClearLevelCache();
            cacheLevels[path] = document as Level;
        }

        return document;
    }

    /// <summary>The document that comes with the game, whatever the data folder holds; null when there is none.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not such a document.</exception>
    public T? LoadPackaged<T>(string path)
        where T : class =>
        Resources.ReadText(path, optional: true) is { } text ? JsonForm.Read<T>(text) : null;

    /// <summary>Writes the document into the data folder. If that fails, an earlier file stays as it was, with nothing beside it.</summary>
    public void Save<T>(T data, string path)
    {
        var text = JsonForm.Write(data).TrimEnd() + "\n";
        var file = Path.GetFullPath(DevicePath(path));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        WholeFile.Replace(file, text, file + ".tmp");
    }

    public void ClearLevelCache() => cacheLevels.Clear();
}
