namespace Pelora.Game;

/// <summary>The home scene: the player's aquarium, with the main view over it.</summary>
public sealed partial class HomeScene : Component
{
    private const float LeftEdge = -4.5f;
    private const float Floor = -7;

    private Node mapPos = null!;
    private Node? background;
    private SceneMaker sceneMaker = null!;
    private SwimArea area = SwimArea.Default;

    public Camera scenecamera { get; private set; } = null!;

    protected override void OnEnabled()
    {
        EventSystem.AddMessage(EventType.SceneChange, OnUpdateScene);
        EventSystem.AddMessage(EventType.ShowProcessAction, OnClearCurrSelect);
        UpdateBackground(SceneCFG.items[LocalData.currScene]);
        sceneMaker.CreateFish();
    }

    protected override void OnDisabled()
    {
        EventSystem.RemoveMessage(EventType.SceneChange, OnUpdateScene);
        EventSystem.RemoveMessage(EventType.ShowProcessAction, OnClearCurrSelect);
    }

    protected override void Update() => HandleInput();

    [Template(Scene.Folder + "HomeScene")]
    private static Node Build()
    {
        var home = new HomeScene { scenecamera = Camera.Perspective("Camera", AquariumMap.FieldOfView).At(0, AquariumMap.CameraHeight) };

        // The controller comes last, so that the maker is listening by the time it is asked to stock the aquarium.
        return new Node().With(
            home.scenecamera.With(new MainCamera()),
            home.mapPos = new Node("Map"),
            home.sceneMaker = new Node("SceneMaker").Add(new SceneMaker(home.scenecamera)),
            new Node("Home").Add(home));
    }

    private void OnUpdateScene(object?[] data) => UpdateBackground(SceneCFG.items[LocalData.currScene]);

    /// <summary>Puts up an aquarium's scenery, and tells everything in it how far it may roam.</summary>
    private void UpdateBackground(SceneVo sceneVo)
    {
        background?.Destroy();
        background = Templates.Create(AquariumMap.PathOf(sceneVo.Id), mapPos);
        area = new SwimArea(LeftEdge, Floor, background?.Find("up")?.WorldPosition.Y ?? area.YMax);
        area.Announce();
    }
}
