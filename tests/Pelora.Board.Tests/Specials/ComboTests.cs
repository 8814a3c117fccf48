/*
 * Plays specials, pairs of specials and boosters on small boards written as text. Many tests make
 * a move, let the board settle and compare its picture, where a dot is an empty cell and Egg2[1]
 * is an Egg2 with one hit left. Others stop halfway with Wait or RunUntil, to step in or look
 * while a special is still at work. Some read static state such as ColorBomb.matchTypes or the
 * counters in GameData, which outlives a single move.
 */
namespace Pelora.Board.Tests;

public sealed class ComboTests
{
    [Theory]
    [InlineData("R Coconut2 G - B Y", 3, "R Coconut2[1] . . . .")]
    [InlineData("R G R @ R G", 3, ". G . . . G")]
    [InlineData("G R @ R G", 2, ". R . R .")]
    [InlineData("- R Cherry * Y", 0, ". . Cherry . .")]
    public void A_tapped_special_clears_what_it_can_reach(string row, int column, string after)
    {
        using var game = TestGame.OnBoard(row);

        // In the first row the rocket clears G, but the coconut stops it: it loses one of its two
        // hits and the R behind it stays. The Cherry in the last row takes no harm, yet the cells
        // beyond it are cleared.
        Assert.Equal(after, game.TapCell((column, 0)).Settle().Picture);
    }

    [Fact]
    public void A_candy_whose_net_took_the_hit_meant_to_transform_it_is_whole_afterwards()
    {
        using var game = TestGame.OnBoard("R+FishNet2");
        var candy = game.Board.GetTile(0, 0)!;

        // A match reserves its hit under the net, and a blast lands on top of it.
        candy.PreReduceHp(isSpecail: false, isSide: false, reduceHp_: true, attackTile: null, baseClear: true);
        // The blast has to follow at once, with no settling in between, so that it finds the
        // reservation still open. The net takes the blow, and the reserved hit must be given back,
        // or Hp would not return to 1.
        game.Board.ExplodeTileNonRecursive(candy, attackCount: GameLogic.Blast);

        Assert.Equal(1, candy.Hp);
    }

    [Fact]
    public void A_colour_bomb_also_takes_the_candies_that_fall_in_while_it_runs()
    {
        using var game = TestGame.OnBoard("""
            . # R @ G
            goal: Red 9
            refill: 0:0
            script: 0:0 B R
            """);
        // The first Settle lets the scripted B fall into column 0. The swap then gives the bomb
        // red, and the short wait leaves it still running.
        game.Settle().Swap((3, 0), (2, 0)).Wait(0.5);

        // With the B gone the scripted R falls in, and its lockCount of 1 shows that the running
        // bomb has claimed it. The two reds collected are this one and the one swapped.
        game.Board.GetTile(0, 0)!.LeaveBoard();
        game.RunUntil(() => game.Board.GetTile(0, 0) is Candy { candyType: CandyType.Red, lockCount: 1 }, seconds: 1).Settle();

        Assert.Equal(2, game.Collected(CandyType.Red));
    }

    [Fact]
    public void Two_running_colour_bombs_never_share_a_colour_and_one_without_a_colour_gives_up()
    {
        using var game = TestGame.OnBoard("@ R G R @ @");

        game.TapCell((0, 0)).TapCell((4, 0)).TapCell((5, 0));
        // The board holds only R and G, so the third bomb finds no colour left to claim.
        Assert.Equal(2, ColorBomb.matchTypes.Distinct().Count());

        Assert.Equal(". . . . . .", game.Settle().Picture);
        // A colour left in this static list would stay claimed after its bomb is gone.
        Assert.Empty(ColorBomb.matchTypes);
    }

    [Fact]
    public void A_super_colour_bomb_clears_a_second_colour()
    {
        using var game = TestGame.OnBoard("R G R @ G B R");
        GameData.IsColorSuper = true;

        // Red goes first with three candies, then green with two; the single B is left.
        Assert.Equal(". . . . . B .", game.TapCell((3, 0)).Settle().Picture);
    }

    [Theory]
    [InlineData("@ -", typeof(StripedCandy))]
    [InlineData("| @", typeof(StripedCandy))]
    [InlineData("@ *", typeof(WrappedCandy))]
    [InlineData("A @", typeof(PlaneCandy))]
    public void A_colour_bomb_turns_the_commonest_colour_into_its_partner_and_fires_them_all(string pair, Type made)
    {
        using var game = TestGame.OnBoard($"R G R {pair} B R");

        game.Swap((3, 0), (4, 0)).RunUntil(() => game.Board.GetTile(4, 0) is { isColorWrappedCandy: true });
        // The reds stand at 0, 2 and 6. The fourth special is at column 4, one of the two cells of
        // the swap, whichever way round the pair stands.
        Assert.Equal([0, 2, 4, 6], game.Board.Pieces.Where(made.IsInstanceOfType).Select(piece => piece.x));

        Assert.DoesNotContain(game.Settle().Board.tiles, GameLogic.IsSpecialCandy);
    }

    [Fact]
    public void A_candy_that_another_blow_clears_while_the_line_is_on_its_way_still_leaves_its_cell_to_a_special()
    {
        using var game = TestGame.OnBoard("R G R @ - B R");
        // A lockCount above zero marks the candy as a target before the line has reached it, which
        // is the moment the test needs for its second blow.
        game.Swap((3, 0), (4, 0)).RunUntil(() => game.Board.GetTile(0, 0) is { lockCount: > 0 });

        // Something else lands on the candy that the line is heading for.
        game.Board.ExplodeTile(game.Board.GetTile(0, 0));
        game.RunUntil(() => game.Board.GetTile(4, 0) is { isColorWrappedCandy: true });

        Assert.Equal([0, 2, 4, 6], game.Board.Pieces.OfType<StripedCandy>().Select(piece => piece.x));
    }

    [Fact]
    public void A_colour_bomb_beside_a_plane_that_another_made_is_not_left_locked()
    {
        using var game = TestGame.OnBoard("@ R G R A @ Egg3");

        game.Swap((4, 0), (5, 0)).Settle();

        // A piece left with a lock or without Hp would be one that a bomb claimed and never
        // finished with.
        Assert.All(game.Board.Pieces, piece => Assert.True(piece is { lockCount: 0, Hp: > 0 }));
    }

    [Fact]
    public void A_dropped_wrapped_candy_also_hits_the_piece_that_survived_the_plane()
    {
        using var game = TestGame.OnBoard("A * # # # # Egg3", goal: Goal.Of(CandyType.Egg_Goal, 9));

        // The egg begins with three hits. The plane takes one and the wrapped candy it drops takes
        // another, which leaves 1.
        Assert.Equal(1, game.Swap((0, 0), (1, 0)).Settle().Board.GetTile(6, 0)!.showHp);
    }

    [Fact]
    public void A_plane_clears_the_way_of_a_cherry_even_when_portals_lead_in_a_circle()
    {
        using var game = TestGame.OnBoard("""
            R Cherry+fromA G
            G B+toA        R
            """);

        Assert.Equal((1, 1), PlaneUtil.GetPlaneTarget(canCreateSand: false));
    }

    [Fact]
    public void Specials_score_for_the_race_once_each()
    {
        using var game = TestGame.OnBoard("- | R # @ R", prepare: () => LocalData.OneOnOneIsGaming = true);
        (game.Board.oneOnOneTimeOver, GameData.OneOnOnePlayerGetItemNum) = (false, 0);

        game.Swap((5, 0), (4, 0)).Settle().Swap((0, 0), (1, 0)).Settle();

        const int redCandies = 2;
        // The first swap scores the two reds and nothing for the bomb itself. The second scores
        // the pair once and each of its two rockets once.
        var twoStriped = GameLogic.PointsFor(RaceScore.TwoStriped) + 2 * GameLogic.PointsFor(RaceScore.Striped);
        Assert.Equal(redCandies + twoStriped, GameData.OneOnOnePlayerGetItemNum);
    }

    [Theory]
    [InlineData(BoosterType.Hammer, "R G B/G Y R/B R Egg2", 2, "R G B/G Y R/B R Egg2[1]")]
    [InlineData(BoosterType.H, "R G B/G Y R/B R Y", 1, ". . ./R G B/G Y R")]
    [InlineData(BoosterType.V, "Aamber G/Aamber Y/B R", 1, "Aamber ./Aamber ./B .")]
    [InlineData(BoosterType.ColorBomb, "R G B/G Y R/B * Y", 1, "R G B/G Y R/B @ Y")]
    [InlineData(BoosterType.ColorBomb, "R G B/G Y R/B Egg2 Y", 1, "R G B/G Y R/B Egg2[1] Y")]
    public void A_booster_hits_its_cells_of_the_bottom_row(BoosterType type, string before, int column, string after)
    {
        using var game = TestGame.OnBoard(before.Replace('/', '\n'));

        // Row 2 is the bottom one of three. H empties it and the rows above drop by one. The wand
        // replaces a candy, even a wrapped one, without setting it off, but an Egg2 only takes a
        // hit from it.
        Booster.Of(type)!.Resolve(column, 2, Vec3.Zero);

        Assert.Equal(after.Replace('/', '\n'), game.Settle().Picture);
    }

    [Fact]
    public void The_wand_keeps_an_empty_cell_free_for_its_colour_bomb()
    {
        using var game = TestGame.OnBoard("R\nG");
        // The cell is emptied just before the wand is used, so the R above is about to fall into
        // it. It must stay where it is until the bomb has taken the cell.
        game.Board.GetTile(0, 1)!.LeaveBoard();

        Booster.Of(BoosterType.ColorBomb)!.Resolve(0, 1, Vec3.Zero);

        Assert.Equal("R\n@", game.Settle().Picture);
    }

    [Fact]
    public void The_hammer_does_not_fire_a_special_that_is_going_off_already()
    {
        using var game = TestGame.OnBoard("@ Aamber");

        game.TapCell((0, 0));
        Booster.Of(BoosterType.Hammer)!.Resolve(0, 0, Vec3.Zero);

        // The count is read at once and again after a wait, so that a second firing is caught even
        // if it comes late.
        Assert.Equal(1, GameData.SpecailCount);
        game.Wait(1.5);
        Assert.Equal(1, GameData.SpecailCount);
    }
}
