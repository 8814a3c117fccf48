using Pelora.Desktop;
using SDL;
using static SDL.SDL3;

namespace Pelora.Shell.Tests;

/// <summary>A window of another shape than the game's, which shows the game with a surround beside it.</summary>
public sealed class SurroundTests
{
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint ReadFramebufferBinding = 0x8CAA;
    private const uint Rgba = 0x1908;
    private const uint Bytes = 0x1401;

    /// <summary>
    /// Run as a program: in a window wider than the game, draws a frame, and then one with a shock wave, and says whether the picture
    /// still to be shown was kept while the second frame handed what lies beneath its wave to the driver.
    /// </summary>
    internal static unsafe void DrawAWaveInAWiderWindow()
    {
        using var game = TestGame.Fresh();
        using var window = new GameWindow();
        var shown = OnlyWindow();
        int width, height;
        SDL_GetWindowSizeInPixels(shown, &width, &height);
        SDL_SetWindowSize(shown, width * 3 / 2, height);
        SDL_SyncWindow(shown);

        // A background the wave spreads over, and a few drawings beneath the wave, away from the middle.
        Renderer.Background = Color.Hex(0x22aa44);
        for (var corner = 0; corner < 4; corner++)
            Scene.Add(SpriteRenderer.Of("kit/tick").Ordered(-1).At(corner % 2 == 0 ? -2 : 2, corner < 2 ? -3 : 3));
        var wave = Scene.Add(new Node("wave").Add(new Ripple { Radius = 6, Seconds = 1 }));
        game.Draw = window.Drawing;
        game.Step();

        wave.Play(Vec3.Zero);
        uint? middle = null;
        var startPainting = Renderer.StartPainting;
        Renderer.StartPainting = () =>
        {
            startPainting?.Invoke();
            middle = MiddleOfWhatIsToBeShown(shown);
        };
        game.Step();

        Console.WriteLine(middle switch
        {
            null => "no hand-over",
            0xff44aa22 => "kept",
            { } other => $"{other:x8} in the middle",
        });
    }

    [Fact]
    public void A_wider_window_keeps_the_picture_it_is_to_show_while_a_shock_wave_draws_the_next()
    {
        if (!OperatingSystem.IsLinux() || XErrorTests.FindOnPath("Xvfb") is not { } xvfb)
            return;

        var result = XErrorTests.RunOnServerOfItsOwn(xvfb, "surround");

        // A window drawn without a graphics card hands nothing over in parts.
        if (result != "no hand-over")
            Assert.Equal("kept", result);
    }

    private static unsafe SDL_Window* OnlyWindow()
    {
        int count;
        var windows = SDL_GetWindows(&count);
        Assert.Equal(1, count);
        var window = windows[0];
        SDL_free(windows);
        return window;
    }

    /// <summary>Reads the middle of the window's picture as the driver holds it now, without the drawing library, which would paint the rest.</summary>
    private static unsafe uint MiddleOfWhatIsToBeShown(SDL_Window* window)
    {
        var get = (delegate* unmanaged<uint, int*, void>)SDL_GL_GetProcAddress("glGetIntegerv");
        var bind = (delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindFramebuffer");
        var read = (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)SDL_GL_GetProcAddress("glReadPixels");
        int width, height, before;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        get(ReadFramebufferBinding, &before);
        bind(ReadFramebuffer, 0);
        uint pixel;
        read(width / 2, height / 2, 1, 1, Rgba, Bytes, &pixel);
        bind(ReadFramebuffer, (uint)before);
        return pixel;
    }
}
