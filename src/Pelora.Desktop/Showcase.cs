namespace Pelora.Desktop;

/// <summary>
/// A still scene that uses every way the engine draws: sliced panels, outlined text, a button, a clipped scrolling list, a tween caught
/// halfway and particles in flight. The window shows it while the same frame, drawn off screen, is written to a file, so that a check
/// can hold a capture of the window against it and see that the window shows what the game draws.
/// </summary>
internal static class Showcase
{
    /// <summary>Long enough for the tween to be halfway and the particles spread out.</summary>
    private const float SecondsBeforeStill = 0.6f;
    private const float TweenSeconds = 1.2f;
    private const int Rows = 12;

    /// <summary>The particles' paths follow from the seed, so the picture is the same every time.</summary>
    public const int Seed = 7;

    private static readonly Color Navy = Color.Hex(0x0b3a66);
    private static readonly Color Brown = Color.Hex(0x7a4a1c);

    public static void Start(Device device, string picture)
    {
        Loop.Boot(device);
        Scene.Add(Build());
        Tween.Call(SecondsBeforeStill, () =>
        {
            Time.Scale = 0;
            Loop.Post(() => Draw(picture));
        });
    }

    private static Node Build()
    {
        var list = Ui.Column(10, Enumerable.Range(1, Rows).Select(Row)).Size(420, 0);
        var scroll = Ui.Scroll(Axis.Vertical, list);
        var traveller = Ui.Icon("pieces/yellow", 110).At(-240, -530);
        var canvas = Ui.Canvas("Showcase", 0).With(
            Ui.Image("backdrops/reef").Stretch(),
            Ui.Image("kit/panel").Size(600, 820).At(0, 60).With(
                Ui.Label("Showcase", 64).Size(520, 90).Outlined(Navy).Anchored(Anchors.Top).At(0, -70),
                Ui.Image("kit/inset").Size(480, 500).At(0, 10).With(scroll.Size(440, 460).Clipped()),
                Ui.Button(Ui.Image("kit/button-green").Size(300, 110).With(Ui.Label("Play", 52).Outlined(Navy)))
                    .Anchored(Anchors.Bottom).At(0, 100)),
            traveller,
            Particles.Of(Bursts.Confetti(), Bursts.Sparkles("purple", 12).Streaming(20)).PerUnit(1).Node.At(0, 300));
        scroll.Position = new Vec2(0, 150);
        traveller.SlideXTo(240, TweenSeconds);
        return canvas.Node;
    }

    private static IHasNode Row(int number) => Ui.Image("kit/plate").Size(420, 90).With(
        Ui.Icon("ItemIcon/coin", 64).At(-160, 0),
        Ui.Label($"Row {number}", 40).Colored(Brown));

    private static void Draw(string picture)
    {
        Screenshot.Save(picture);
        Log.Info($"The showcase is still and drawn to '{picture}'");
    }
}
