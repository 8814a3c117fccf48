using Pelora.Desktop;
using SkiaSharp;

namespace Pelora.Playtest;

/// <summary>The engine on its own, in scenes made to load it.</summary>
internal static class EngineBench
{
    private const int Groups = 20;
    private const int NodesInGroup = 100;
    private const int TweenEvery = 10;
    private const int SpriteCount = 300;
    private const int Turns = 6;
    private const int FramesInTurn = 100;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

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

    /// <summary>
    /// Prints what a frame of the window costs with 300 sprites over a backdrop, drawn by the engine and by a bare loop that paints the
    /// same pictures at the same places straight onto the window and shows each at once; the engine's window shows each as it puts the
    /// next together. The two take turns, so that a busy machine slows both alike.
    /// </summary>
    public static void Sprites(GameWindow window, int warmUp)
    {
        var scene = Scene.Add(new Node("Bench").With(Ui.Canvas("Backdrop", short.MinValue).With(Ui.Image("backdrops/reef").Stretch())));
        Loop.Step();
        using var backdrop = SKImage.FromBitmap(Screenshot.Take());

        var random = new Random(2);
        var sprites = Enumerable.Range(0, SpriteCount).Select(i => SpriteRenderer.Of(Pieces[i % Pieces.Length])).ToList();
        foreach (var sprite in sprites)
            sprite.Node.At(RandomPlace(random)).SetParent(scene);
        // The bare loop paints each picture at the size that the engine draws it in this window.
        var surfaceWidth = Renderer.WindowSurface?.Width ?? Screenshot.StandardWidth;
        var pixelsPerUnit = surfaceWidth / Camera.WorldWidth;
        var pictures = Pieces.ToDictionary(piece => piece, piece => ImageOf(Art.Load(piece)!, pixelsPerUnit));
        StepCosts.Of(warmUp, window.Drawing);

        var (bare, drawn) = (new FrameTimes(), new FrameTimes());
        for (var turn = 0; turn < Turns; turn++)
        {
            bare.AddAll(FrameTimes.Of(FramesInTurn, () => window.ShowPainted((canvas, surface) => PaintBare(canvas, surface))));
            drawn.AddAll(FrameTimes.Of(FramesInTurn, () =>
            {
                Loop.Step(window.Drawing);
                window.ShowWithNext();
            }));
        }
        Console.WriteLine($"Window, 300 sprites over a backdrop drawn by a bare loop: {bare}");
        Console.WriteLine($"Window, the same drawn by the engine: {drawn}, {drawn.Mean / bare.Mean:F2} times the bare loop");
        Clear(scene);
        foreach (var picture in pictures.Values)
            picture.Dispose();

        void PaintBare(SKCanvas canvas, SKRect surface)
        {
            var scale = surface.Width / Camera.SurfaceWidth;
            canvas.DrawImage(backdrop, surface, Sampling);
            foreach (var sprite in sprites)
            {
                var picture = pictures[sprite.Sprite!.Name];
                var centre = Camera.Main.WorldToScreen(sprite.Node.WorldPosition);
                var (x, y) = (surface.Left + (centre.X * scale), surface.Bottom - (centre.Y * scale));
                var place = SKRect.Create(x - (picture.Width / 2f), y - (picture.Height / 2f), picture.Width, picture.Height);
                canvas.DrawImage(picture, place, Sampling);
            }
        }
    }

    /// <summary>A picture at the size that it has on the screen.</summary>
    private static SKImage ImageOf(Sprite sprite, float pixelsPerUnit)
    {
        using var bitmap = Screenshot.Of(sprite, (int)MathF.Round(sprite.Size.X / ArtDrawable.StandardPixelsPerUnit * pixelsPerUnit));
        return SKImage.FromBitmap(bitmap);
    }

    private static void Clear(Node scene)
    {
        scene.Destroy();
        Loop.Step();
    }

    private static Vec2 RandomPlace(Random random) =>
        new(
            (random.NextSingle() - 0.5f) * Camera.WorldWidth,
            (random.NextSingle() - 0.5f) * Camera.WorldWidth * Camera.SurfaceHeight / Camera.SurfaceWidth);
}
