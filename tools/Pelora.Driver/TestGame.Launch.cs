namespace Pelora.Driver;

/// <summary>The ways to start the game, from the whole launch down to just enough for one view.</summary>
public sealed partial class TestGame
{
    /// <summary>The keys of the open views, oldest first.</summary>
    public List<string> OpenViews => UIManager.UI.Exists() ? [.. UIManager.UI.allWindows.Select(view => view.uiKey)] : [];

    /// <summary>The whole game, just past its start-up screen. Unless the options name a data folder, the player is new.</summary>
    public static TestGame Start(GameOptions? options = null) => Fresh(options).Restart();

    /// <summary>Quits, and launches the game on the same data. No step has run when this returns.</summary>
    public TestGame Launch(int? editedLevel = null)
    {
        Loop.Shutdown();
        ThrowOnFault();
        PeloraGame.Start(ResetProcess(), editedLevel);
        ApplyConsentOption();
        return this;
    }

    /// <summary>Quits, launches the game on the same data, and waits for the start-up screen to go.</summary>
    public TestGame Restart(int? editedLevel = null) =>
        Launch(editedLevel).RunUntil(() => GameData.loginReady && Scene.Find<LoginView>() is null, what: "the start-up");

    /// <summary>Launches the game as a player who has reached that level.</summary>
    /// <param name="prepare">Changes the player's saved values before the launch.</param>
    public TestGame StartAtHome(int level, Action? prepare = null)
    {
        LoadPlayer(level);
        prepare?.Invoke();
        return Restart();
    }

    /// <summary>Sets up the tables, a player at that level, the view manager and the store, over a plain sea in place of a scene.</summary>
    public TestGame StartShell(int level = 1)
    {
        LoadPlayer(level);
        Scene.Keep(UIManager.Create());
        Scene.Keep(Loading.Create());
        Scene.Add(Ui.Canvas("Sea", order: short.MinValue).With(Ui.Image("backdrops/reef").Stretch()));
        return StartServices();
    }

    /// <summary>Whether that view is open or that scene is current.</summary>
    public bool IsOpen(string name) => Scene.Current == name || OpenViews.Contains(name);

    public TestGame RunUntilOpen(string name, double seconds = Patience) => RunUntil(() => IsOpen(name), seconds, $"{name} to open");

    public TestGame RunUntilClosed(string name, double seconds = Patience) => RunUntil(() => !IsOpen(name), seconds, $"{name} to close");

    /// <summary>The newest view of that class, as soon as there is one.</summary>
    public T View<T>() where T : BaseView
    {
        var views = UIManager.UI.allWindows.OfType<T>();
        RunUntil(views.Any, what: $"a {typeof(T).Name} to open");
        return views.Last();
    }

    private static void LoadPlayer(int level)
    {
        LanguageManager.Init();
        CfgFiles.Init();
        CfgFiles.LoadAll();
        RemoteData.Init();
        LocalData.Init();
        LocalData.gameLevel = level;

        // What is unlocked, and which events run, follows from the level.
        LocalData.ReLoadData();
    }
}
