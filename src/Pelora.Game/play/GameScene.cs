namespace Pelora.Game;

/// <summary>The root of the scene that a level is played in: the board and its display, over the current aquarium's background.</summary>
public sealed class GameScene : Component
{
    /// <summary>Beneath the display even while an armed booster has sunk that below the board.</summary>
    private const int BackgroundOrder = -2000;

    public Image background { get; private set; } = null!;

    public static string BackgroundArt => $"Texture/Map/Map{LocalData.currScene}_Background";

    protected override void Start()
    {
        GameData.gameToHome = true;
        if (GameData.isFullLevelGame)
        {
            GameData.iLastFullLevelIndex = GameData.lastSelectedLevel;
        }

        background.Sprite = Art.Load(BackgroundArt);
        UIManager.UI.OpenView(UIKey.GameView, UIlayer.Layer1, Dressing.None);
        GuideManager.CheckGuide(GuideManager.BoardScene);
    }

    protected override void OnDestroyed() => GlobalUtil.Last_Play_Game_Time = GlobalUtil.Now;

    [Template(Scene.Folder + SceneManager.GameScene)]
    private static Node Build(GameScene scene) => new Node().With(
        Camera.Orthographic(nameof(MainCamera)).With(new MainCamera()),
        Ui.Canvas("BackgroundCanvas", BackgroundOrder).With(
            scene.background = Ui.Image().Stretch().Named("Background"),
            GameData.isLowPhone ? null : Kit.RisingBubbles()),
        UIManager.CreateLayer1Canvas(),
        Templates.Load(GameLogic.TemplatePath)?.Build());
}
