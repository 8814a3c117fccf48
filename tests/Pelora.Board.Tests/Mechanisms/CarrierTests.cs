/*
 * Puts conveyor belts and moving cells through their moves on boards sketched as text. A test
 * builds a board with TestGame.OnBoard, advances it and compares the resulting Picture or the
 * state of single pieces. Most moves are made by calling PerformMove directly, so the carriers
 * react without a swap on the board. The helpers Move and Hammer settle the game before they
 * return, so what follows them sees a board at rest.
 */
namespace Pelora.Board.Tests;

/// <summary>Conveyors and moving cells.</summary>
public sealed class CarrierTests
{
    /// <summary>
    /// The belt line lists cells in travel order, and the last hands its piece to the first. In the
    /// column case the order runs upwards from 0:2 to 0:0: after two moves the rocket has gone from
    /// the bottom to the top, while the bomb has passed the top and come in again at the bottom.
    /// </summary>
    [Theory]
    [InlineData("R B\n. G\nbelt: 0:0 1:0 1:1 0:1", 1, ". R\nG B")]
    [InlineData("R B\n. G\nbelt: 0:0 1:0 1:1 0:1", 4, "R B\n. G")]
    [InlineData("R . B Egg3\n. . . .\nbelt: 0:0-3:0", 1, "Egg3 R . B\n. . . .")]
    [InlineData("R B . .\nbelt: 0:0-3:0", 1, ". R B .")]
    [InlineData("R\n@\n-\nbelt: 0:2-0:0", 2, "-\nR\n@")]
    public void A_belt_carries_its_pieces_and_its_gaps_on_by_a_cell_a_move(string sketch, int moves, string expected)
    {
        using var game = TestGame.OnBoard(sketch);

        for (var move = 0; move < moves; move++)
            Move(game);

        Assert.Equal(expected, game.Picture);
    }

    [Fact]
    public void A_belt_waits_for_long_effects_and_forgets_a_move_made_while_it_runs()
    {
        using var game = TestGame.OnBoard("R . . .\nbelt: 0:0-3:0");
        var effect = game.Board.HoldMechanisms();
        game.Board.PerformMove();
        Assert.Equal("R . . .", game.Wait(2).Picture);

        // The belt starts only when the hold is released. Ten steps later the piece is between
        // cells and the picture is empty. The move made at that moment adds no second step, so R
        // ends in column 1 and not in column 2.
        effect.Dispose();
        Assert.Equal(". . . .", game.Step(10).Picture);
        Assert.Equal(". R . .", Move(game).Picture);
    }

    [Fact]
    public void A_belt_goes_with_its_last_piece_and_frees_its_cells()
    {
        using var game = TestGame.OnBoard("G Y P\nR . B\nbelt: 0:1-2:1");

        Assert.Equal("G Y P\n. . B", Hammer(game, 0, 1).Picture);
        // B is the last piece on the belt. Until it goes, the gaps in the belt row stay open under
        // G and Y; afterwards the whole top row falls.
        Assert.Equal(". . .\nG Y P", Hammer(game, 2, 1).Wait(1).Settle().Picture);
    }

    [Fact]
    public void A_special_made_on_a_belt_rides_it_and_can_be_hit()
    {
        using var game = TestGame.OnBoard("R R . R R B .\nbelt: 0:0-6:0");
        // The missing red is put in by hand to complete five in a row. The column of the bomb is
        // read after settling, so the test does not depend on where in the row the bomb appears.
        game.Board.SetTile(TilePool.Take(CandyType.Red).InCell(2, 0), 2, 0);
        var bomb = game.Settle().Board.Pieces.OfType<ColorBomb>().Single();
        var column = bomb.x;

        Move(game);

        Assert.Equal(column + 1, bomb.x);
        Assert.True(bomb is { CanAttack: true, CanSwap: false });
    }

    [Fact]
    public void After_a_shuffle_the_belt_holds_what_is_on_it_and_nothing_else()
    {
        using var game = TestGame.OnBoard("R B G Y\nG Y R B\nR B G Y\nP R Y P\nbelt: 0:3-3:3", shuffles: true);

        // The belt row has to differ from the sketch first, or the check of the locks below would
        // say nothing about pieces that a shuffle brought there.
        Assert.DoesNotContain("P R Y P", game.Settle().Picture);
        Assert.All(game.Board.Pieces, piece => Assert.Equal((piece.y == 3, piece.y == 3), (piece.LockSwap, piece.LockDrop)));
    }

    [Fact]
    public void A_bucket_keeps_its_shells_round_the_end_of_a_belt()
    {
        using var game = TestGame.OnBoard("Beike Beike Beike\n. . Beiketong(1)\nbelt: 0:1-2:1\ngoal: Beiketong 2");
        Hammer(game, 0, 0);

        // The bucket passes from the last belt cell to the first with one shell in it and two
        // still to come. The two hammer blows that follow fill it, which shows that the first
        // shell was kept.
        Assert.Equal(". Beike Beike\nBeiketong[2] . .", Move(game).Picture);

        Hammer(Hammer(game, 1, 0), 2, 0);
        Assert.Equal(1, game.Collected(SpecialBlockType.Beiketong));
    }

    /// <summary>
    /// Without a loop, a step that is too long stops at the end and the next one turns back: by
    /// twos from 0 the cell stops at 2, 3, 1, 0, 2. With a loop, it counts on round the four cells:
    /// by threes, 0 leads to 3, then 6 wraps to 2, then 5 wraps to 1.
    /// </summary>
    [Theory]
    [InlineData(false, 2, new[] { 2, 3, 1, 0, 2 })]
    [InlineData(true, 1, new[] { 1, 2, 3, 0 })]
    [InlineData(true, 3, new[] { 3, 2, 1 })]
    public void A_moving_cell_turns_back_at_the_ends_of_its_path_or_wraps_round(bool loop, int stepCount, int[] stops)
    {
        using var game = TestGame.OnBoard("R # # #\nmoving: 0:0-3:0",
            change: level => (level.moveGrids[0].loop, level.moveGrids[0].stepCount) = (loop, stepCount));

        Assert.Equal(stops, stops.Select(_ => Move(game).Board.Pieces.Single().x).ToArray());
    }

    [Fact]
    public void A_timed_cell_takes_its_layers_its_entrance_and_its_portal_along()
    {
        using var game = TestGame.OnBoard("R+Ice1+Moss1+in+toA # .+fromA\nB+Honey # #\nmoving: timed 0:0 1:0\nmoving: timed 0:1 1:1");
        var board = game.Board;

        // No move is made here, so only the passing of time can shift the cells. Index 1 in the
        // checks below is the new place of the entrance and of the portal's way in; its way out
        // stays at index 2.
        game.RunUntil(() => board.GetTile(1, 0) != null);

        Assert.Equal("# R+Ice1+Moss1 .\n# B+Honey #", game.Picture);
        Assert.Equal([1, 1, 2], [.. board.entrances, .. board.protalsIn, .. board.protalsOut]);
        Assert.Equal(board.tilePositions[1], board.protalsInObject[1].LocalPosition);
    }

    private static TestGame Move(TestGame game)
    {
        game.Board.PerformMove();
        return game.Settle();
    }

    private static TestGame Hammer(TestGame game, int x, int y)
    {
        Booster.Of(BoosterType.Hammer)!.Resolve(x, y, Vec3.Zero);
        return game.Settle();
    }
}
