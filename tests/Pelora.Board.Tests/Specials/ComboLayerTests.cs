/*
 * Each test writes a small board as text, makes one move and then checks the sand, the picture,
 * the collected count or the view that opens. In the text a plus sign puts a layer such as Honey,
 * Ice1 or Bubble on a cell, and a dot is a cell without a piece.
 */
namespace Pelora.Board.Tests;

/// <summary>What specials and climbers do to the layers around the pieces: sand, moss and covers.</summary>
public sealed class ComboLayerTests
{
    [Theory]
    [InlineData("R+Honey G B | R", 3, "x....")]
    [InlineData("R G - B+Honey R", 2, "...xx")]
    [InlineData("R G -+Honey B R", 2, "xxxxx")]
    public void A_rocket_carries_sand_on_only_from_where_it_has_touched_some(string row, int column, string sand)
    {
        using var game = TestGame.OnBoard(row);

        game.TapCell((column, 0)).Settle();

        // In the second case the rocket starts at column 2 and meets honey at 3, so only 3 and 4
        // end up with sand. In the third it starts on honey itself and takes it both ways, over
        // all five cells.
        Assert.Equal(sand, string.Concat(game.Board.sands.Select(cell => cell == null ? '.' : 'x')));
    }

    [Theory]
    [InlineData("A+Honey R .", ".+Honey .+Honey .+Honey")]
    [InlineData("A+Honey R Cherry", ".+Honey .+Honey Cherry")]
    public void A_plane_lays_sand_on_the_empty_cells_of_its_take_off_but_not_under_a_piece_that_nothing_can_hit(string row, string after)
    {
        using var game = TestGame.OnBoard(row);

        Assert.Equal(after, game.Swap((0, 0), (1, 0)).Settle().Picture);
    }

    [Fact]
    public void The_level_is_not_lost_while_a_plane_is_on_its_way_to_the_last_moss()
    {
        using var game = TestGame.OnBoard("A # # # # # # # .+Moss1", moves: 1, goal: Goal.Of(ElementType.Moss1, 1));

        // The plane uses up the only move as it takes off, so for the length of its flight there
        // are no moves left and the goal is still open.
        game.TapCell((0, 0)).RunUntilOpen(UIKey.LevelWinView);
    }

    [Fact]
    public void A_covered_candy_loses_its_cover_to_a_colour_bomb_and_becomes_no_special()
    {
        using var game = TestGame.OnBoard("R+Ice1 # # @ * # R");

        // The R at column 0 only loses its ice and stays a plain candy, while the uncovered R at
        // column 6 is turned into a special and goes off.
        Assert.Equal("R # # . . # .", game.Swap((3, 0), (4, 0)).Settle().Picture);
    }

    [Fact]
    public void A_block_that_takes_one_hit_per_blast_does_not_shift_the_hits_behind_it()
    {
        using var game = TestGame.OnBoard("""
            - PearlBox ? .+Moss1 R
            # ?        ? #       #
            """, goal: Goal.Of(ElementType.Moss1, 9));

        Assert.Equal(1, game.TapCell((0, 0)).Settle().Collected(ElementType.Moss1));
    }

    [Fact]
    public void A_climber_takes_its_bubble_along()
    {
        using var game = TestGame.OnBoard("G # #\nRed_Jellyfish+Bubble # |");

        Assert.Equal("Red_Jellyfish+Bubble # #\nG # .", game.TapCell((2, 1)).Settle().Picture);
    }
}
