/*
 * Checks how pieces that serve as goals take hits, move and are counted. Each test draws a small
 * board, hits a piece with the hammer or spends a move by a match or a rocket, and lets the board
 * settle. It then looks at the picture, the pieces themselves or the number collected. The goals
 * are set higher than one piece can meet, so a count does not end the level.
 */
namespace Pelora.Board.Tests;

public sealed class GoalPieceTests
{
    [Theory]
    [InlineData("Egg1", CandyType.Egg_Goal, 1)]
    [InlineData("Egg3", CandyType.Egg_Goal, 3)]
    [InlineData("Jar_Green", CandyType.Jar_Goal, 2)]
    [InlineData("Coconut2", CandyType.Coconut1, 2)]
    [InlineData("Globefish3", CandyType.Globefish2, 3)]
    [InlineData("StarFish_Red(2)", CandyType.StarFish_Goal, 2)]
    [InlineData("Red_Jellyfish", CandyType.Jellyfish_Goal, 1)]
    [InlineData("Aamber", CandyType.Aamber, 1)]
    [InlineData("Gold", CandyType.Gold, 1)]
    [InlineData("FishCoin", CandyType.FishCoin, 1)]
    [InlineData("Diamond", CandyType.Diamond, 1)]
    public void A_goal_piece_counts_once_after_its_last_hit(string piece, CandyType goal, int hits)
    {
        using var game = TestGame.OnBoard(piece, goal: Goal.Of(goal, 9));

        for (var hit = 0; hit < hits; hit++)
        {
            // Checked before each hit, so a piece that counted early would fail here: Egg3 must
            // still stand at 0 after two hits and reach 1 with the third.
            Assert.Equal(0, game.Collected(goal));
            Booster.Of(BoosterType.Hammer)!.Resolve(0, 0, Vec3.Zero);
            game.Settle();
        }

        Assert.Equal((".", 1), (game.Picture, game.Collected(goal)));
    }

    [Fact]
    public void A_match_cracks_only_the_jars_of_its_colour()
    {
        using var game = TestGame.OnBoard("""
            R       R        G R
            Jar_Red Jar_Blue # #
            """);

        game.Swap((3, 0), (2, 0)).Settle();

        // The swap lines up three reds in columns 0 to 2, above both jars. Only the red jar goes
        // from 2 to 1.
        Assert.Equal([(1, 1), (2, 2)], game.Board.Pieces.OfType<Jar>().Select(jar => (jar.Hp, jar.showHp)));
    }

    [Fact]
    public void A_globefish_bursts_over_the_cells_around_it()
    {
        using var game = TestGame.OnBoard("R G Globefish1 B Y");

        Booster.Of(BoosterType.Hammer)!.Resolve(2, 0, Vec3.Zero);

        Assert.Equal("R . . . Y", game.Settle().Picture);
    }

    [Fact]
    public void A_matched_starfish_takes_another_colour_and_its_portal_copy_keeps_colour_and_number()
    {
        using var game = TestGame.OnBoard("""
            R StarFish_Red(3) G R
            colors: R G
            """);

        game.Swap((3, 0), (2, 0)).Settle();

        // The match lowers the number from 3 to 2, and as the level has only R and G, the new
        // colour can only be green. The copy is checked in place of the piece, so it must carry
        // both over.
        var star = (Candy)game.Board.GetTile(1, 0)!.Duplicate();
        Assert.Equal((CandyType.StarFish_Green, 2, 2), (star.candyType, star.MatchType, star.showHp));
    }

    [Theory]
    [InlineData("Red_Jellyfish", "G", true)]
    [InlineData("Red_Jellyfish", "*", true)]
    [InlineData("Red_Jellyfish", "Globefish2", false)]
    [InlineData("Red_Jellyfish", "Jar_Blue", false)]
    [InlineData("Frog", "Globefish2", true)]
    [InlineData("Frog", "Aamber", false)]
    public void After_a_move_a_climber_changes_places_with_what_it_can_pass(string climber, string above, bool climbs)
    {
        using var game = TestGame.OnBoard($"{above} # #\n{climber} # |");
        var (upper, lower) = (game.Board.GetTile(0, 0)!, game.Board.GetTile(0, 1)!);

        // The rocket stands in column 2 and only spends a move; it touches neither of the two
        // pieces in column 0.
        game.TapCell((2, 1)).Settle();

        Assert.Same(climbs ? lower : upper, game.Board.GetTile(0, 0));
        // Full Hp on both sides shows that they changed places, or stayed, without a hit.
        Assert.Equal((upper.maxHp, lower.maxHp), (upper.Hp, lower.Hp));
    }

    [Theory]
    [InlineData("G+out # #\nFrog # |", CollectableType.Frog)]
    [InlineData("# # Cherry\n# # |+out", CollectableType.Cherry)]
    public void A_collectable_counts_when_it_reaches_an_exit(string sketch, CollectableType kind)
    {
        // The frog climbs into the exit above it after the move. The cherry falls into the cell
        // that the rocket itself has left.
        using var game = TestGame.OnBoard(sketch, goal: Goal.Of(kind, 9));

        Assert.Equal(1, game.TapCell((2, 1)).Settle().Collected(kind));
    }
}
