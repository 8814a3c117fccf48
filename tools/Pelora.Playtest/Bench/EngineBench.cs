using Pelora.Desktop;

namespace Pelora.Playtest;

/// <summary>The engine on its own, in scenes made to load it.</summary>
internal static class EngineBench
{
    private const int Groups = 20;
    private const int NodesInGroup = 100;
    private const int TweenEvery = 10;
    private const int SpriteCount = 300;
    private const int FramesMeasured = 600;

    private static readonly string[] Pieces = ["pieces/blue", "pieces/red", "pieces/green", "pieces/yellow", "pieces/purple"];

    /// <summary>What a step costs with 2,000 sprites in a tree and every tenth of them gliding to and fro.</summary>
    public static StepCosts Steps(int warmUp, int steps)
    {
        var random = new Random(1);
        var scene = Scene.Add(new Node("Bench"));
        for (var group = 0; group < Groups; group++)
        {
            var parent = new Node($"Group{group}");
            parent.SetParent(scene);
            for (var i = 0; i < NodesInGroup; i++)
            {
                var sprite = SpriteRenderer.Of(Pieces[i % Pieces.Length]).Node.At(RandomPlace(random));
                sprite.SetParent(parent);
                if (i % TweenEvery == 0)
                    sprite.MoveTo(RandomPlace(random).WithZ(), 1 + random.NextSingle()).Loops(-1, LoopMode.Yoyo);
            }
        }
        StepCosts.Of(warmUp);
        var costs = StepCosts.Of(steps);
        Clear(scene);
        return costs;
    }

    /// <summary>Prints what a frame of the window costs empty, and with 300 sprites over a backdrop.</summary>
    public static void Sprites(GameWindow window, int warmUp)
    {
        var bare = FrameTimes.Of(FramesMeasured, window.ShowEmpty);
        Console.WriteLine($"Window, an empty frame: {bare}");

        var random = new Random(2);
        var scene = Scene.Add(new Node("Bench").With(Ui.Canvas("Backdrop", short.MinValue).With(Ui.Image("backdrops/reef").Stretch())));
        for (var i = 0; i < SpriteCount; i++)
            SpriteRenderer.Of(Pieces[i % Pieces.Length]).Node.At(RandomPlace(random)).SetParent(scene);
        StepCosts.Of(warmUp, window.Drawing);
        var full = FrameTimes.Of(FramesMeasured, () =>
        {
            Loop.Step(window.Drawing);
            window.Show();
        });
        Console.WriteLine($"Window, 300 sprites over a backdrop: {full}, {full.Mean / bare.Mean:F2} times an empty frame");
        Clear(scene);
    }

    private static void Clear(Node scene)
    {
        scene.Destroy();
        Loop.Step();
    }

    private static Vec2 RandomPlace(Random random) =>
        new((random.NextSingle() - 0.5f) * Camera.WorldWidth, (random.NextSingle() - 0.5f) * Camera.WorldWidth * Camera.SurfaceHeight / Camera.SurfaceWidth);
}
