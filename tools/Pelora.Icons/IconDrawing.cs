using SkiaSharp;
using Svg.Skia;

namespace Pelora.Icons;

/// <summary>The game's icon, drawn afresh at each size it is asked for, so that the small ones stay sharp.</summary>
internal sealed class IconDrawing(string svg)
{
    private const int PngQuality = 100;

    /// <param name="share">How much of the square the drawing fills, centred in it.</param>
    public byte[] Png(int side, float share = 1)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(svg) ?? throw new InvalidDataException("The icon could not be read.");
        var bounds = picture.CullRect;

        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(side * (1 - share) / 2, side * (1 - share) / 2);
            canvas.Scale(side * share / bounds.Width, side * share / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
        }

        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode(SKEncodedImageFormat.Png, PngQuality);
        return png.ToArray();
    }
}
