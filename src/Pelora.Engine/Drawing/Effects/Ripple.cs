using SkiaSharp;

namespace Pelora.Engine;

/// <summary>A shock wave: a ring that spreads from its node and bends whatever is drawn beneath it, like a wave in water.</summary>
public sealed class Ripple : Drawable
{
    private const int Spokes = 48;
    private const int Rings = 9;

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

    protected internal override void Draw(DrawContext context)
    {
        var progress = (float?)(Time.Exact - startedAt) / Seconds ?? 1;
        using var beneath = progress < 1 ? context.Canvas.Surface?.Snapshot() : null;
        if (beneath is null)
            return;

        Bend(new Vec2(context.LocalToPixels.M31, context.LocalToPixels.M32), context.PixelScale, progress);
        context.Canvas.ResetMatrix();
        DrawBent(context.Canvas, beneath, points, sources);
    }

    /// <summary>
    /// Bends a copy of a canvas's picture once, so that the first real wave finds the graphics driver ready. A window calls it on its
    /// own canvas before the first frame, which clears what it leaves.
    /// </summary>
    public static void Rehearse(SKCanvas canvas)
    {
        using var beneath = canvas.Surface?.Snapshot();
        if (beneath is null)
            return;

        var rehearsal = new Ripple { Radius = 1 };
        rehearsal.Bend(new Vec2(beneath.Width / 2f, beneath.Height / 2f), beneath.Width / 4f, progress: 0.5f);
        DrawBent(canvas, beneath, rehearsal.points, rehearsal.sources);
    }

    private static void DrawBent(SKCanvas canvas, SKImage beneath, SKPoint[] points, SKPoint[] sources)
    {
        using var picture = beneath.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, DrawContext.Smooth);
        using var paint = new SKPaint { Shader = picture };
        canvas.DrawVertices(SKVertexMode.Triangles, points, sources, null, Triangles, paint);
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

    private void Bend(Vec2 centre, float pixelsPerUnit, float progress)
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
