/*
 * Tests the coverings and surfaces that lie over or under pieces: how neighbouring surfaces join,
 * what they cost to draw, and how sails, moss, ropes and bubbles change when hit. Joins are read
 * from the Surface found among a layer's child nodes, and the rest from Picture, goals and
 * collected counts. One test draws whole frames to an off-screen picture and measures the memory
 * allocated.
 */
using SkiaSharp;

namespace Pelora.Board.Tests;

public sealed class LayerTests
{
    /// <summary>
    /// A diagonal joins only where that corner holds the same kind: (1,1) has Oil at its upper
    /// left, but bricks or boxes at the other three. For (2,1), which is cell 5 of a board three
    /// wide, plain index arithmetic would give 5 - 3 + 1 = 3 as its upper right, and that is Oil on
    /// the opposite edge.
    /// </summary>
    [Theory]
    [InlineData(1, 1, Joins.Left | Joins.Right | Joins.Up | Joins.Down | Joins.LeftUp)]
    [InlineData(0, 0, Joins.Right | Joins.Down | Joins.RightDown)]
    [InlineData(2, 1, Joins.Left | Joins.LeftUp | Joins.LeftDown)]
    public void A_surface_joins_only_its_like_and_never_wraps_round_the_board(int x, int y, Joins expected)
    {
        using var game = TestGame.OnBoard("Oil Oil Bricks \n Oil Oil Oil \n Box1 Oil Box1");

        Assert.Equal(expected, game.At<Oil>(x, y).Node.GetInChildren<Surface>()!.Joins);
    }

    [Fact]
    public void Drawing_the_board_again_allocates_nothing_however_many_surfaces_it_has()
    {
        // Surfaces are drawn a quarter at a time, dozens to a frame: a few bytes each would soon make the collector pause a blast.
        using var game = TestGame.OnBoard("Oil Oil Bricks \n Oil Oil Oil \n R+Soil G+Soil B+SkyStone");
        var (width, height) = (Screenshot.StandardWidth, Screenshot.StandardWidth * Camera.SurfaceHeight / Camera.SurfaceWidth);
        using var picture = SKSurface.Create(new SKImageInfo(width, (int)height));
        // These frames warm up whatever is created on first use, so that the measured ones show
        // only the lasting cost of a frame.
        for (var frame = 0; frame < 3; frame++)
            Renderer.Draw(picture.Canvas, SKRect.Create(width, height));

        // The counter covers the current thread alone, so the drawing has to run on this thread to
        // be measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 3; frame++)
            Renderer.Draw(picture.Canvas, SKRect.Create(width, height));

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_surface_closes_its_rim_when_a_neighbour_goes()
    {
        using var game = TestGame.OnBoard("R+SkyStone G+SkyStone B+Soil Y+Soil").Hit(0, 0).Hit(3, 0);

        // The two layers left are neighbours at cells 1 and 2 but of different kinds. Each has
        // lost its only like neighbour and must not join the other.
        TileObject[] rest = [game.Board.layerSkys[1]!, game.Board.layerBackgrounds[2]!];
        Assert.All(rest, layer => Assert.Equal(Joins.None, layer.Node.GetInChildren<Surface>()!.Joins));
    }

    [Fact]
    public void A_sail_shields_its_cells_until_its_count_is_used_up()
    {
        using var game = TestGame.OnBoard("R R Box1 Box1 \n sail: R 2 2:0-2:0 \n sail: R 3 3:0-3:0");

        // Each red destroyed counts for both sails. After one, the sail of 2 still shields its box
        // from the hit. After the second, that box breaks, while the sail of 3 wants one more and
        // keeps the last box whole.
        Assert.Equal(". R Box1 Box1", game.Hit(0, 0).Hit(2, 0).Picture);
        Assert.Equal(". . . Box1", game.Hit(1, 0).Hit(2, 0).Hit(3, 0).Picture);
    }

    [Fact]
    public void A_broken_bucket_thickens_the_moss_and_raises_the_goal_in_place_of_winning()
    {
        using var game = TestGame.OnBoard("""
            IceBucket   Box1+Moss1 Box1
            VolcanoIdle Box1+Moss3 Box1
            goal: Moss1 0
            """);

        game.Hit(0, 0, times: 2);

        // The bucket's own cell gains new moss and the neighbour goes from one layer to two, but
        // moss already at three stays. The goal rises by 1 although two cells changed, so only the
        // new moss adds to it.
        Assert.Equal(".+Moss1 Box1+Moss2 Box1\nVolcanoIdle Box1+Moss3 Box1", game.Picture);
        Assert.Equal((1, GameData.GameStatus.Start), (game.Board.level.goals[0].amount, GameData.gameStatus));
    }

    [Fact]
    public void A_rope_between_two_buoys_holds_both()
    {
        using var game = TestGame.OnBoard("Buoy R+BuoyLine1 Buoy G+BuoyLine1", goal: Goal.Of(SpecialBlockType.Buoy, 5));

        // The first buoy has a single rope and goes with it. The middle one is also held by the
        // rope at column 3 and leaves only when that is cut.
        Assert.Equal(". R Buoy G+BuoyLine1", game.Hit(1, 0).Picture);
        Assert.Equal(2, game.Hit(3, 0).Collected(SpecialBlockType.Buoy));
    }

    [Fact]
    public void A_piece_in_a_bubble_can_still_be_broken_after_the_bubble_has_burst()
    {
        using var game = TestGame.OnBoard("Walrus1+Bubble");

        // The first hit bursts the bubble and the second must reach the walrus, so the bubble may
        // not leave it closed to hits.
        Assert.Equal(".", game.Hit(0, 0, times: 2).Picture);
    }
}
