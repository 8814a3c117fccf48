/*
 * Tests the mechanisms laid along a path or fed from one cell to the next. Strike lands blasts
 * without letting time pass between them, and the tests then wait or settle to see in which order
 * the effects follow. Goals are often set higher than the board can meet, which keeps the level
 * open while the collected count is read.
 */
namespace Pelora.Board.Tests;

/// <summary>Hoses, valves, lanes, water, shells and whirlpools.</summary>
public sealed class PathMechanismTests
{
    [Fact]
    public void A_hose_gives_up_a_cell_for_each_hit_one_after_the_other()
    {
        using var game = TestGame.OnBoard("WaterPipe(1:0,1:1-2:1) . #\n# . .", goal: Goal.Of(SpecialBlockType.WaterPipe, 2));

        Strike(game, (2, 1), (0, 0));
        // The waits add up because the array is filled from left to right: at 0.2 both hits have
        // landed but all four cells are held, at 0.6 one has been given up, and the second follows
        // before the game settles.
        Assert.Equal([4, 3, 2], [CellsHeld(game.Wait(0.2)), CellsHeld(game.Wait(0.4)), CellsHeld(game.Settle())]);

        Strike(game, (1, 0)).Settle();
        // One more hit takes the hose from two cells to none, and the whole hose counts as one.
        Assert.Equal((0, 1), (CellsHeld(game), game.Collected(SpecialBlockType.WaterPipe)));
    }

    [Fact]
    public void A_valve_opens_its_flowers_in_order_and_each_clears_the_line_across_the_vine()
    {
        using var game = TestGame.OnBoard("""
            Box1 Box1                Box1 Box1
            Box1 WaterValve(2:1,2:2) .    Box1
            Box1 Box1                .    Box1
            Box1 Box1                Box1 Box1
            """);
        var valve = (WaterValve)game.Board.GetTile(1, 1)!;

        // Both blasts land on the far flower, yet the valve works along its vine and has come to
        // (2,2) after the second.
        Strike(game, (2, 2), (2, 2));
        Assert.Equal(game.Board.level.IndexOf(2, 2), valve.GetIndex);

        // Three hits clear three lines: columns 1 and 2, where the vine runs along row 1, and row
        // 2, where it runs down.
        Assert.Equal("Box1 . . Box1\nBox1 . . Box1\n. . . .\nBox1 . . Box1", Strike(game, (1, 1)).Settle().Picture);
    }

    [Fact]
    public void The_rings_of_a_lane_change_colour_together_and_its_cells_open_with_the_last()
    {
        using var game = TestGame.OnBoard("G Y P\nSwimmingRed SwimmingRed SwimmingRed\nlane: 0:1-2:1\ncolors: R B");

        // One ring is hit and the other two turn blue with it. G does not fall into the freed
        // cell, since the lane stays shut until the last ring has gone.
        Assert.Equal("G Y P\n. SwimmingBlue SwimmingBlue", Strike(game, (0, 1)).Settle().Picture);
        Assert.Equal(". . .\nG Y P", Strike(game, (1, 1), (2, 1)).Settle().Picture);
    }

    [Fact]
    public void Water_stops_at_dams_and_holes_and_runs_on_when_a_dam_is_cleared()
    {
        using var game = TestGame.OnBoard(". . R+Soil Flower # Flower\nwater: 0:0", goal: Goal.Of(SpecialBlockType.Flower, 2));
        var water = game.Settle().Board.Node.Get<WaterComponent>()!;
        Assert.Equal([0, 1], water.Cells);

        Strike(game, (2, 0)).Settle();

        // With the soil gone, the water runs over cells 2 and 3. The hole at 4 stops it, so the
        // flower at 5 stays dry and only one is collected.
        Assert.Equal([0, 1, 2, 3], water.Cells);
        Assert.Equal(1, game.Collected(SpecialBlockType.Flower));
    }

    [Fact]
    public void Shells_fill_the_lowest_group_first_and_vanish_when_no_bucket_has_room()
    {
        using var game = TestGame.OnBoard("Beike Beike Beike Beike Beike Beike Beike Beiketong(3) Beiketong(2)");

        // A bucket takes three shells. The first three fill the one marked 2, which leaves, and
        // the fourth goes to the one marked 3, which then wants two. Of the last three shells, two
        // fill it and the third finds no bucket and is lost.
        Assert.Equal(". . . . Beike Beike Beike Beiketong[2] .", Strike(game, (0, 0), (1, 0), (2, 0), (3, 0)).Settle().Picture);
        Assert.Equal(". . . . . . . . .", Strike(game, (4, 0), (5, 0), (6, 0)).Settle().Picture);
    }

    /// <summary>
    /// One hit's worth of strength decides the case: Egg1 gives way but Egg2 does not. A cherry, a
    /// rocket or an iced candy also keeps its cell, and the board then looks as it did before.
    /// </summary>
    [Theory]
    [InlineData(".", true)]
    [InlineData("R", true)]
    [InlineData("Egg1", true)]
    [InlineData("Egg2", false)]
    [InlineData("Cherry", false)]
    [InlineData("-", false)]
    [InlineData("R+Ice1", false)]
    public void A_jellyfish_rises_only_where_it_can_take_the_cell(string occupant, bool rises)
    {
        using var game = TestGame.OnBoard($"{occupant}\njellyfish: 0:0\ncolors: B\nquota: Jellyfish_Goal 5 1 1 0");

        game.Board.PerformMove();

        Assert.Equal(rises ? "Blue_Jellyfish" : occupant, game.Wait(1.2).Settle().Picture);
    }

    [Fact]
    public void No_more_jellyfish_rise_than_the_level_has()
    {
        using var game = TestGame.OnBoard(". # . # . # .\njellyfish: 0:0 2:0 4:0 6:0\nquota: Jellyfish_Goal 3 4 4 0");

        game.Board.PerformMove();

        // Four whirlpools lie under free cells, but the quota starts with 3, so one of them stays
        // empty.
        Assert.Equal(3, game.Wait(1.2).Settle().Board.Pieces.Count());
    }

    /// <summary>
    /// Counts cells and not hoses, because tiles has one entry for each cell: a hose over four
    /// cells gives 4.
    /// </summary>
    private static int CellsHeld(TestGame game) => game.Board.tiles.Count(tile => tile is WaterPipe);

    /// <summary>Lands a blast on each of the cells, all in one step.</summary>
    private static TestGame Strike(TestGame game, params (int X, int Y)[] cells)
    {
        // Each blast is reserved and landed before the next is reserved, so a cell named twice
        // meets its second blast in the state the first one left.
        foreach (var (x, y) in cells)
            game.Board.ExplodeTile(CellHit.Reserve(game.Board, x, y).Piece, attackCount: GameLogic.Blast);
        return game;
    }
}
