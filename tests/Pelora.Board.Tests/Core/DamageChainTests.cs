/*
 * Sketches small boards as text, hits or settles them, and compares the picture that results. In a
 * sketch a piece comes first and its layers follow after plus signs; a number in brackets is the
 * strength left to what stands before it. Settle has to run before a picture is read, since falls
 * and removals take time.
 */
namespace Pelora.Board.Tests;

public sealed class DamageChainTests
{
    [Theory]
    [InlineData("R+Moss2", true, ".+Moss2[1]")]
    [InlineData("R+Ice2+Moss1", true, "R+Ice2[1]+Moss1")]
    [InlineData("R+Ice1+Leafs1", true, "R+Ice1")]
    [InlineData("R+Bubble", true, ".")]
    [InlineData("Egg1+Bubble", true, "Egg1")]
    [InlineData("R+FishNet1", true, "R")]
    [InlineData("R+SkyStone", true, "R")]
    [InlineData("Cherry+Moss1", true, "Cherry+Moss1")]
    [InlineData("R+FishNet1", false, "R+FishNet1")]
    [InlineData("R+SkyStone", false, "R+SkyStone")]
    public void A_hit_lands_on_the_topmost_layer_that_takes_it(string before, bool isBlast, string after)
    {
        using var game = TestGame.OnBoard(before);
        var piece = game.Board.GetTile(0, 0)!;

        // ExplodeTile runs only when the piece accepts the hit. Under a blast R+Ice2+Moss1 loses
        // one level of ice and keeps its moss, while a plain hit leaves the net and the stone
        // whole.
        if (isBlast ? piece.PreHit() : piece.PreHitPlain())
            game.Board.ExplodeTile(piece, attackCount: isBlast ? GameLogic.Blast : 1);

        Assert.Equal(after, game.Settle().Picture);
        Assert.All(game.Board.Pieces, left => Assert.Equal(left.showHp, left.Hp));
    }

    [Fact]
    public void A_stone_that_shrugs_off_a_hit_it_had_accepted_still_protects_its_candy_from_the_next()
    {
        using var game = TestGame.OnBoard("R+SkyStone");
        var candy = game.Board.GetTile(0, 0)!;

        // All three hits are accepted, yet the candy keeps its one point of strength and only the
        // stone is gone at the end.
        foreach (var attackCount in new[] { 1, 1, GameLogic.Blast })
        {
            Assert.True(candy.PreHit());
            game.Board.ExplodeTile(candy, attackCount: attackCount);
        }

        Assert.Equal(("R", 1), (game.Settle().Picture, candy.Hp));
    }

    [Theory]
    [InlineData("R+Bubble/./.", "././R+Bubble")]
    [InlineData("R/.+FishNet1/.", "./.+FishNet1/R")]
    [InlineData("R+Bubble/.+FishNet1/.", "./.+FishNet1/R")]
    [InlineData("R+Ice1/.", "R+Ice1/.")]
    [InlineData("R+Bubble+to1 # .+from1", ". # R+Bubble")]
    public void Bubbles_ride_nets_stay_and_ice_pins(string before, string after)
    {
        using var game = TestGame.OnBoard(before.Replace('/', '\n')).Settle();

        Assert.Equal(after.Replace('/', '\n'), game.Picture);
        // A cell without a cover is compared with its own position and passes, so only real covers
        // are checked for lying where their index says.
        Assert.All(game.Board.layerCovers.Index(), cell =>
            Assert.Equal(game.Board.tilePositions[cell.Index], cell.Item?.Position ?? game.Board.tilePositions[cell.Index]));
    }

    [Fact]
    public void A_match_spreads_the_sand_it_stands_on_and_hits_what_is_beside_it()
    {
        using var game = TestGame.OnBoard("""
            R+Honey R    Y    R
            Box3    #    #    #
            """);

        game.Swap((3, 0), (2, 0)).Settle();

        // The swap makes R R R on the first three cells. The honey under one of them spreads to
        // all three, and the box below the first loses one of its three points.
        Assert.Equal(".+Honey .+Honey .+Honey Y\nBox3[2] # # #", game.Picture);
    }
}
