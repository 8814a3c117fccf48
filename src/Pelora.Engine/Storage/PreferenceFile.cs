using Microsoft.Data.Sqlite;

namespace Pelora.Engine;

/// <summary>The SQLite database behind <see cref="Preferences"/>.</summary>
internal sealed class PreferenceFile : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection connection;

    /// <summary>Opens or creates the database and reads all of it into <paramref name="values"/>.</summary>
    public PreferenceFile(string path, Dictionary<string, object> values)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            Check();
            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            Execute("CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY, value) WITHOUT ROWID");
            Read(values);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public static bool MeansDamage(SqliteException error) => error.SqliteErrorCode is Corrupt or NotADatabase;

    /// <summary>Moves a database and its journals to a name that is not taken, and returns that name.</summary>
    public static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
        foreach (var suffix in (string[])["", "-wal", "-shm"])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix);
        }
        return aside;
    }

    public void Write(IEnumerable<string> keys, Dictionary<string, object> values)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var key in keys)
        {
            if (values.TryGetValue(key, out var value))
                Execute("INSERT OR REPLACE INTO preferences VALUES ($key, $value)", new("$key", key), new("$value", Storable(value)));
            else
                Execute("DELETE FROM preferences WHERE key = $key", new SqliteParameter("$key", key));
        }
        transaction.Commit();
    }

    /// <summary>Writes a consistent copy of what has been saved so far to a new file.</summary>
    public void CopyTo(string copyPath) => Execute("VACUUM INTO $path", new SqliteParameter("$path", copyPath));

    public void Dispose() => connection.Dispose();

    // SQLite has no way to say "not a number", and one refused value would hold up every later save.
    private static object Storable(object value) => value is float.NaN ? 0f : value;

    private void Check()
    {
        using var command = new SqliteCommand("PRAGMA quick_check", connection);
        if (command.ExecuteScalar() is string verdict and not "ok")
            throw new SqliteException(verdict, Corrupt);
    }

    private void Read(Dictionary<string, object> values)
    {
        using var command = new SqliteCommand("SELECT key, value FROM preferences", connection);
        using var rows = command.ExecuteReader();
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                // A number past the 32-bit range stays whole, so that it is not read as some other number.
                long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
                double real => (float)real,
                var other => other,
            };
    }

    private void Execute(string sql, params SqliteParameter[] parameters)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(parameters);
        command.ExecuteNonQuery();
    }
}
