/*
 * Asks PlaneUtil for a plane's target on small boards without flying one. The sketch carries the
 * goals along with the pieces, since the choice depends on both, and the cargo changes which cell
 * is best.
 */
namespace Pelora.Board.Tests;

public sealed class PlaneTargetTests
{
    private const SpecialCandyType Alone = SpecialCandyType.None;

    [Theory]
    [InlineData("R G Box2 Egg1/goal: Box1 1", Alone, 2, 0)]
    [InlineData("R G+Moss1 B/goal: Moss1 1", Alone, 1, 0)]
    [InlineData("R Cherry+Moss3 G+Moss1/goal: Moss1 2", Alone, 2, 0)]
    [InlineData("R+Leafs2 G B/goal: Leafs1 1", Alone, 0, 0)]
    [InlineData("R+Ice2 G+Ice1 B/goal: Ice2 1", Alone, 0, 0)]
    [InlineData("Vine_3 Vine_1 Vine_2/goal: Vine_1 3", Alone, 1, 0)]
    [InlineData("Egg1 R G B/sail: R 3 3:0/goal: Egg_Goal 1", Alone, 1, 0)]
    [InlineData("Egg1+AamberCover2 Egg1 R/goal: Egg_Goal 2", Alone, 1, 0)]
    [InlineData("R G B/G B R", SpecialCandyType.BlueCandyVerticalStriped, 2, 1)]
    [InlineData("Box1 G B/G B R/goal: Box1 1", SpecialCandyType.BlueCandyHorizontalStriped, 0, 0)]
    [InlineData("Box1 G B R Box1 G B R/goal: Box1 2", SpecialCandyType.BlueCandyWrapped, 2, 0)]
    public void A_plane_flies_to_where_it_does_most_good(string sketch, SpecialCandyType cargo, int column, int row)
    {
        using var game = TestGame.OnBoard(sketch.Replace('/', '\n'));

        // With a wrapped candy aboard, column 2 wins in the last case: its blast reaches two cells
        // each way, so it covers the boxes at 0 and 4 together.
        Assert.Equal((column, row), PlaneUtil.GetPlaneTarget(canCreateSand: false, cargo));
    }

    [Fact]
    public void A_plane_that_spreads_sand_flies_to_a_cell_without_any()
    {
        using var game = TestGame.OnBoard("Egg1+Honey R G+Honey\ngoal: Honey 3\ngoal: Egg_Goal 1");

        // Columns 0 and 2 have honey already, which leaves column 1. Without sand to spread, the
        // egg is worth more.
        Assert.Equal((1, 0), PlaneUtil.GetPlaneTarget(canCreateSand: true));
        Assert.Equal((0, 0), PlaneUtil.GetPlaneTarget(canCreateSand: false));
    }
}
