namespace Pelora.Game;

public static partial class Kit
{
    private static readonly Clip Swimming = Clip.Loop("swim", 2.4f).Swim(beats: 3);
    private static readonly Clip Turning = Clip.Loop("turn", 20).Spin(-1);

    /// <summary>A soft light, golden unless another colour is given.</summary>
    public static Image Glow(float size, Color? color = null) => Icon("kit/glow", size).Tinted(color ?? Ink.Gold);

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static Image Rays(float size, Color? color = null) => Icon("kit/rays", size).Tinted(color ?? Ink.Gold).Animated(Turning);

    /// <summary>Stars that twinkle in turn around the middle.</summary>
    public static Widget Sparkles(float size, int count = 7)
    {
        const float GoldenAngle = 137.5f;
        return Ui.Box().Named(nameof(Sparkles)).With(Enumerable.Range(0, count).Select(index =>
            Icon("kit/sparkle", size * (0.07f + index % 3 * 0.02f))
                .At(Angles.Direction(index * GoldenAngle) * size * (0.3f + index % 4 * 0.06f))
                .Twinkling(seconds: 1.1f + index * 0.13f)));
    }

    /// <summary>Air bubbles that drift up the whole window.</summary>
    public static Widget RisingBubbles() =>
        Emitter(Bursts.RisingBubbles(Camera.SurfaceWidth, Camera.SurfaceHeight)).At(0, -Camera.SurfaceHeight / 2);

    /// <summary>Throws particles, in interface units, each time it is shown.</summary>
    public static Widget Emitter(params Spray[] sprays) => Ui.Box(Particles.Of(sprays).PerUnit(1));

    /// <summary>A fish drawing that swims on the spot.</summary>
    public static Widget Fish(string art, float width)
    {
        float artWidth = Art.Load(art)?.Size.X ?? width;
        return Ui.Box(Puppet.Of(art).PerUnit(artWidth / width).Animated(Swimming));
    }
}
