using Microsoft.Data.Sqlite;

namespace Pelora.Core.Tests;

/// <summary>A device whose data folder and clock last across several runs of the game.</summary>
internal sealed class Phone : IDisposable
{
    private TestGame? game;

    public string Folder { get; } = Directory.CreateTempSubdirectory("pelora-phone-").FullName;

    public TestGame Game => game!;

    /// <summary>The names of the analytics events of this run.</summary>
    public static List<string> Events => [.. ((LocalAttribution)Services.Attribution).Events.Select(sent => sent.Name)];

    public static Phone WithProfile() => new Phone().Load();

    public static void Set(object service, Outcome outcome, double delay = 0) => ((LocalService)service).Behaviour = new(outcome, delay);

    /// <summary>Ends the run before, if any, and loads the tables and the profile without opening a scene.</summary>
    public Phone Load(TimeSpan after = default)
    {
        SwitchOn(after);
        CfgFiles.Init();
        CfgFiles.LoadAll();
        RemoteData.Init();
        LocalData.Init();
        return this;
    }

    /// <summary>Ends the run before, if any, and goes through the real start-up.</summary>
    public Phone Launch(Action? arrange = null, TimeSpan after = default)
    {
        SwitchOn(after);
        arrange?.Invoke();
        Scene.Load(GameLaunch.SceneName);
        Game.RunUntil(() => GameData.loginReady);
        return this;
    }

    public string SavedGame => Path.Combine(Folder, Preferences.FileName);

    public Phone Write(string fileName, string text)
    {
        File.WriteAllText(Path.Combine(Folder, fileName), text);
        return this;
    }

    /// <summary>Ends the run, and puts a value under a key of the saved game behind its back.</summary>
    public Phone WriteSaved(string key, object value)
    {
        game?.Dispose();
        using var file = new SqliteConnection($"Data Source={SavedGame};Pooling=False");
        file.Open();
        using var command = file.CreateCommand();
        command.CommandText = "INSERT OR REPLACE INTO preferences VALUES ($key, $value)";
        command.Parameters.AddWithValue("$key", key);
        command.Parameters.AddWithValue("$value", value);
        command.ExecuteNonQuery();
        return this;
    }

    /// <summary>Ends the run, and works on the saved game behind its back as another program would.</summary>
    public Phone AlterSaved(string sql)
    {
        game?.Dispose();
        using var file = new SqliteConnection($"Data Source={SavedGame};Pooling=False");
        file.Open();
        using var command = new SqliteCommand(sql, file);
        command.ExecuteNonQuery();
        return this;
    }

    /// <summary>The value under a key of a saved game on disk, as SQLite holds it; null when there is none.</summary>
    public object? ReadSaved(string key, string? path = null)
    {
        using var file = new SqliteConnection($"Data Source={path ?? SavedGame};Mode=ReadOnly;Pooling=False");
        file.Open();
        using var command = file.CreateCommand();
        command.CommandText = "SELECT value FROM preferences WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar();
    }

    public void SetClock(string time) => Game.Clock.UtcNow = DateTimeOffset.Parse(time + "Z");

    public void Dispose()
    {
        game?.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    // The device keeps its clock and its time zone from one run to the next.
    private void SwitchOn(TimeSpan after)
    {
        var options = new GameOptions { DataFolder = Folder };
        var zone = game?.Clock.Zone ?? TimeZoneInfo.Utc;
        game?.Dispose();
        game = TestGame.Fresh(options with { Date = (game?.Clock.UtcNow ?? options.Date) + after });
        game.Clock.Zone = zone;
    }
}
