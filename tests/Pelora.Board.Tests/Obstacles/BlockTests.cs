/*
 * Tests obstacles that stand in cells of their own: how a match or a hit wears them down, what
 * they leave behind and when they count. Boards are built from sketches, struck with Hit and
 * compared through Picture, the collected counts or single pieces. Where a count is being read,
 * the goal is usually larger than the board can supply, so the level is not won halfway through.
 */
namespace Pelora.Board.Tests;

public sealed class BlockTests
{
    /// <summary>
    /// The swap moves R into the gap and lines up columns 0 to 2 of the top row. The block lies
    /// under column 0, at index 4 of a board four wide, and the Box5 pieces hold the rest in place.
    /// A ring with red at its front loses one part; with white at the front, it loses none although
    /// the others are the same.
    /// </summary>
    [Theory]
    [InlineData("Box2", "Box2[1]")]
    [InlineData("OWL2", "OWL2")]
    [InlineData("SwimmingRed", ".")]
    [InlineData("SwimmingBlue", "SwimmingBlue")]
    [InlineData("Snail2", "Snail2")]
    [InlineData("Safe", "Safe")]
    [InlineData("BalloonBox", "BalloonBox")]
    [InlineData("PearlBox", "PearlBox[8]")]
    [InlineData("SwimRing(R,Y,B,G)", "SwimRing[3]")]
    [InlineData("SwimRing(W,Y,B,G)", "SwimRing")]
    public void A_red_match_beside_a_block_hits_it_at_most_once(string block, string after)
    {
        using var game = TestGame.OnBoard($"R R . R \n {block} Box5 Box5 Box5 \n Box5 Box5 # #");

        game.Swap((3, 0), (2, 0)).Settle();

        Assert.Equal(after, BoardSketch.CellOf(game.Board, 4));
        // An empty cell passes. Otherwise both counts must agree, as the first drops when a hit is
        // promised and the second when it arrives.
        Assert.True(game.Board.GetTile(0, 1) is not { } piece || piece.Hp == piece.showHp, "A hit was reserved and never landed.");
    }

    [Fact]
    public void A_tortoise_left_alone_for_a_move_comes_out_whole_and_a_snail_shuts_its_shell()
    {
        using var game = TestGame.OnBoard("| Tortoise Snail Snail2").Hit(1, 0);

        game.TapCell((0, 0)).Settle().Wait(1);

        Assert.Equal(2, game.At<Tortoise>(1, 0).Hp);
        // The rocket clears only its own column, so the move passes the others by. Snail and
        // Snail2 have changed places in behaviour: the one that was open now withstands a hit, and
        // the one that was shut is destroyed by it.
        Assert.Equal(". Tortoise Snail .", game.Hit(2, 0).Hit(3, 0).Picture);
    }

    [Fact]
    public void A_wall_falls_as_one_and_leaves_the_wall_beside_it()
    {
        using var game = TestGame.OnBoard("Bricks Bricks Bricks \n wall: 0:0-1:0 \n wall: 2:0");

        // All three hits land on one brick, and the brick at (1,0) goes with it because both
        // belong to the first wall. The third brick touches them but has a wall line of its own.
        Assert.Equal(". . Bricks", game.Hit(0, 0, times: 3).Picture);
    }

    [Fact]
    public void Lanterns_wait_for_the_last_of_them()
    {
        using var game = TestGame.OnBoard("WishingLamp WishingLamp", goal: Goal.Of(SpecialBlockType.WishingLamp, 5));

        // The first lantern has had all its hits and still counts for nothing. When the second is
        // finished, both count together.
        Assert.Equal(0, game.Hit(0, 0, times: 3).Collected(SpecialBlockType.WishingLamp));
        Assert.Equal(2, game.Hit(1, 0, times: 2).Collected(SpecialBlockType.WishingLamp));
    }

    [Fact]
    public void Volcanoes_go_out_and_crabs_leave_when_their_goals_are_met()
    {
        // The goal for R stays open so that the level goes on. Only one crab is hit, but its goal
        // is then met and the other leaves too.
        using var game = TestGame.OnBoard("Volcano Hermitcrab Hermitcrab \n goal: Volcano 1 \n goal: Hermitcrab 1 \n goal: R 1");

        game.Hit(0, 0).Hit(1, 0);

        Assert.Equal("Volcano[0] . .", game.Picture);
    }

    [Fact]
    public void A_tin_ends_as_four_biscuits_even_with_no_room_but_its_own()
    {
        // The tin fills the whole two by two board, so the four biscuits have to use the cells it
        // gives up.
        using var game = TestGame.OnBoard("Biscuit_Box . \n . .", goal: Goal.Of(SpecialBlockType.Biscuit, 9)).Hit(0, 0, times: 3);
        Assert.Equal(4, game.Board.Pieces.OfType<Biscuit_Candy>().Count());

        // Pieces are taken from the live board each time round, so the loop ends only when every
        // one of them can be destroyed by hits.
        while (game.Board.Pieces.FirstOrDefault() is { } piece)
            game.Hit(piece.x, piece.y);

        Assert.Equal(4, game.Collected(SpecialBlockType.Biscuit));
    }

    [Fact]
    public void An_igloo_never_throws_two_cherries_at_one_cell_and_counts_those_without_a_place()
    {
        // All three lists name the same cell to tempt the igloo into using it twice. One cherry
        // takes (2,1), one replaces G, and the third has no place and is collected at once.
        using var game = TestGame.OnBoard("IceHouse . # # # \n . . R W G \n first: 2:1 \n second: 2:1 \n last: 2:1 \n goal: Cherry 3");

        game.Hit(0, 0, times: 5);

        Assert.EndsWith("Cherry W Cherry", game.Picture);
        Assert.Equal(1, game.Collected(CollectableType.Cherry));
    }

    [Fact]
    public void A_hat_spares_its_own_colour_and_keeps_the_last_list_for_last()
    {
        using var game = TestGame.OnBoard("PirateHat(R,2) R # G # B # Y \n first: 1:0 \n last: 5:0");

        // The hat dyes two candies. The first list offers a red one, which is passed over without
        // using up a turn, so G and Y change and B, in the last list, is spared.
        Assert.Equal(". R # R # B # R", game.Hit(0, 0, times: 3).Picture);
    }

    [Fact]
    public void A_torpedo_destroys_what_it_can_hits_the_endless_once_and_lets_survivors_fall()
    {
        using var game = TestGame.OnBoard("""
            Yulei_Red(1,>) . Box3 G+Ice2 ShipGun_1(1) Volcano Hermitcrab Snail2
            R              # #    #      #            #       #          Box1
            goal: Volcano 9
            goal: Hermitcrab 9
            """);

        // The first hit destroys the red candy that sets off the torpedo; the second takes the box
        // from under the snail, which must then fall to (7,1). Box3 and the iced candy go in a
        // single pass, while the volcano and the crab each count once.
        game.Hit(0, 1).Hit(7, 1);

        Assert.Equal((1, 1), (game.Collected(SpecialBlockType.Volcano), game.Collected(SpecialBlockType.Hermitcrab)));
        Assert.StartsWith(". . . . ShipGun_1[2]", game.Picture);
        game.At<Snail>(7, 1);
    }
}
