/*
 * Checks that pictures are rasterised before play and not in the middle of it. Each test takes one
 * screenshot to let the board get ready, notes Renderer.RasterisedWhileDrawing, changes what is
 * shown, draws again and expects the same count. The window surface is shared static state: xUnit
 * builds the class anew for each test, so the constructor sets it and Dispose clears it again.
 */
using SkiaSharp;

namespace Pelora.Board.Tests;

public sealed class ReadyPictureTests : IDisposable
{
    /// <summary>
    /// The height follows from the camera's proportions, so the surface has the shape of the game's
    /// picture.
    /// </summary>
    public ReadyPictureTests() =>
        Renderer.WindowSurface =
            SKRect.Create(Screenshot.StandardWidth, Screenshot.StandardWidth * Camera.SurfaceHeight / Camera.SurfaceWidth);

    public void Dispose() => Renderer.WindowSurface = null;

    [Fact]
    public void In_a_window_the_pieces_are_ready_to_shrink_away_and_the_colour_bombs_to_swell_before_play_begins()
    {
        using var game = TestGame.OnBoard("R G B Y \n G @ @ R \n Y R G B");
        // Only the drawing matters, so the picture is thrown away at once.
        Screenshot.Take().Dispose();
        var before = Renderer.RasterisedWhileDrawing;

        // Four candies shrink to different sizes, and the colour bomb at (1, 1) grows to its
        // greatest.
        foreach (var (x, y, scale) in new[] { (0, 0, 0.7f), (1, 0, 0.4f), (2, 0, 0.2f), (3, 2, 0.1f), (1, 1, ColorBomb.MostSwelling) })
            game.Board.GetTile(x, y)!.Node.Scale = new Vec3(scale);
        Screenshot.Take().Dispose();

        Assert.Equal(before, Renderer.RasterisedWhileDrawing);
    }

    [Fact]
    public void In_a_window_what_the_level_s_obstacles_turn_into_and_show_and_the_specials_that_it_can_make_are_ready_before_play_begins()
    {
        using var game = TestGame.OnBoard("""
            R+Shackles2 G+Soil B Flower
            G           R      B Y
            """);
        Screenshot.Take().Dispose();
        var before = Renderer.RasterisedWhileDrawing;

        // The sprites are exchanged by hand, which shows the later stages without having to play
        // up to them.
        game.Board.Node.GetInChildren<Shackles>()!.spriteRenderer!.Sprite = Art.Load("obstacles/shackles-1");
        game.Board.Node.GetInChildren<Flower>()!.spriteRenderer!.Sprite = Art.Load("mechanisms/lily");
        (int X, string Special, float Scale)[] specials =
            [(1, "pieces/plane", 0.3f), (2, "pieces/striped-vertical", 0.6f), (3, "pieces/wrapped", 1f)];
        foreach (var (x, special, scale) in specials)
        {
            var piece = game.Board.GetTile(x, 1)!;
            // Each special is tried at its own scale, since a picture ready at one size need not
            // be ready at another.
            piece.spriteRenderer!.Sprite = Art.Load(special);
            piece.Node.Scale = new Vec3(scale);
        }

        var centre = game.Board.GetTile(1, 1)!.Position;
        string[] effects =
        [
            "Covers/Shackles2", "Covers/Shackles1", "Soil_suipian", "Flower_blossom", "SpecailCreateEffect", "Special/PlaneCandy",
            "ColorDisappearEffect",
        ];
        foreach (var effect in effects)
            Fx.Show(effect, centre);
        Fx.Show("ColorBomb/Line", centre).Get<ColorBombline>()!.ShowLight(1, new Vec3(2, 1, 0));
        // Effects change as they run, so a full second is drawn step by step; a single picture at
        // the end would miss what appears in between.
        for (var step = 0; step < Time.StepsPerSecond; step++)
        {
            game.Step();
            Screenshot.Take().Dispose();
        }

        Assert.Equal(before, Renderer.RasterisedWhileDrawing);
    }
}
