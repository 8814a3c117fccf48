namespace Pelora.Players.Tests;

public sealed class MonkeyTests
{
    /// <summary>A failure is repeated by "tools/playtest monkey --minutes 4" with the same level and seed.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(44, 2)]
    [InlineData(151, 3)]
    public void Random_play_breaks_nothing(int level, int seed)
    {
        using var game = TestGame.Fresh(new GameOptions { Seed = seed, AsksForConsent = true });

        new Monkey(game, seed, level).Play(TimeSpan.FromMinutes(4));
    }
}
