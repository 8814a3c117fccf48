using Pelora.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelora.Shell.Tests;

/// <summary>The textures that the drawing library keeps on the window's graphics card, of what it drew besides the game's pictures.</summary>
public sealed class TextureCacheTests
{
    /// <summary>More than a busy screen of blasts and layers takes of the card's textures within five seconds.</summary>
    private const int MostMegabytes = 16;

    private const int Frames = 40;

    /// <summary>
    /// Run as a program: draws a layer of another size in each frame, as blasts and blurred backdrops take textures of the card and give
    /// them back, and says how many megabytes of them the library keeps.
    /// </summary>
    internal static void DrawLayersOfManySizes()
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new InvalidOperationException(SDL_GetError());

        using var display = Display.Open("Textures", new SKSizeI(640, 640));
        using var paint = new SKPaint { Color = SKColors.Coral };
        for (var frame = 0; frame < Frames; frame++)
        {
            var canvas = display.BeginFrame()!;
            var side = 320 + (8 * frame);
            using (var layer = SKSurface.Create((GRContext)canvas.Context!, budgeted: true, new SKImageInfo(side, side)))
            {
                layer.Canvas.DrawCircle(side / 2f, side / 2f, side / 3f, paint);
                canvas.DrawSurface(layer, 0, 0);
            }

            display.Flush();
            display.Present();
        }

        Console.WriteLine(display is GpuDisplay ? $"{display.CachedTextureBytes >> 20}" : "no card");
        SDL_Quit();
    }

    [Fact]
    public void Textures_given_back_are_let_go_past_what_a_busy_screen_uses()
    {
        if (!OperatingSystem.IsLinux() || XErrorTests.FindOnPath("Xvfb") is not { } xvfb)
            return;

        var kept = XErrorTests.RunOnServerOfItsOwn(xvfb, "textures");

        // Some forty megabytes of layers were drawn, each once.
        if (kept != "no card")
            Assert.InRange(int.Parse(kept), 0, MostMegabytes);
    }
}
