using SkiaSharp;

namespace Pelora.Engine;

/// <summary>
/// The painted image of one label. At rest it is shown pixel for pixel; while the label moves or grows the same image is stretched,
/// so that an animation does not paint letters in every frame.
/// </summary>
internal sealed class TextPicture : IDisposable
{
    private const float MostStretch = 1.4f;
    private const float SameScale = 0.002f;

    private SKImage? image;
    private SKRect area;
    private TextLayout? paintedLayout;
    private TextLook paintedLook;
    private float paintedScale;
    private SKMatrix lastMatrix;
    private long lastFrame = long.MinValue;

    /// <summary>Draws with the top left corner of the text at the canvas's origin, y down.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint, TextLayout layout, TextLook look)
    {
        var matrix = canvas.TotalMatrix;
        float scale = MathF.Max(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        if (!float.IsNormal(scale))
        {
            return;
        }

        bool atRest = matrix == lastMatrix || lastFrame + 2 < Time.Frame;
        (lastMatrix, lastFrame) = (matrix, Time.Frame);
        bool wrongScale = atRest ? !IsPaintedAt(scale) : scale > paintedScale * MostStretch || scale < paintedScale / 2;
        if (image is null || wrongScale || layout != paintedLayout || look != paintedLook)
        {
            image?.Dispose();
            (image, area) = TextPainter.Paint(layout, look, scale);
            (paintedLayout, paintedLook, paintedScale) = (layout, look, scale);
        }

        if (atRest && IsPaintedAt(matrix.ScaleX) && IsPaintedAt(matrix.ScaleY) && IsPaintedAt(image.Width / area.Width))
        {
            var corner = matrix.MapPoint(area.Location);
            canvas.ResetMatrix();
            canvas.DrawImage(image, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default, paint);
        }
        else
        {
            canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
    }

    public void Dispose()
    {
        image?.Dispose();
        image = null;
    }

    private bool IsPaintedAt(float scale) => MathF.Abs(scale - paintedScale) <= paintedScale * SameScale;
}
