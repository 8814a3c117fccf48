using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Pelora.Engine;

/// <summary>The SQLite database behind <see cref="Preferences"/>.</summary>
internal sealed class PreferenceFile : IDisposable
{
    /// <summary>What SQLite adds to the saved game's name for the journal of a save.</summary>
    public const string Journal = "-journal";

    private const int Busy = 5;
    private const int Locked = 6;
    private const int IoError = 10;
    private const int Corrupt = 11;
    private const int Full = 13;
    private const int CantOpen = 14;
    private const int NotADatabase = 26;

    // SQLite keeps a file's full path in 512 bytes, and must be able to add "-journal" to the saved game's.
    private const int LongestPath = 512 - 8;

    // How long a save waits for another program to let go of the file: about a frame. After that the save fails and is tried later.
    private const int BusyMilliseconds = 20;

    /// <summary>The files that SQLite keeps beside the saved game: the journal, and the log and its index of an older version's.</summary>
    public static readonly string[] SideFiles = [Journal, "-wal", "-shm"];

    // Text that a save holds as a blob is still that text; other bytes are nothing the game ever wrote.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly SqliteConnection connection;

    /// <summary>Opens or creates the database and reads all of it into <paramref name="values"/>.</summary>
    public PreferenceFile(string path, Dictionary<string, object> values)
    {
        // Each statement that finds the file busy would otherwise try again for half a minute, with the game standing still.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(settings.ToString());
        try
        {
            CheckFile(path);
            connection.Open();
            raw.sqlite3_busy_timeout(connection.Handle, BusyMilliseconds);
            Check();
            CheckShape();
            KeepNoSharedIndex();
            Execute("CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY, value) WITHOUT ROWID");
            Read(values);
            CheckCanWrite();
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public static bool MeansDamage(SqliteException error) => error.SqliteErrorCode is Corrupt or NotADatabase;

    /// <summary>The most bytes that the path of a folder can have for the saved game to be kept in it.</summary>
    public static int LongestFolder => LongestPath - 1 - Preferences.FileName.Length;

    /// <summary>The file could not be opened because its path is longer than SQLite takes.</summary>
    public static bool MeansTooLong(SqliteException error, string path) =>
        error.SqliteErrorCode == CantOpen && Encoding.UTF8.GetByteCount(path) > LongestPath;

    /// <summary>Another program holds the file, so that it can be read but not written for now.</summary>
    public static bool MeansHeld(SqliteException error) => error.SqliteErrorCode is Busy or Locked;

    /// <summary>Moves a database and its journals, or a folder of that name, to a name that is not taken, and returns that name.</summary>
    public static string SetAside(string path)
    {
        var aside = AsideName.First(path, "damaged");
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        foreach (var suffix in (string[])["", .. SideFiles])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix);
        }
        return aside;
    }

    /// <exception cref="SqliteException">Nothing was written, as when the disk is full or another program holds the file.</exception>
    public void Write(IEnumerable<string> keys, Dictionary<string, object> values)
    {
        Run("BEGIN IMMEDIATE");
        try
        {
            foreach (var key in keys)
            {
                if (values.TryGetValue(key, out var value))
                    Execute("INSERT OR REPLACE INTO preferences VALUES ($key, $value)", new("$key", key), new("$value", Storable(value)));
                else
                    Execute("DELETE FROM preferences WHERE key = $key", new SqliteParameter("$key", key));
            }
            Run("COMMIT");
        }
        catch
        {
            // What failed may already have ended the transaction, so the answer does not matter.
            raw.sqlite3_exec(connection.Handle, "ROLLBACK");
            throw;
        }
    }

    /// <summary>Writes a consistent copy of what has been saved so far to a new file.</summary>
    public void CopyTo(string copyPath) => Execute("VACUUM INTO $path", new SqliteParameter("$path", copyPath));

    public void Dispose() => connection.Dispose();

    // SQLite has no way to say "not a number", and one refused value would hold up every later save.
    private static object Storable(object value) => value is float.NaN ? 0f : value;

    /// <summary>An empty file is what a save cut short leaves, and a folder cannot be opened at all: neither is a new player.</summary>
    private static void CheckFile(string path)
    {
        if (Directory.Exists(path))
            throw new SqliteException("a folder stands where the saved game belongs", Corrupt);
        if (new FileInfo(path) is { Exists: true, Length: 0 })
            throw new SqliteException("the saved game is empty", Corrupt);
    }

    /// <summary>
    /// A database that is not the game's may open well and still be unreadable, or refuse every later save:
    /// its table of preferences has other columns, or it holds other things and no such table.
    /// </summary>
    private void CheckShape()
    {
        var columns = Strings("SELECT name || ' ' || pk FROM pragma_table_info('preferences')");
        var strangers = Strings("SELECT name FROM sqlite_schema WHERE tbl_name <> 'preferences'");
        if (columns is not ([] or ["key 1", "value 0"]) || (columns is [] && strangers.Count > 0))
            throw new SqliteException("the saved game is not laid out as the game keeps it", Corrupt);
    }

    private List<string> Strings(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        using var rows = command.ExecuteReader();
        var found = new List<string>();
        while (rows.Read())
            found.Add(rows.GetString(0));
        return found;
    }

    private void Check()
    {
        using var command = new SqliteCommand("PRAGMA quick_check", connection);
        if (command.ExecuteScalar() is string verdict and not "ok")
            throw new SqliteException(verdict, Corrupt);
    }

    /// <summary>
    /// Has each save keep its undo in a journal beside the file, which is empty between saves. A write-ahead log keeps its index in a
    /// file that is mapped into memory, so that a program which cut that file short ended the game on the spot, and the log itself,
    /// cut short, takes the save with it. A journal that is cut between saves loses nothing, and one that cannot be written fails the
    /// save, which is tried again. The game saves a few times a minute, so each save can afford to sync, as keeping it whole through
    /// a power cut asks. Switching a save of an older version folds its log into the file and removes the log and its index.
    /// </summary>
    private void KeepNoSharedIndex() => Execute("PRAGMA journal_mode = TRUNCATE; PRAGMA synchronous = FULL");

    /// <summary>
    /// A game that starts on a save which another program is changing would write over that program's work, or it over the game's,
    /// and one that starts where the save cannot grow would play on keeping nothing. So the start writes the file once, leaving what
    /// it holds as it was. Any other reason not to write, such as a file made read-only, is left to the saves, which fail and tell the
    /// player.
    /// </summary>
    private void CheckCanWrite()
    {
        var code = raw.sqlite3_exec(connection.Handle, "BEGIN IMMEDIATE");
        if (code is Busy or Locked)
            SqliteException.ThrowExceptionForRC(code, connection.Handle);
        if (code != raw.SQLITE_OK)
            return;

        using var version = new SqliteCommand("PRAGMA user_version", connection);
        code = raw.sqlite3_exec(connection.Handle, $"PRAGMA user_version = {version.ExecuteScalar()}; COMMIT");
        if (code == raw.SQLITE_OK)
            return;
        try
        {
            if ((code & 0xff) is IoError or Full)
                SqliteException.ThrowExceptionForRC(code, connection.Handle);
        }
        finally
        {
            raw.sqlite3_exec(connection.Handle, "ROLLBACK");
        }
    }

    /// <summary>
    /// Reads every row that has a name. A table made by hand can hold rows under no key, or under a number or bytes, which no later save
    /// could find again; they are left where they are and left out.
    /// </summary>
    private void Read(Dictionary<string, object> values)
    {
        using var command = new SqliteCommand("SELECT key, value FROM preferences", connection);
        using var rows = command.ExecuteReader();
        var nameless = 0;
        while (rows.Read())
        {
            if (rows.GetValue(0) is string key)
                values[key] = Readable(rows.GetValue(1));
            else
                nameless++;
        }
        if (nameless > 0)
            Log.Warning($"The saved game holds {nameless} value(s) under no usable key, which were left out");
    }

    private static object Readable(object stored) => stored switch
    {
        // A number past the 32-bit range stays whole, so that it is not read as some other number.
        long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
        double real => (float)real,
        byte[] bytes when AsText(bytes) is { } text => text,
        var other => other,
    };

    private static string? AsText(byte[] bytes)
    {
        try
        {
            return StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    /// <summary>Runs a statement that must not wait on a busy file longer than the busy time-out.</summary>
    private void Run(string sql) => SqliteException.ThrowExceptionForRC(raw.sqlite3_exec(connection.Handle, sql), connection.Handle);

    private void Execute(string sql, params SqliteParameter[] parameters)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(parameters);
        command.ExecuteNonQuery();
    }
}
