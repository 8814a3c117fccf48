namespace Pelora.Game;

/// <summary>The game's one entry point. Whoever hosts it, the window or a test, calls this and then steps the <see cref="Loop"/>.</summary>
public static class PeloraGame
{
    public static void Start(Device device)
    {
        Templates.Register(typeof(PeloraGame).Assembly);
        Loop.Boot(device);
        StandIns.Install();
        Scene.Load(GameLaunch.SceneName);
    }
}
