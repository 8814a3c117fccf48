using Microsoft.Data.Sqlite;

namespace Pelora.Play.Tests;

/// <summary>The small levels and the few gestures that the tests of the play flow share.</summary>
internal static class Stage
{
    public const int Hammer = 20001;

    /// <summary>Swapping the top of the middle column down clears three red pieces.</summary>
    public const string Sketch = """
        G R Y P G
        R B R G P
        Y P G Y B
        P G Y B Y
        """;

    public static Level Level(int number, int reds = 30, int moves = 10) =>
        BoardSketch.Parse($"{Sketch}\nlevel: {number}\nmoves: {moves}\ngoal: Red {reds}");

    /// <summary>On the board, as a player whose lives count.</summary>
    public static TestGame Playing(Level level, Action<TestGame>? prepare = null)
    {
        var game = TestGame.Fresh();
        return game.StartLevel(level, shuffles: false, () =>
        {
            LocalData.livesTime = default;
            prepare?.Invoke(game);
        });
    }

    /// <summary>Before the level, with its dialog open.</summary>
    public static TestGame AtStartDialog(
        int level, Action<TestGame>? prepare = null, bool withTutorials = false, GameOptions? options = null)
    {
        var game = TestGame.Fresh(options).StartShell(level);
        game.Install(Level(level));
        (GameData.loginReady, LocalData.livesTime) = (true, default);
        GuideCFG.items.Where(step => !withTutorials || step.Id != 1013).ToList().ForEach(step => GuideManager.MarkDone(step.Id));
        prepare?.Invoke(game);
        StartGameView.ShowNextLevel();
        return game.RunUntilOpen(UIKey.StartGameView);
    }

    public static TestGame MatchReds(this TestGame game) => game.Swap((1, 0), (1, 1));

    public static TestGame DoubleTap(this TestGame game, string name)
    {
        var point = game.PointOn(name);
        return game.Tap(point).Tap(point);
    }

    public static TestGame Open(this TestGame game, string key)
    {
        UIManager.UI.OpenView(key, UIlayer.Layer3, Dressing.Dialog);
        return game.RunUntilOpen(key);
    }

    /// <summary>A number as the saved game holds it between two steps, which is all that a kill would leave.</summary>
    public static long Saved(this TestGame game, string key)
    {
        using var file = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder, Preferences.FileName)};Mode=ReadOnly;Pooling=False");
        file.Open();
        using var query = new SqliteCommand("SELECT value FROM preferences WHERE key = $key", file);
        query.Parameters.AddWithValue("$key", key);
        return (long)query.ExecuteScalar()!;
    }

    public static int CountEvents(this TestGame game, string name) => game.Events.Count(recorded => recorded.Name == name);

    public static int Specials(this TestGame game) => game.Board.Pieces.Count(GameLogic.IsSpecialCandy);
}
