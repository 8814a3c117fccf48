namespace Pelora.Game;

/// <summary>The game's one entry point. Whoever hosts it, the window or a test, calls this and then steps the <see cref="Loop"/>.</summary>
public static class PeloraGame
{
    /// <param name="device">The machine that it runs on.</param>
    /// <param name="editedLevel">Opens the editor on this level in place of the first scene.</param>
    public static void Start(Device device, int? editedLevel = null)
    {
        Templates.Register(typeof(PeloraGame).Assembly);
        Loop.Boot(device);
        StandIns.Install();
        GameLaunch.EditedLevel = editedLevel;
        Scene.Load(GameLaunch.SceneName);
    }
}
