/*
 * Lets a bot play one crowded level until it is judged, once for each of three seeds, swapping
 * while pieces may still be falling. PlayToJudgement has to return, which it could not do if the
 * board hung.
 */
namespace Pelora.Board.Tests;

public sealed class BotTests
{
    private const string Tangle = """
        ?     ?        ?     ?  #  ?+from1 ?+from2 ?
        ?     ?+Bubble #     ?  #  ?       ?       ?
        ?     ?        ?     *  #  ?       Egg2    ?
        ?+to1 ?+to2    ?     ?  #  ?       ?       #
        #     #        #     #  #  #       #       #
        ?     ?        ?     ?  ?  ?+Ice1  ?       ?
        ?     ?+FishNet1 ?   ?  ?  ?       ?       ?
        ?     ?        ?     ?  ?  ?       ?       ?
        flow: > 0:5-3:7
        flow: ^ 4:5-6:7
        flow: < 7:5-7:7
        colors: R G B Y
        refill: all
        goal: R 60
        """;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Swapping_during_cascades_never_leaves_the_board_hanging(int seed)
    {
        // Board and bot share the seed, so each case has its own game and its own choice of moves.
        using var game = TestGame.OnBoard(Tangle, moves: 20, shuffles: true, seed: seed);

        new Bot(game, seed) { IsHasty = true }.PlayToJudgement();

        Assert.True(game.Collected(CandyType.Red) > 0);
    }
}
