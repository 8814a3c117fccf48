namespace Pelora.Events.Tests;

/// <summary>A player who has the battle pass, the balloon, the safe and the daily task, and plays from the home screen.</summary>
internal static class Regular
{
    private const int Level = 32;

    private const string OneMove = """
        R B R Y
        G R Y B
        B Y G G
        moves: 1
        """;

    /// <summary>At home, with every event joined and introduced, and the day's task already dealt with.</summary>
    public static TestGame AtHome(Action? prepare = null)
    {
        var game = TestGame.Fresh().StartShell(Level);
        TestGame.JoinEvents();
        GameData.loginReady = LocalData.BattlePassShowGuide = LocalData.BalloonShowGuide = LocalData.DailyTaskDayShow = true;

        // A progress season that ends opens its window over whatever is being tested.
        GlobalUtil.PRActionDays = 1000;
        prepare?.Invoke();
        GameData.ShowSavedValues();
        return game.EnterHome().SettleAtHome();
    }

    /// <summary>Comes home again, and closes whatever pops up before that view.</summary>
    public static TestGame ReturnUntil(TestGame game, string key)
    {
        UIManager.UI.CloseAllPopup(closeMainView: true);
        game.Step().EnterHome().FinishReturn();
        return game.RunUntil(() =>
        {
            if (UIManager.UI.currQueueUIKey != key && UIManager.UI.GetView(UIManager.UI.currQueueUIKey) is { } other)
                UIManager.UI.CloseView(other);

            return game.IsOpen(key);
        });
    }

    /// <summary>Wins a level by matching three red candies.</summary>
    public static TestGame Win(TestGame game) =>
        Play(game, goal: 3).RunUntilOpen(UIKey.LevelWinView).Wait(2).Tap("LevelWinView/Continue")
            .RunUntilOpen(UIKey.MainView).Step().SettleAtHome();

    public static TestGame RunOutOfMoves(TestGame game) => Play(game, goal: 99).RunUntilOpen(UIKey.NoMovesView);

    public static TestGame TapTwice(TestGame game, string name)
    {
        var point = game.PointOn(name);
        return game.Tap(point).Tap(point);
    }

    /// <summary>The values that an analytics event was sent with, oldest first.</summary>
    public static IEnumerable<string> Reported(TestGame game, string name) =>
        game.Events.Where(sent => sent.Name == name).Select(sent => $"{sent.Parameters.FirstOrDefault(p => p.Name == "Value").Value}");

    private static TestGame Play(TestGame game, int goal)
    {
        game.Install(BoardSketch.Parse($"{OneMove}\nlevel: {LocalData.gameLevel}\ngoal: Red {goal}\nrefill: all"));
        return game.Tap("StartLevel").RunUntilOpen(UIKey.StartGameView).Tap("StartGameView/StartGame")
            .RunUntilOpen(UIKey.GameView).RunUntilPlayable().Wait(1).Swap((1, 1), (1, 0));
    }
}
