using SkiaSharp;

namespace Pelora.Engine;

/// <summary>A round-ended line through points of the world, shading from one colour at its start to another at its end.</summary>
public sealed class LineRenderer : Drawable
{
    /// <summary>The points, in world space whatever the node's own place.</summary>
    public List<Vec3> Points { get; } = [];

    /// <summary>The thickness in world units.</summary>
    public float Width { get; set; } = 0.05f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    protected internal override void Draw(DrawContext context)
    {
        if (Points.Count < 2)
            return;

        var camera = context.Item.Camera;
        using var builder = new SKPathBuilder();
        builder.MoveTo(OnSurface(Points[0]));
        for (var i = 1; i < Points.Count; i++)
            builder.LineTo(OnSurface(Points[i]));

        using var path = builder.Detach();
        using var gradient = SKShader.CreateLinearGradient(
            OnSurface(Points[0]), OnSurface(Points[^1]), [StartColor.ToSkia(), EndColor.ToSkia()], SKShaderTileMode.Clamp);
        var paint = context.Fill(Color.White);
        paint.Shader = gradient;
        paint.IsStroke = true;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeWidth = OnSurface(Points[0] + Vec3.UnitX * Width).X - OnSurface(Points[0]).X;
        context.Canvas.SetMatrix(context.SurfaceToPixels.ToSkia());
        context.Canvas.DrawPath(path, context.Prepare(paint, Color.White));

        SKPoint OnSurface(Vec3 point) => camera.WorldToScreen(point).XY.ToSkia();
    }
}
