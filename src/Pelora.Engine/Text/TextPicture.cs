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

    private static long heldBytes;
    private static int held;

    private SKImage? image;
    private SKRect area;
    private TextLayout? paintedLayout;
    private TextLook paintedLook;
    private float paintedScale;
    private SKMatrix lastMatrix;
    private long lastFrame = long.MinValue;

    /// <summary>The bytes of the painted images of all the labels that exist, and how many there are.</summary>
    internal static (long Bytes, int Count) Held => (heldBytes, held);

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
            Let();
            (image, area) = TextPainter.Paint(layout, look, scale);
            (heldBytes, held) = (heldBytes + BytesOf(image), held + 1);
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

    public void Dispose() => Let();

    private static long BytesOf(SKImage image) => 4L * image.Width * image.Height;

    private void Let()
    {
        if (image is null)
            return;
        (heldBytes, held) = (heldBytes - BytesOf(image), held - 1);
        image.Dispose();
        image = null;
    }

    private bool IsPaintedAt(float scale) => MathF.Abs(scale - paintedScale) <= paintedScale * SameScale;
}
