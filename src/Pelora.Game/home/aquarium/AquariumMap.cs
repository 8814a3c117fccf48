namespace Pelora.Game;

/// <summary>The scenery of an aquarium: backdrop, swaying plants behind and before its animals, drifting light and bubbles.</summary>
public static class AquariumMap
{
    public const string Folder = "Prefabs/Map/";
    public const float FieldOfView = 60;

    /// <summary>The camera looks at the middle of the swim area rather than at y = 0, which keeps its floor above the tab bar.</summary>
    public const float CameraHeight = -1.75f;

    private const float BackDepth = 40;
    private const float FrontDepth = 10;
    private const float SwaySeconds = 7;
    private const float HalfHeight = Camera.SurfaceHeight / 2;

    private static readonly Dictionary<int, Water> Waters = new()
    {
        [10001] = new(Top: 6, Light: Color.Hex(0xffffff), Motes: "white", MoteRate: 1.5f, Sinking: -6),
        [10002] = new(Top: 6, Light: Color.Hex(0xfff6a0), Motes: "yellow", MoteRate: 3, Sinking: -4),
        [10003] = new(Top: 6, Light: Color.Hex(0xffc890), Motes: "orange", MoteRate: 2, Sinking: 4),
        [10004] = new(Top: 5.5f, Light: Color.Hex(0xc8ffe8), Motes: "white", MoteRate: 6, Sinking: 14),
        [10005] = new(Top: 6, Light: Color.Hex(0x5070e0), Motes: "teal", MoteRate: 6, Sinking: -8),
    };

    public static string PathOf(int sceneId) => $"{Folder}Map{sceneId}";

    [TemplateFolder(Folder)]
    private static Template? Find(string name) =>
        Waters.Keys.Where(id => PathOf(id) == Folder + name).Select(id => new Template(() => Build(id, Waters[id]))).FirstOrDefault();

    private static Node Build(int id, Water water) => new Node($"Map{id}").With(
        new Node("up").At(0, water.Top),
        Pane("back", BackDepth).With(
            SpriteRenderer.Of($"Texture/Map/Map{id}_Background").PerUnit(1),
            Sunbeam(-210, -7, 9, water.Light),
            Sunbeam(20, 5, 13, water.Light),
            Sunbeam(220, 12, 11, water.Light),
            Plants($"Texture/Map/Map{id}_Plants"),
            Particles.Of(Motes(water)).PerUnit(1),
            BubbleSpring(-250),
            BubbleSpring(270)),
        Pane("front", FrontDepth).With(
            Plants($"Texture/Map/Map{id}_Front"),
            Particles.Of(Bursts.RisingBubbles(Camera.SurfaceWidth, Camera.SurfaceHeight, rate: 0.7f)).PerUnit(1).At(0, -HalfHeight)));

    /// <summary>A sheet at some depth that just fills the view. What is on it is measured in screen points from the middle.</summary>
    private static Node Pane(string name, float depth) =>
        new Node(name) { LocalPosition = new Vec3(0, CameraHeight, depth) }
            .Scaled(depth * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) / HalfHeight)
            .With(new SortingGroup());

    private static Puppet Plants(string art)
    {
        var plants = Puppet.Of(art).PerUnit(1);
        return plants.Animated(Clip.Loop("sway", SwaySeconds).Enlivening(plants, effort: 0.75f)).OutOfStep();
    }

    private static SpriteRenderer Sunbeam(float x, float slant, float seconds, Color light) =>
        SpriteRenderer.Of("aquarium/sunbeam").PerUnit(0.7f).Pivoted(0.5f, 1).At(x, HalfHeight + 20).Turned(slant).Tinted(light)
            .Animated(Clip.Loop("drift", seconds).Sway(4).Drift(24, phase: 0.2f).Twinkle(0.15f, phase: 0.4f)).OutOfStep();

    private static Particles BubbleSpring(float x) =>
        Particles.Of(Bursts.RisingBubbles(24, 760, rate: 1.1f) with { Size = (8, 18) }).PerUnit(1).At(x, -180);

    private static Spray Motes(Water water) => new($"fx/glow@{water.Motes}")
    {
        Rate = water.MoteRate,
        Prewarmed = true,
        Life = (5, 8),
        Area = new Vec2(Camera.SurfaceWidth, Camera.SurfaceHeight),
        Speed = (4, 14),
        Gravity = water.Sinking,
        Weave = 8,
        Size = (8, 20),
        Fade = [0, 0.9f, 0.5f, 0.9f, 0],
    };

    /// <param name="Top">How high the animals may swim.</param>
    /// <param name="Motes">The palette colour of the specks adrift in it: plankton, gold dust, snow.</param>
    /// <param name="Sinking">The pull on those specks; they rise if it is negative.</param>
    private sealed record Water(float Top, Color Light, string Motes, float MoteRate, float Sinking);
}
