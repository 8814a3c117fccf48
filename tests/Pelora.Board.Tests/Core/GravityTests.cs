/*
 * Checks how pieces fall, refill and reshuffle, by settling a sketched board and comparing its
 * picture. Cells can carry a stream direction, an entrance, an exit or one end of a portal, and
 * further lines of the sketch add scripts, quotas and colours. The tests of drop colours skip the
 * settling and call CreateTile directly, so that many draws can be taken from one cell.
 */
namespace Pelora.Board.Tests;

public sealed class GravityTests
{
    /// <summary>
    /// Slashes part the rows. In "R # .+from1/G+to1 # ." G enters the portal at the lower left,
    /// comes out at the upper right and falls one cell; R follows it through and stops on top,
    /// which gives ". # R/. # G". In "R/.+^" R stays, because the cell below streams upwards.
    /// </summary>
    [Theory]
    [InlineData("R/G/./.", "././R/G")]
    [InlineData(".+^/.+^/R+^", "R/./.")]
    [InlineData("R+> G+> .+> .+>", ". . R G")]
    [InlineData(".+< .+< R+<", "R . .")]
    [InlineData("R+> .+> ./# # .", ". . ./# # R")]
    [InlineData("R/.+^", "R/.")]
    [InlineData("# R #/. G .", "# . #/R G .")]
    [InlineData("B R/. G", ". R/B G")]
    [InlineData("R # .+from1/G+to1 # .", ". # R/. # G")]
    [InlineData("R+to1 # .+< .+<+from1", ". # R .")]
    public void Pieces_follow_the_streams_slide_into_dry_gaps_and_pass_through_portals(string before, string after)
    {
        using var game = TestGame.OnBoard(before.Replace('/', '\n')).Settle();

        Assert.Equal(after.Replace('/', '\n'), game.Picture);
        // No candy may be left over in the scene beside those the board holds, and each piece must
        // end on the ordinary layer with no edge set, even after passing through a portal.
        Assert.Equal(game.Board.Pieces.Count(), Scene.FindAll<Candy>().Count);
        Assert.All(game.Board.Pieces, piece => Assert.Equal((BoardLayer.Pieces, null), (piece.Layer, piece.spriteRenderer!.Edge)));
    }

    [Fact]
    public void A_piece_comes_out_of_a_portal_as_it_went_in()
    {
        using var game = TestGame.OnBoard("Egg3+to1 # G+from1").Settle();
        // Both values are lowered together, so that the egg is shown as it is. It waits until G
        // leaves the cell at the other end, and must then arrive with 1 point and not a fresh 3.
        var egg = game.Board.GetTile(0, 0)!;
        (egg.Hp, egg.showHp) = (1, 1);

        game.Board.GetTile(2, 0)!.LeaveBoard();

        Assert.Equal(". # Egg3[1]", game.Settle().Picture);
    }

    [Fact]
    public void An_entrance_drops_its_script_first_and_one_below_it_makes_nothing()
    {
        using var game = TestGame.OnBoard("""
            .+in
            .+in
            .
            script: 0:0 R G B
            script: 0:1 Y
            """).Settle();

        // R is dropped first and so lies lowest. Y never appears, because the entrance at 0:1 has
        // another one above it.
        Assert.Equal("B\nG\nR", game.Picture);
    }

    [Theory]
    [InlineData("dropCreateFrame")]
    [InlineData("dropIntervalFrame")]
    public void Drop_timings_in_the_store_that_would_leave_holes_for_ever_still_let_the_level_fill_and_end(string key)
    {
        using var game = TestGame.OnBoard("""
            R+in G+in R+in
            G R G
            """, moves: 1, goal: Goal.Of(CandyType.Red, 3), prepare: () => Preferences.SetInt(key, int.MaxValue));

        // The swap makes three reds above three greens and meets the goal with the only move. All
        // six cells are emptied, and the win view must still open with a timing of int.MaxValue in
        // the store.
        game.Swap((1, 0), (1, 1)).RunUntilOpen(UIKey.LevelWinView);
    }

    [Fact]
    public void A_quota_keeps_its_number_on_the_board_until_all_have_been_made()
    {
        using var game = TestGame.OnBoard("""
            Cherry+in+out
            quota: Cherry 3 1 1 1
            goal: Cherry 5
            """).Settle();

        var quota = game.Board.level.ElementConfigs[0];
        // The only cell is both entrance and exit, so the cherries come one after another. The
        // goal of 5 is not reached: the quota ends the supply at 3, with none left on the board.
        Assert.Equal((3, 3, 0), (game.Collected(CollectableType.Cherry), quota.Num, quota.NowNum));
    }

    [Fact]
    public void Fills_that_are_thrown_away_use_up_no_quota()
    {
        using var game = TestGame.OnBoard("""
            Cherry R R R
            quota: Cherry 3 1 1 1
            """);

        var quota = game.Board.level.ElementConfigs[0];
        Assert.Equal((1, 1), (quota.Num, quota.NowNum));
    }

    [Fact]
    public void Eased_drops_favour_two_colours_and_always_find_one()
    {
        using var game = TestGame.OnBoard(".\ncolors: R G B Y");
        GameData.difficultyAdjustmentLevel = 5;
        // The new candies are used only for their colour.
        List<CandyType> Draw(int count) => [.. Enumerable.Range(0, count).Select(_ => ((Candy)game.Board.CreateTile(0, 0)!).candyType)];

        var (colors, drawn) = (game.Board.level.availableColors, Draw(1800));
        // Counts are rounded to hundreds: 1800 draws shared as 8, 6, 2 and 2 parts of 18 give
        // about 800, 600, 200 and 200, and each may stray by nearly 50.
        Assert.Equal([8, 6, 2, 2], colors.Select(color => (int)Math.Round(drawn.Count(one => one == color) / 100.0)));

        // This shortens the level's own list, so the next draws have one colour left and no second
        // favourite to pick.
        colors.RemoveRange(1, 3);
        Assert.All(Draw(50), color => Assert.Equal(colors[0], color));
    }

    [Fact]
    public void Controlled_drops_avoid_the_colours_that_would_match_where_they_land()
    {
        using var game = TestGame.OnBoard("""
            # # . #
            R R . G
            # # B G
            # # B #
            colors: R G B Y
            """);
        game.Board.OpenControlDrop = true;

        // The candy would land in the gap of the second row. Red would complete R R, blue would
        // complete the B B below, and green would stand beside another G, which leaves yellow.
        for (var draw = 0; draw < 20; draw++)
            Assert.Equal(CandyType.Yellow, ((Candy)game.Board.CreateTile(2, 0)!).candyType);
    }

    [Fact]
    public void A_board_without_a_move_is_shuffled_into_one()
    {
        using var game = TestGame.OnBoard("""
            R G B Y
            B Y R G
            R G B Y
            """, shuffles: true).Settle();

        Assert.True(game.Board.HasSwaps());
        // Three of each colour go in and three of each come out, so the shuffle only rearranges
        // the pieces.
        Assert.Equal("BBBGGGRRRYYY", string.Concat(game.Picture.Where(char.IsLetter).Order()));
    }

    [Fact]
    public void A_board_that_no_shuffle_can_help_is_left_in_peace()
    {
        using var game = TestGame.OnBoard("R G", shuffles: true).Settle();
        var picture = game.Picture;

        // Two candies have no move in either order. The board must neither keep shuffling nor
        // count as restless.
        Assert.Equal(picture, game.Wait(5).Picture);
        Assert.Null(BoardRest.FindUnrest(game.Board));
    }
}
