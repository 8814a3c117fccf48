namespace Pelora.Game;

/// <summary>Moves the player between the home screen and the board, behind the loading overlay.</summary>
public sealed class SceneManager : Singleton<SceneManager>
{
    public const string GameScene = nameof(GameScene);
    public const string HomeScene = nameof(HomeScene);
    public const string EditorScene = nameof(EditorScene);

    private const float CoverSeconds = 0.22f;
    private const float TearDownSeconds = 0.1f;
    private const float SettleSeconds = 0.3f;

    private Routine? loading;

    public bool IsLoading => loading is { IsRunning: true };

    /// <summary>Loads a scene. A request made while another is under way takes its place.</summary>
    public void LoadLevel(string level)
    {
        Tween.StopAll(TweenGroup.Views, complete: true);
        UIManager.UI.ClearQueue();
        GameData.isGameScene = level == GameScene;
        Loading.Instance.ShowLoading(GameData.isGameScene);
        loading?.Stop();
        loading = Run(Load(level == HomeScene && GameData.isPlayTest ? EditorScene : level));
    }

    private static IEnumerator<Wait> Load(string level)
    {
        yield return Wait.Seconds(CoverSeconds);
        UIManager.UI.CloseAllPopup(closeMainView: true);
        Log.Guard(() => GameLogic.Instance?.TearDown());

        yield return Wait.Seconds(TearDownSeconds);
        Tween.StopAll(TweenGroup.Views, complete: true);

        yield return Wait.NextStep;
        Scene.Load(level);
        yield return Wait.Until(() => !Scene.IsLoading);

        yield return Wait.Seconds(SettleSeconds);

        // The board lifts the overlay itself, once its level is built.
        if (level != GameScene)
        {
            Loading.Instance.HideLoading();
        }
    }
}
