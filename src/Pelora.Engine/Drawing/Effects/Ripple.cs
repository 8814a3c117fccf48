using SkiaSharp;

namespace Pelora.Engine;

/// <summary>A shock wave: a ring that spreads from its node and bends whatever is drawn beneath it, like a wave in water.</summary>
public sealed class Ripple : Drawable
{
    private const int Spokes = 48;
    private const int Rings = 9;

    /// <summary>Smooth sampling reads a pixel beyond the point it samples.</summary>
    private const float SmoothingPixels = 2;

    [ProcessWide] private static readonly ushort[] Triangles = Stitch();

    private readonly SKPoint[] points = new SKPoint[Spokes * Rings];
    private readonly SKPoint[] sources = new SKPoint[Spokes * Rings];
    private double? startedAt;

    /// <summary>How far the wave travels, in the node's units.</summary>
    public float Radius { get; set; } = 5;

    public float Seconds { get; set; } = 0.7f;

    /// <summary>The width of the bent band.</summary>
    public float Thickness { get; set; } = 1.4f;

    /// <summary>How far the band pushes the picture at the start.</summary>
    public float Strength { get; set; } = 0.2f;

    /// <summary>Sends a wave out from a point of the world.</summary>
    public void Play(Vec3 centre)
    {
        Node.WorldPosition = centre;
        startedAt = Time.Exact;
    }

    /// <summary>
    /// The part of the window that the wave copied when it was last drawn, in pixels: the box around its ring and what the ring bends into
    /// it, and no more, since copying the whole window on every frame of a blast costs more than all that the wave draws. On a graphics
    /// card the last wave of a frame copies nothing, as what lies beneath it is drawn aside for it.
    /// </summary>
    public SKRectI Copied { get; private set; }

    internal override bool Bends => Progress < 1;

    private float? Progress => (float?)(Time.Exact - startedAt) / Seconds;

    protected internal override void Draw(DrawContext context)
    {
        if (Progress is { } progress and < 1)
        {
            var centre = new Vec2(context.LocalToPixels.M31, context.LocalToPixels.M32);
            Bend(context.Canvas, context.Card, context.Beneath, centre, context.PixelScale, progress);
        }
    }

    /// <summary>
    /// Bends a picture once as a wave does on a canvas, so that the first real wave finds the graphics driver ready. A window calls it on
    /// its own canvas before the first frame, which clears what it leaves.
    /// </summary>
    public static void Rehearse(SKCanvas canvas)
    {
        var whole = canvas.DeviceClipBounds;
        var centre = new Vec2(whole.MidX, whole.MidY);
        using var ground = Ground.Under(canvas);
        ground?.Canvas.Clear();
        ground?.Lay(canvas);
        new Ripple { Radius = 1 }.Bend(canvas, canvas.Context as GRContext, ground, centre, whole.Width / 4f, progress: 0.5f);
    }

    /// <param name="ground">What lies beneath, drawn aside and laid on the canvas, or null to copy the canvas.</param>
    private void Bend(SKCanvas canvas, GRContext? card, Ground? ground, Vec2 centre, float pixelsPerUnit, float progress)
    {
        // Nothing beyond the outer edge of the band is drawn, and nothing beyond its push is read.
        var reach = pixelsPerUnit * ((Radius * progress) + (Thickness / 2) + Strength) + SmoothingPixels;
        var box = SKRectI.Ceiling(new SKRect(centre.X - reach, centre.Y - reach, centre.X + reach, centre.Y + reach));
        Copied = SKRectI.Empty;
        if (HasPassed(canvas.DeviceClipBounds, centre, pixelsPerUnit * ((Radius * progress) - (Thickness / 2))))
            return;

        using var copy = ground?.Picture is null ? Renderer.CopyOfCanvas(canvas, card, box) : null;

        // The copy is cut to the window, so it starts at the window's edge where the box crosses it; the edge then holds the picture in
        // the same way as it would for a copy of the whole window.
        var (beneath, corner) = ground is { Picture: { } laid }
            ? (laid, ground.Corner)
            : (copy, new SKPointI(Math.Max(0, box.Left), Math.Max(0, box.Top)));
        if (beneath is null)
            return;

        if (copy is not null)
            Copied = SKRectI.Create(corner.X, corner.Y, copy.Width, copy.Height);
        Place(centre, pixelsPerUnit, progress);
        canvas.ResetMatrix();
        using var picture = beneath.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, DrawContext.Smooth,
            SKMatrix.CreateTranslation(corner.X, corner.Y));
        using var paint = new SKPaint { Shader = picture };
        canvas.DrawVertices(SKVertexMode.Triangles, points, sources, null, Triangles, paint);
    }

    /// <summary>Whether the inner edge of the band, drawn as a polygon of spokes, lies beyond every corner of what can be seen.</summary>
    private static bool HasPassed(SKRectI seen, Vec2 centre, float innerPixels)
    {
        var inner = innerPixels * MathF.Cos(MathF.PI / Spokes);
        var farthest = new Vec2(
            MathF.Max(centre.X - seen.Left, seen.Right - centre.X), MathF.Max(centre.Y - seen.Top, seen.Bottom - centre.Y));
        return inner > farthest.Length();
    }

    private static ushort[] Stitch()
    {
        var indices = new List<int>();
        for (var inner = 0; inner < Spokes * (Rings - 1); inner++)
        {
            var next = inner - inner % Spokes + (inner + 1) % Spokes;
            indices.AddRange(inner, next, inner + Spokes, next, next + Spokes, inner + Spokes);
        }

        return [.. indices.Select(index => (ushort)index)];
    }

    private void Place(Vec2 centre, float pixelsPerUnit, float progress)
    {
        for (var ring = 0; ring < Rings; ring++)
        {
            var across = ring / (Rings - 1f);
            var radius = MathF.Max(0, Radius * progress + Thickness * (across - 0.5f));
            var push = MathF.Min(radius, Strength * (1 - progress) * MathF.Sin(across * MathF.Tau) * MathF.Sin(across * MathF.PI));
            for (var spoke = 0; spoke < Spokes; spoke++)
            {
                var (sin, cos) = MathF.SinCos(spoke * MathF.Tau / Spokes);
                var outwards = new Vec2(cos, sin) * pixelsPerUnit;
                points[ring * Spokes + spoke] = (centre + outwards * radius).ToSkia();
                sources[ring * Spokes + spoke] = (centre + outwards * (radius + push)).ToSkia();
            }
        }
    }
}
