using SkiaSharp;

namespace Pelora.Board.Tests;

public sealed class ReadyPictureTests
{
    [Fact]
    public void In_a_window_the_pieces_are_ready_to_shrink_away_and_the_colour_bombs_to_swell_before_play_begins()
    {
        var (width, height) = (Screenshot.StandardWidth, Screenshot.StandardWidth * Camera.SurfaceHeight / Camera.SurfaceWidth);
        Renderer.WindowSurface = SKRect.Create(width, height);
        try
        {
            using var game = TestGame.OnBoard("R G B Y \n G @ @ R \n Y R G B");
            Screenshot.Take().Dispose();
            var before = Renderer.RasterisedWhileDrawing;

            foreach (var (x, y, scale) in new[] { (0, 0, 0.7f), (1, 0, 0.4f), (2, 0, 0.2f), (3, 2, 0.1f), (1, 1, ColorBomb.MostSwelling) })
                game.Board.GetTile(x, y)!.Node.Scale = new Vec3(scale);
            Screenshot.Take().Dispose();

            Assert.Equal(before, Renderer.RasterisedWhileDrawing);
        }
        finally
        {
            Renderer.WindowSurface = null;
        }
    }
}
