/*
 * Sets off a colour bomb while a hook takes screenshots, and expects the renderer to layer no
 * pixels for it.
 */
namespace Pelora.Board.Tests;

public sealed class BoltTests
{
    [Fact]
    public void A_colour_bomb_s_bolts_fade_out_without_setting_a_layer_aside_for_each()
    {
        using var game = TestGame.OnBoard("""
            R G R B
            G @ R G
            B R G R
            """);
        game.Draw = () => Screenshot.Take().Dispose();
        // The counter is static, so only its growth counts.
        var before = Renderer.PixelsLayered;

        game.Swap((1, 1), (2, 1)).Settle();

        Assert.Equal(before, Renderer.PixelsLayered);
    }
}
