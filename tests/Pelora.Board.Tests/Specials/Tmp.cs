/*
 * Fires one booster at the middle of a nine by nine board during a race and saves six pictures of
 * it, asserting nothing.
 */
namespace Pelora.Board.Tests;
public sealed class Tmp
{
    [Theory]
    [InlineData(BoosterType.Hammer, new[] { .3, .7, .95, 1.1, 1.17, 1.3 })]
    [InlineData(BoosterType.ColorBomb, new[] { .3, .7, .95, 1.1, 1.2, 1.45 })]
    [InlineData(BoosterType.H, new[] { .03, .1, .2, .3, .42, .6 })]
    [InlineData(BoosterType.V, new[] { .05, .25, .4, .55, .68, .85 })]
    public void Shots(BoosterType t, double[] ts)
    {
        using var game = TestGame.OnBoard(string.Concat(Enumerable.Repeat("? ? ? ? ? ? ? ? ?\n", 9)) + "refill: all", prepare: () => LocalData.OneOnOneIsGaming = true);
        game.Wait(1).Board.oneOnOneTimeOver = false;
        Booster.Of(t)!.Resolve(4, 4, new Vec3(0, -6, 0));
        if (t == BoosterType.H) game.Board.CreateOneOnOneLight(game.Board.PositionOf(2, 2), 12);
        // The times count from the booster's start and must rise, as each wait is the difference
        // to the one before: .3, then .4 to reach .7.
        for (var i = 0; i < 6; i++) game.Wait(ts[i] - (i > 0 ? ts[i - 1] : 0)).Shot($"/tmp/sp/f/{t}{i}.png");
    }
}
