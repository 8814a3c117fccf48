using Microsoft.Data.Sqlite;

namespace Pelora.Engine;

/// <summary>
/// The saved key-value store. The writes of one step are one transaction: killed at any moment, the game has all of them or none.
/// A key read as another kind than it was written gives the default.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.db";

    // How often the game looks whether its store is still where it belongs: a cleaner or a player starting over may delete it, and
    // the saves would go on into a file that no later start can find.
    private const int LookSeconds = 2;

    private static readonly Dictionary<string, object> Values = [];
    private static readonly HashSet<string> Changed = [];
    private static PreferenceFile? file;
    private static int retryFrame;
    private static int lookFrame;
    private static bool isGone;
    private static string? path;

    /// <summary>Where a damaged store was moved at start-up, so that the player can be told; otherwise null.</summary>
    public static string? SetAsideAs { get; private set; }

    /// <summary>Where <see cref="KeepCopy"/> put the saved game of this run before it was repaired; otherwise null.</summary>
    public static string? CopiedAs { get; private set; }

    /// <summary>
    /// The last save failed, as on a full disk or while another program holds the file; the changes wait, and the game tries again
    /// every few seconds.
    /// </summary>
    public static bool IsFailing { get; private set; }

    public static IReadOnlyDictionary<string, object> All => Values;

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Values.GetValueOrDefault(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key)
    {
        if (Values.Remove(key))
            Changed.Add(key);
    }

    public static void DeleteAll()
    {
        Changed.UnionWith(Values.Keys);
        Values.Clear();
    }

    /// <summary>Saves and lets go of the file. Later writes stay in memory, which is what a quit after wiping the data needs.</summary>
    public static void Close()
    {
        retryFrame = lookFrame = 0;
        Commit();
        file?.Dispose();
        file = null;
    }

    /// <summary>
    /// Keeps a copy of the saved game as it stands on disk, before a repair writes over a value in it. Once a run: the first copy
    /// holds what was there at the start.
    /// </summary>
    public static void KeepCopy()
    {
        if (CopiedAs is not null || file is null || path is null)
            return;

        var copy = AsideName.First(path, "repaired");
        try
        {
            file.CopyTo(copy);
            CopiedAs = copy;
            Log.Warning($"A copy of the saved game was kept as '{copy}' before it was repaired");
        }
        catch (SqliteException error)
        {
            // A full disk leaves an empty file under the name, which is no copy at all.
            ForgetEmptyFile(copy);
            Log.Error("The saved game could not be copied before it was repaired", error);
        }
    }

    /// <exception cref="CannotSaveException">
    /// The store can be neither opened nor made afresh, as on a full disk, or another program is using it.
    /// </exception>
    internal static void Open(string folder)
    {
        var path = Path.Combine(Path.GetFullPath(folder), FileName);
        var isFirstStart = !Path.Exists(path);
        (Preferences.path, CopiedAs, isGone, lookFrame) = (path, null, false, 0);
        Values.Clear();
        Changed.Clear();
        try
        {
            Directory.CreateDirectory(folder);
            file = OpenOrSetAside(path);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            if (isFirstStart)
            {
                ForgetEmptyFile(path);
                ForgetEmptyFile(path + PreferenceFile.Journal);
            }
            var reason = error switch
            {
                SqliteException held when PreferenceFile.MeansHeld(held) =>
                    $"the saved game in '{path}' is in use by another program: close that program and start again",
                SqliteException refused when PreferenceFile.MeansTooLong(refused, path) =>
                    $"the path of the data folder '{Path.GetDirectoryName(path)}' is too long to keep the saved game in: "
                    + $"choose one whose path has at most {PreferenceFile.LongestFolder} bytes",
                _ => $"cannot keep the saved game in '{path}': {error.Message}",
            };
            Log.Warning($"The game cannot start: {reason}");
            throw new CannotSaveException(reason, error);
        }
    }

    internal static void Commit()
    {
        if (Time.Frame >= lookFrame)
            LookForFile();
        if (Changed.Count == 0 || Time.Frame < retryFrame || isGone)
            return;
        try
        {
            file?.Write(Changed, Values);
            Changed.Clear();
            IsFailing = false;
        }
        catch (SqliteException) when (path is not null && !File.Exists(path))
        {
            // SQLite refuses to write to a file that has been deleted: the store is made again now, and written at the next step.
            LookForFile();
        }
        catch (SqliteException error)
        {
            // The changes stay marked, so a full disk or a file that another program holds loses nothing once it is free again.
            retryFrame = Time.Frame + 5 * Time.StepsPerSecond;
            IsFailing = true;
            if (PreferenceFile.MeansHeld(error))
                Log.Warning("The game could not be saved: another program holds the saved game");
            else
                Log.Error("The game could not be saved", error);
        }
    }

    /// <summary>Makes the store again where it belongs if it has been deleted, and writes to it all that the game holds.</summary>
    private static void LookForFile()
    {
        lookFrame = Time.Frame + LookSeconds * Time.StepsPerSecond;
        if (file is not null && path is not null && !File.Exists(path))
        {
            file.Dispose();
            file = null;
            isGone = true;
            Log.Warning($"The saved game '{path}' was deleted while the game ran, so all of it is written again");
        }

        if (isGone)
            MakeAgain(path!);
    }

    private static void MakeAgain(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            Device.Current.ReclaimDataFolder();

            // Journals left of the deleted store would be taken for the new one's.
            foreach (var journal in PreferenceFile.SideFiles)
                File.Delete(path + journal);
            file = new PreferenceFile(path, []);
            isGone = IsFailing = false;
            Changed.UnionWith(Values.Keys);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            // Tried again at the next look; the changes wait in memory meanwhile.
            if (!IsFailing)
                Log.Error($"The saved game cannot be made again in '{path}'", error);
            IsFailing = true;
        }
    }

    private static PreferenceFile OpenOrSetAside(string path)
    {
        try
        {
            return new PreferenceFile(path, Values);
        }
        catch (SqliteException error) when (PreferenceFile.MeansDamage(error))
        {
            SetAsideAs = PreferenceFile.SetAside(path);
            Log.Warning($"The saved game is damaged and was set aside as '{SetAsideAs}'", error);
            Values.Clear();
            return new PreferenceFile(path, Values);
        }
    }

    /// <summary>A first start on a full disk leaves empty files, which the next start must not take for a lost save.</summary>
    private static void ForgetEmptyFile(string path)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: 0 })
                File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The empty '{path}' stays", error);
        }
    }

    private static void Set(string key, object value)
    {
        if (value.Equals(Values.GetValueOrDefault(key)))
            return;
        Values[key] = value;
        Changed.Add(key);
    }
}

/// <summary>The saved game can be neither opened nor made where it belongs. The cause lies outside the file, which stays.</summary>
public sealed class CannotSaveException(string message, Exception cause) : IOException(message, cause);
