namespace Pelora.Game;

/// <summary>
/// What the launch scene sets up for the whole run: the view manager, the loading overlay, the start-up screen
/// and the warning that the game cannot save.
/// </summary>
public static class Shell
{
    public const int LoadingOrder = 7000;
    public const int StartUpOrder = 8000;

    public static void Create()
    {
        Scene.Keep(UIManager.Create());
        Scene.Keep(Loading.Create());
        Scene.Keep(LoginView.Create());
        Scene.Keep(SaveWarning.Create());
    }
}
