namespace Pelora.Engine;

/// <summary>
/// Throws <see cref="Spray"/>s from its node, starting anew each time the node is shown. Nothing is simulated: where a particle is follows
/// from its number and its age, and is worked out only when it is drawn.
/// </summary>
public sealed partial class Particles(params Spray[] sprays) : ArtDrawable
{
    private double startedAt;
    private float stoppedAfter = float.PositiveInfinity;
    private uint seed;
    private Wake? wake;

    public Spray[] Sprays { get; set; } = sprays;

    /// <summary>Seconds from the start until the last particle is gone; infinite while a stream runs without end.</summary>
    public float Seconds => Sprays.Select(spray => MathF.Min(spray.Seconds, stoppedAfter + spray.Life.Max)).DefaultIfEmpty().Max();

    public bool IsPlaying => IsRunning && Age < Seconds;

    private float Age => (float)(Time.Exact - startedAt);

    /// <summary>A new node that throws these sprays whenever it is shown.</summary>
    public static Particles Of(params Spray[] sprays) => new Node("Particles").Add(new Particles(sprays));

    /// <summary>Throws sprays once, from a node that removes itself. Under a widget they are in interface units.</summary>
    public static Particles Burst(IHasNode? parent, Vec3 worldPosition, int order, params Spray[] sprays)
    {
        var particles = Under(parent, order, sprays);
        particles.Node.WorldPosition = worldPosition;
        if (float.IsFinite(particles.Seconds))
            particles.Node.Destroy(particles.Seconds);
        return particles;
    }

    /// <summary>A node that throws sprays whenever it is shown or played, from where it is put, until it is destroyed.</summary>
    public static Particles Under(IHasNode? parent, int order, params Spray[] sprays)
    {
        var particles = Of(sprays).Ordered(order).PerUnit(parent?.Node.IsInterface == true ? 1 : StandardPixelsPerUnit);
        particles.Node.SetParent(parent);
        return particles;
    }

    /// <summary>Starts again from the beginning.</summary>
    public void Play()
    {
        (startedAt, stoppedAfter) = (Time.Exact, float.PositiveInfinity);
        seed = (uint)Rng.Looks.Range(0, int.MaxValue);
        wake?.Clear();
    }

    /// <summary>
    /// Rasterises now every picture that the sprays can show, at each size they pass through where this node is in the window, so that
    /// the first burst costs its frame no more than a later one. Call it while a scene loads; off screen it does nothing.
    /// </summary>
    public void Prepare()
    {
        if (Renderer.WindowSurface is not { } window)
            return;

        var pixelsPerArtPixel = DrawContext.ScaleOf(Camera.Main.Project(Node.LocalToWorld) * DrawContext.ToPixels(window)) / PixelsPerUnit;
        foreach (var spray in Sprays)
        {
            var (least, most) = (spray.Growth.Min(key => key.Value), spray.Growth.Max(key => key.Value));
            foreach (var picture in spray.Pictures)
            {
                if (Art.Load(picture) is not { } sprite)
                    continue;
                var toScale = pixelsPerArtPixel / sprite.Size.X;
                sprite.Rasters.Prepare(toScale * spray.Size.Min * least, toScale * spray.Size.Max * most, bySprays: true);
            }
        }
    }

    /// <summary>Throws no more; those in flight live out their time.</summary>
    public void Stop() => stoppedAfter = MathF.Min(stoppedAfter, Age);

    protected override void OnEnabled()
    {
        // Loading them now reports a missing picture also in a run that draws nothing.
        foreach (var spray in Sprays)
        {
            foreach (var picture in spray.Pictures)
                Art.Load(picture);
            if (spray.StaysBehind)
                wake ??= Node.Add<Wake>();
        }
        Play();
    }
}
