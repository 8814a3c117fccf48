using Pelora.Game;

namespace Pelora.Events.Tests.Contests;

/// <summary>How the tests of the contests get about.</summary>
internal static class Visits
{
    /// <summary>Swapping the top of the middle column down clears three red pieces, sets off a striped one, and wins.</summary>
    private const string Sketch = """
        G R Y P G
        R B R - P
        Y P G Y B
        P G Y B Y
        """;

    /// <summary>On the bare home screen, with every event joined and a short level next.</summary>
    public static TestGame AtHome(int level, Action<TestGame>? prepare = null)
    {
        var game = TestGame.Fresh().StartShell(level);
        game.Install(BoardSketch.Parse($"{Sketch}\nlevel: {level}\nmoves: 4\ngoal: Red 3"));
        game.Install(BoardSketch.Parse($"{Sketch}\nlevel: {level + 1}\nmoves: 4\ngoal: Red 3"));
        (GameData.loginReady, LocalData.lastGameLevel) = (true, level);
        LocalData.levelReward.data.Add(level);
        FireBaseManager.Instance.InitDatabase();
        TestGame.JoinEvents();
        prepare?.Invoke(game);
        return game.EnterHome().SettleAtHome();
    }

    /// <summary>Wins the level that is being loaded, and goes home as far as the pop-ups.</summary>
    public static TestGame WinAndGoHome(this TestGame game) => game
        .RunUntilPlayable().RunUntilClosed(UIKey.OneOnOneLoading).Swap((1, 0), (1, 1))
        .RunUntilOpen(UIKey.LevelWinView, seconds: 60).Tap("LevelWinView/Continue").RunUntilOpen(UIKey.MainView).Step().FinishReturn();

    /// <summary>Takes away the queued pop-ups that come before this one.</summary>
    public static TestGame SkipTo(this TestGame game, string key) => game.RunUntil(() =>
    {
        if (UIManager.UI.currQueueUIKey != key && UIManager.UI.GetView(UIManager.UI.currQueueUIKey) is { } other)
            UIManager.UI.CloseView(other);
        return game.IsOpen(key);
    }, what: $"{key} to have its turn");

    /// <summary>Moves the clock, and gives the trusted time a moment to follow.</summary>
    public static TestGame Later(this TestGame game, TimeSpan time) => game.AdvanceClock(time).Wait(4);

    public static TestGame TapTwice(this TestGame game, string name)
    {
        var point = game.PointOn(name);
        return game.Tap(point).Tap(point);
    }

    /// <summary>Waits for a reward pop-up to show its items, and taps it away.</summary>
    public static TestGame Collect(this TestGame game, string key) => game
        .RunUntil(() => UIManager.UI.GetView<RewardView>(key) is { canClose: true }, what: $"the items of {key}")
        .Tap($"{key}/Continue").RunUntilClosed(key);
}
