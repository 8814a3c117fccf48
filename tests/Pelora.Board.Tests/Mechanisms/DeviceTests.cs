/*
 * Tests the fixed devices by striking them, or the pieces around them, and reading the board once
 * it has settled. Blows land through Hit and Use, which need no match, and only the barge is
 * worked by a real swap. In an expected picture, a number in square brackets is the count a piece
 * shows, so one string covers both what was destroyed and what was only damaged.
 */
namespace Pelora.Board.Tests;

/// <summary>The mechanisms that stay where they are.</summary>
public sealed class DeviceTests
{
    [Theory]
    [InlineData("R", 1)]
    [InlineData("P", 0)]
    public void A_match_beside_the_barge_sends_one_boat_of_its_colour(string colour, int sent)
    {
        using var game = TestGame.OnBoard(
            $"# # # # Boat(G,R,R,B,Y) .\n{colour} W {colour} {colour} . .", goal: Goal.Of(LargeScaleType.Boat, 5));

        // The swap lines up three of the colour in columns 1 to 3, beside the barge. Two red boats
        // are aboard and G is listed before them, yet one match sends exactly one red boat.
        // Nothing purple is aboard, so that match sends none.
        game.Swap((0, 1), (1, 1)).Settle();

        Assert.Equal((sent, 5 - sent), (game.Collected(LargeScaleType.Boat), game.Board.GetTile(4, 0)!.Hp));
    }

    [Fact]
    public void Bubbles_go_to_free_plain_candies_and_the_rest_count_at_once()
    {
        using var game = TestGame.OnBoard("BubbleMachine(2) R G B+Ice1 Egg1 Y -", goal: Goal.Of(CoverType.Bubble, 6));

        game.Hit((0, 0), times: 3).Settle();

        // Six bubbles come out. Three settle on R, G and Y; the ice, the egg and the rocket take
        // none, so the other three are counted without landing.
        Assert.Equal(". R+Bubble G+Bubble B+Ice1 Egg1 Y+Bubble -", game.Picture);
        Assert.Equal(3, game.Collected(CoverType.Bubble));
    }

    [Fact]
    public void A_small_bottle_dyes_the_commonest_other_colour_and_of_equals_the_first()
    {
        using var game = TestGame.OnBoard("G DyeBottleSmall(1,G) B R # B R G Egg1");

        game.Hit((0, 0)).Settle();

        // The G that is struck fills the bottle. B and R are then level with two each, and B
        // stands first, so both B turn green and both R stay.
        Assert.Equal(". . G R # G R G Egg1", game.Picture);
    }

    [Fact]
    public void A_big_bottle_ignores_boosters_and_dyes_every_plain_candy()
    {
        using var game = TestGame.OnBoard("DyeBottleBig(1,R) . # # # # #\n. . # R B Egg1 G");

        // The bottle wants one red, and the hit on (3,1) supplies it. B and G then turn red, while
        // the egg is left as it was.
        game.Use(BoosterType.Hammer, (0, 0)).Settle().Hit((3, 1)).Settle();

        Assert.Equal(". . # # # # #\n. . # . R Egg1 R", game.Picture);
    }

    /// <summary>
    /// Direction goes with the number: 1 clears upwards, 2 downwards, 3 to the left and 4 to the
    /// right, with the far side untouched. A hole does not stop the discharge, a two-layer egg
    /// loses one layer, and moss goes even from an empty cell.
    /// </summary>
    [Theory]
    [InlineData("R G Electric_3 B", 2, 0, ". . . B")]
    [InlineData("R Electric_4 Egg2 .+Moss1", 1, 0, "R . Egg2[1] .")]
    [InlineData("R\nElectric_1\nG", 0, 1, ".\n.\nG")]
    [InlineData("Electric_2\nR\n#\nG", 0, 0, ".\n.\n#\n.")]
    public void The_third_hit_clears_the_line_to_the_edge(string sketch, int x, int y, string left)
    {
        using var game = TestGame.OnBoard(sketch);

        Assert.Equal(left, game.Hit((x, y), times: 3).Settle().Picture);
    }

    [Fact]
    public void A_generator_keeps_to_the_level_s_preferences_and_then_needs_three_hits()
    {
        using var game = TestGame.OnBoard("ElementGenerator_1 R W # G # B # Y\nfirst: 1:0 2:0 4:0\nlast: 6:0\ngenerates: 3");

        game.Hit((0, 0)).Settle();

        // Three candies have to change. Cell 1 does, cell 2 is white already and uses up none of
        // the three, and cell 4 does. The third falls on Y, which is in neither list, because B is
        // in the last list and is kept back.
        Assert.Equal("ElementGenerator_1[3] W W # W # B # W", game.Picture);
    }

    [Fact]
    public void A_lighthouse_fires_with_its_last_light()
    {
        using var game = TestGame.OnBoard("# # LightHouse(2) # #\nLight Light . Egg2 R");

        Assert.IsType<LightHouse>(game.Hit((0, 1), times: 2).Settle().Board.GetTile(2, 1));

        // The beam gives each cell one hit: R is gone and the egg keeps a layer. The lighthouse
        // leaves the board with it.
        Assert.Equal("# # . # #\n. . . Egg2[1] .", game.Hit((1, 1), times: 2).Settle().Picture);
    }

    [Fact]
    public void A_coil_waits_for_a_partner_whatever_boosters_do_and_both_start_over()
    {
        using var game = TestGame.OnBoard("G LightningDevice(1) R Egg2 LightningDevice(2) B");

        game.Hit((1, 0)).Use(BoosterType.Hammer, (1, 0)).Settle().Hit((4, 0), times: 2).Settle().Wait(1);

        // Once both coils are charged, the stretch between them is struck once: R goes and the egg
        // loses a layer. G and B lie outside the pair and stay. Both coils are back at their
        // starting counts.
        Assert.Equal("G LightningDevice . Egg2[1] LightningDevice[2] B", game.Picture);
    }

    [Fact]
    public void A_magician_casts_once_on_its_eight_cells()
    {
        using var game = TestGame.OnBoard("""
            # Box2 #    #
            Box2 Box2 Box2 Box2
            Box2 Magician2 Box2 Box2
            """);

        game.Hit((1, 2), times: 3).Use(BoosterType.Hammer, (1, 2)).Settle();

        // The spell reaches two cells straight up and sideways and one cell diagonally, less what
        // lies off the board, so the box at (3,1) is whole. Each box in reach loses a single layer
        // despite three hits and a hammer, and the spent magician stays with a count of 0.
        Assert.Equal("# Box2[1] # #\nBox2[1] Box2[1] Box2[1] Box2\nBox2[1] Magician2[0] Box2[1] Box2[1]", game.Picture);
    }
}
