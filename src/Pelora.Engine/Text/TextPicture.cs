using SkiaSharp;

namespace Pelora.Engine;

/// <summary>
/// The painted image of one label. At rest it is shown pixel for pixel; while the label moves or grows the same image is stretched,
/// so that an animation does not paint letters in every frame. Drawn in a window, the image moves to the graphics card and its pixels
/// leave memory; a canvas in memory, such as a screenshot's, or a card that has lost it, has it painted again.
/// </summary>
internal sealed class TextPicture : IDisposable
{
    private const float MostStretch = 1.4f;
    private const float SameScale = 0.002f;

    private static long heldBytes;
    private static long bytesInMemory;
    private static int held;

    private SKImage? image;
    private SKRect area;
    private TextLayout? paintedLayout;
    private TextLook paintedLook;
    private float paintedScale;
    private SKMatrix lastMatrix;
    private long lastFrame = long.MinValue;

    /// <summary>The bytes of the painted images of all the labels that exist, what of them is in memory, and how many there are.</summary>
    internal static (long Bytes, long InMemory, int Count) Held => (heldBytes, bytesInMemory, held);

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
        var card = canvas.Context as GRContext;
        if (image is null || wrongScale || layout != paintedLayout || look != paintedLook || !IsDrawableOn(image, card))
        {
            Let();
            (image, area) = TextPainter.Paint(layout, look, scale);
            (heldBytes, bytesInMemory, held) = (heldBytes + BytesOf(image), bytesInMemory + BytesOf(image), held + 1);
            (paintedLayout, paintedLook, paintedScale) = (layout, look, scale);
        }

        if (card is not null && !image.IsTextureBacked && image.ToTextureImage(card, mipmapped: false, budgeted: false) is { } copy)
        {
            // The card would otherwise keep a copy of its own beside the pixels, for as long as the text is drawn.
            bytesInMemory -= BytesOf(image);
            image.Dispose();
            image = copy;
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

    /// <summary>An image on a graphics card can be drawn only there, and only while the card still has it.</summary>
    private static bool IsDrawableOn(SKImage image, GRContext? card) => !image.IsTextureBacked || (card is not null && image.IsValid(card));

    private static long BytesOf(SKImage image) => 4L * image.Width * image.Height;

    private void Let()
    {
        if (image is null)
            return;
        (heldBytes, held) = (heldBytes - BytesOf(image), held - 1);
        if (!image.IsTextureBacked)
            bytesInMemory -= BytesOf(image);
        image.Dispose();
        image = null;
    }

    private bool IsPaintedAt(float scale) => MathF.Abs(scale - paintedScale) <= paintedScale * SameScale;
}
