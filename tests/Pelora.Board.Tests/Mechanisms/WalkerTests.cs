/*
 * Tests the mechanisms that travel: a kite reeled in by matching pieces, ducks and lobsters that
 * advance when hit, and a saw that gives up its cells one by one. Hits are landed directly, the
 * game is settled, and positions are read from the tiles. Several tests put an obstacle in the way
 * and check that the walker neither hangs the level nor loses its claim to move.
 */
namespace Pelora.Board.Tests;

/// <summary>The kite, the duck, the lobster and the saw. The boards are mostly one row, so that nothing falls.</summary>
public sealed class WalkerTests
{
    [Theory]
    [InlineData("R Jar_Red", "R", 1)]
    [InlineData("B G", "R", 0)]
    [InlineData("Egg1 Coconut1", "Egg_Goal", 1)]
    [InlineData("Jar_Red Jar_White", "Jar_Goal", 1)]
    [InlineData("Red_Jellyfish Blue_Jellyfish", "Jellyfish_Goal", 2)]
    public void A_kite_comes_in_a_cell_for_each_piece_of_its_family(string pieces, string target, int steps)
    {
        using var game = TestGame.OnBoard($"{pieces} # Anchor({target},4:0-7:0) P Y G B");

        // Some of the pieces may need a second hit. Hit drops whatever a cell refuses, so the
        // surplus does no harm to plain candies.
        game.Hit((0, 0), times: 2).Hit((1, 0), times: 2).Settle();

        // Anchor and kite are one object standing in two cells. The anchor is at column 3 and the
        // kite starts at 7, so two steps bring it to column 5.
        Assert.Same(game.Board.GetTile(3, 0), game.Board.GetTile(7 - steps, 0));
        Assert.Equal(2, game.Board.tiles.Count(tile => tile is Anchor));
    }

    [Fact]
    public void A_kite_held_up_by_a_cherry_leaves_it_alone_and_no_cell_behind()
    {
        using var game = TestGame.OnBoard("R R # Anchor(R,4:0-5:0) Cherry .", goal: Goal.Of(SpecialBlockType.Anchor, 2));

        game.Hit((0, 0)).Hit((1, 0)).Settle();

        // Two reds are enough to bring the kite home past the cherry. The cherry stays where it
        // was and must be free to fall again, so no lock of the rope may remain on its cell.
        Assert.Equal(". . # . Cherry .", game.Picture);
        Assert.True(game.Board.GetTile(4, 0)!.CanDrop);
        Assert.Equal(1, game.Collected(SpecialBlockType.Anchor));
    }

    /// <summary>The wand on a colour bomb reports the bomb itself as destroyed, and it is no candy of anybody's family.</summary>
    [Fact]
    public void A_colour_bomb_struck_by_the_wand_reels_in_no_kite_and_fills_no_bottle()
    {
        using var game = TestGame.OnBoard("@ Y # Anchor(R,4:0-5:0) . . DyeBottleSmall(2,R) P");

        game.Use(BoosterType.ColorBomb, (0, 0)).Settle();

        Assert.Equal(2, game.Board.tiles.Count(tile => tile is Anchor));
        Assert.Equal(2, game.Board.Pieces.OfType<DyeBottleSmall>().Single().showHp);
    }

    [Fact]
    public void A_duck_goes_one_cell_for_a_match_beside_it_and_two_for_a_blast()
    {
        using var game = TestGame.OnBoard("R B R R Duck(5:0-8:0) Y+Ice2 G+FishNet1 Egg3 P");

        // The swap lines up R in columns 1 to 3, beside the duck at 4, and it goes to 5. The
        // hammer then takes it two cells on, to 7, over the net and the egg, so neither of them
        // bars the way.
        game.Swap((0, 0), (1, 0)).Settle();
        Assert.IsType<Duck>(game.Board.GetTile(5, 0));

        game.Use(BoosterType.Hammer, (5, 0)).Settle();
        Assert.IsType<Duck>(game.Board.GetTile(7, 0));
    }

    [Theory]
    [InlineData("Duck(1:0-3:0) Cherry . .")]
    [InlineData("Duck(1:0-3:0) R+SkyStone . .")]
    [InlineData("Duck(1:0-3:0) ElementGenerator_1 R G")]
    [InlineData("Lobster(>) Cherry . .")]
    [InlineData("Lobster(>) R+SkyStone . .")]
    [InlineData("Lobster(>) DyeBottleSmall(3,R) . .")]
    public void A_walker_whose_way_is_barred_lets_the_level_end(string sketch)
    {
        using var game = TestGame.OnBoard($"{sketch} -", moves: 1);
        var obstacle = game.Hit((0, 0)).Settle().Board.GetTile(1, 0);

        // The obstacle must still be there, must not have been replaced by the walker, and must
        // not have been left locked. The tap then spends the only move, and the level has to reach
        // its verdict with the walker still barred.
        Assert.False(obstacle is Walker or null or { LockDrop: true });
        game.TapCell((4, 0)).RunUntil(() => game.IsJudged);
    }

    [Fact]
    public void A_barred_duck_goes_on_once_the_way_is_open()
    {
        using var game = TestGame.OnBoard("Duck(1:0-2:0) Cherry .");
        game.Hit((0, 0)).Settle();

        // The cherry is taken off without a hit or a move, so the duck's step can only come from
        // the earlier hit that was held up.
        game.Board.GetTile(1, 0)!.LeaveBoard();

        Assert.IsType<Duck>(game.Settle().Board.GetTile(1, 0));
    }

    [Fact]
    public void A_duck_pushed_by_another_still_reaches_its_flag()
    {
        using var game = TestGame.OnBoard("Duck(1:0) Duck(2:0-5:0) . . . .", goal: Goal.Of(SpecialBlockType.Duck, 3));

        // The push has to bring the second duck to (3,0), as hits on an empty cell are lost. Two
        // hits then take it to its flag at (5,0).
        game.Hit((0, 0)).Settle().Hit((3, 0), times: 2).Settle();

        Assert.Equal(2, game.Collected(SpecialBlockType.Duck));
    }

    [Fact]
    public void A_lobster_breaks_its_way_out_and_leaves_at_full_length()
    {
        using var game = TestGame.OnBoard("Lobster(>) Egg3 R G B", goal: Goal.Of(SpecialBlockType.Lobster, 2));

        game.Hit((0, 0), times: 2).Settle();
        Assert.Equal(3, game.Board.tiles.Count(tile => tile is Lobster));

        // With the egg broken, the lobster fills three cells. The next hit carries it through G,
        // after which it counts once and empties every cell it held.
        game.Hit((2, 0)).Settle();
        Assert.Equal((". . . . B", 1), (game.Picture, game.Collected(SpecialBlockType.Lobster)));
    }

    [Fact]
    public void A_saw_frees_the_far_end_first_and_spaces_its_cuts()
    {
        using var game = TestGame.OnBoard(". . . IceBreaker(3:0-0:0)");
        int Cells() => game.Board.tiles.Count(tile => tile != null);

        // Both hits land on (2,0) together, yet the cell freed first is (0,0), the end of the
        // path. At 0.4 only one cut has been made; the second shows at 0.9.
        game.Hit((2, 0), times: 2).Wait(0.4);
        Assert.Equal(3, Cells());
        Assert.Null(game.Board.GetTile(0, 0));

        game.Wait(0.5);
        Assert.Equal(2, Cells());
    }
}
