using SkiaSharp;

namespace Pelora.Engine;

/// <summary>Photographs the game surface, with or without a window.</summary>
public static class Screenshot
{
    public const int StandardWidth = 576;

    public static SKBitmap Take(int width = StandardWidth)
    {
        var height = (int)MathF.Round(width * Camera.SurfaceHeight / Camera.SurfaceWidth);
        var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        Renderer.Draw(surface.Canvas, SKRect.Create(width, height));
        return bitmap;
    }

    /// <summary>One picture alone, as a square of that many pixels.</summary>
    public static SKBitmap Of(Sprite sprite, int side)
    {
        var bitmap = new SKBitmap(side, side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawImage(sprite.Rasters.At(side / sprite.Size.X).ImageFor(card: null), SKRect.Create(side, side), DrawContext.Smooth);
        return bitmap;
    }

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public static void Save(string path, int width = StandardWidth)
    {
        using var bitmap = Take(width);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
