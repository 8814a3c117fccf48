using SkiaSharp;

namespace Pelora.Engine;

/// <summary>Fills its box with its tint, but for some holes. The holes are only seen: they make no difference to the pointer.</summary>
public sealed class CutOutFill : Graphic
{
    /// <summary>In the widget's own space, each with the radius of its corners. They may overlap.</summary>
    public List<(Rect Area, float Radius)> Holes { get; } = [];

    protected internal override void Draw(DrawContext context)
    {
        context.Canvas.Save();
        foreach (var (area, radius) in Holes)
        {
            using var hole = new SKRoundRect(area.ToSkia(), radius);
            context.Canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
        }

        context.Canvas.DrawRect(Bounds.ToSkia(), context.Fill(Color.White));
        context.Canvas.Restore();
    }
}
