using SkiaSharp;

namespace Pelora.Engine.Tests;

/// <summary>Plain drawings, and a way to read a colour off the screen.</summary>
internal static class Pictures
{
    public static Sprite Drawing(string body, string attributes = "") =>
        new("test", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200" {attributes}>{body}</svg>""");

    /// <summary>A square of two world units, not yet in the scene.</summary>
    public static SpriteRenderer Square(string name = "", string fill = "#f00") =>
        new Node(name).Add(new SpriteRenderer { Sprite = Drawing($"""<rect width="200" height="200" fill="{fill}"/>""") });

    /// <summary>The colours at points of the world, as three hex digits, over a black background.</summary>
    public static string[] ColoursAt(params (float X, float Y)[] points)
    {
        Renderer.Background = Color.Black;
        using var shot = Screenshot.Take(192);
        return ColoursIn(shot, points);
    }

    /// <summary>The colours at points of the world in a picture of the whole screen, as three hex digits.</summary>
    public static string[] ColoursIn(SKBitmap shot, params (float X, float Y)[] points)
    {
        var scale = shot.Width / Camera.SurfaceWidth;
        return [.. points
            .Select(point => Camera.Interface.WorldToScreen(new Vec3(point.X, point.Y, 0)) * scale)
            .Select(pixel => Hex(shot.GetPixel((int)pixel.X, shot.Height - 1 - (int)pixel.Y)))];
    }

    public static string ColourAt(float x, float y) => ColoursAt((x, y))[0];

    /// <summary>Dropping the low digits forgives rounding.</summary>
    public static string Hex(SKColor c) => $"{c.Red >> 4:x}{c.Green >> 4:x}{c.Blue >> 4:x}";
}
