/*
 * Checks which shapes the detector finds, what a swap clears and leaves behind, and how a level
 * starts. The shapes are read straight from DetectMatches on candies put down by hand; the other
 * tests go through Swap and Settle and compare the picture, the goal count and the moves left.
 * Specials are drawn as signs, such as | for a stripe and @ for a colour bomb.
 */
namespace Pelora.Board.Tests;

public sealed class MatchTests
{
    /// <summary>
    /// A shape is written as its type and number of cells: a row of five crossed by a column of
    /// three shares one cell and gives Corss7. Matches may overlap. The last case has eight reds
    /// but yields shapes of 5 and 6, because the second row belongs to both.
    /// </summary>
    [Theory]
    [InlineData("RRRRR", "H5")]
    [InlineData("RRGRR", "")]
    [InlineData("..R../RRRRR/..R..", "Corss7")]
    [InlineData("R../R../RRR", "Corss5")]
    [InlineData("RRR/.R./.R.", "Corss5")]
    [InlineData("RR/RR", "Tian4")]
    [InlineData("RR/RR/R.", "Tian5")]
    [InlineData("RR/RR/.R", "Tian5")]
    [InlineData("RRR/RR.", "Tian5")]
    [InlineData("RR./RRR", "Tian5")]
    [InlineData("RRR/RRR", "H3 H3")]
    [InlineData("RRRRR/R...R/R...R", "Corss7")]
    [InlineData("RR./RRR/..R/..R", "Corss5")]
    [InlineData("RR./RRR/..R/..R/..R", "Tian5 Corss6")]
    public void Runs_join_into_the_best_shape(string rows, string shapes)
    {
        // The candies are put down afterwards, since a level never starts with a match.
        var grid = rows.Split('/');
        // The board starts with empty cells only, in the size of the rows.
        using var game = TestGame.OnBoard(string.Join('\n', grid.Select(row => string.Join(' ', row.Select(_ => '.')))));
        foreach (var (x, y) in game.Board.CellsByColumn().Where(cell => grid[cell.Y][cell.X] != '.'))
            game.Board.SetTile(TilePool.Take(grid[y][x] == 'R' ? CandyType.Red : CandyType.Green).InCell(x, y), x, y);

        var matches = game.Board.corssMatchDetector.DetectMatches();

        Assert.Equal(shapes, string.Join(' ', matches.Select(match => $"{match.matchType}{match.tiles.Count}")));
    }

    /// <summary>
    /// In the second case R comes down into a row of four, which leaves the stripe in column 1. G
    /// was lifted above it and, with the stripe in its way, slides into the gap at the left.
    /// </summary>
    [Theory]
    [InlineData("# R #/R G R", 1, "# . #/. G .")]
    [InlineData("# R # #/R G R R", 1, "# . # #/G | . .")]
    [InlineData("# # R # #/R R G R R", 2, "# # . # #/. G @ . .")]
    public void A_swap_clears_its_match_and_leaves_the_special_where_the_piece_was_put(string before, int column, string after)
    {
        using var game = TestGame.OnBoard(before.Replace('/', '\n'), moves: 5);

        game.Swap((column, 0), (column, 1)).Settle();

        Assert.Equal(after.Replace('/', '\n'), game.Picture);
        Assert.Equal(4, GameData.currentStep);
    }

    [Fact]
    public void Falling_pieces_match_again_at_no_cost_and_each_goal_candy_counts_once()
    {
        using var game = TestGame.OnBoard("""
            # G R # #
            G R G R G
            """, moves: 5, goal: Goal.Of(CandyType.Green, 9));

        game.Swap((2, 0), (2, 1)).Settle();

        // R R R clears first, then two greens fall beside the G at the left and make three. The
        // green at the far right is cut off by a gap and not counted, and only the swap costs a
        // move.
        Assert.Equal((3, 4), (game.Collected(CandyType.Green), GameData.currentStep));
    }

    [Fact]
    public void The_first_fill_has_a_move_and_no_match_even_with_three_colours()
    {
        var board = string.Concat(Enumerable.Repeat("? ? ? ? ? ? ? ? ?\n", 9)) + "colors: R G B\nrefill: all";
        // The fill is random, so ten seeds are tried. Three colours on 81 cells make chance
        // matches likely.
        for (var seed = 0; seed < 10; seed++)
        {
            using var game = TestGame.OnBoard(board, shuffles: true, seed: seed);

            Assert.DoesNotContain(null, game.Board.tiles);
            Assert.Empty(game.Board.corssMatchDetector.DetectMatches());
            Assert.True(game.Board.HasSwaps());
        }
    }

    [Fact]
    public void A_level_whose_fixed_candies_match_starts_all_the_same()
    {
        using var game = TestGame.OnBoard("R R R G", goal: Goal.Of(CandyType.Red, 9)).Settle();

        // The three reds clear without a swap and count towards the goal.
        Assert.Equal((". . . G", 3), (game.Picture, game.Collected(CandyType.Red)));
    }
}
