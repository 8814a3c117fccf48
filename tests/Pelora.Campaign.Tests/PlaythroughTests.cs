namespace Pelora.Campaign.Tests;

/// <summary>The bot plays every level once. Whether it wins is a matter of tuning, which docs/levels.csv records.</summary>
public sealed class PlaythroughTests
{
    private const double EndBonusPatience = 120;

    public static TheoryData<int> Levels()
    {
        using var game = TestGame.Fresh();
        return [.. LevelFile.Packaged];
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_is_played_to_its_end_and_only_a_win_opens_the_next(int level)
    {
        using var game = TestGame.Fresh(new GameOptions { Seed = level }).StartLevel(level);

        bool isWon = new Bot(game, seed: level).PlayToJudgement();
        if (isWon)
            game.RunUntil(() => GameLogic.Instance is null, EndBonusPatience, "the settlement");

        Assert.Equal(isWon ? level + 1 : level, LocalData.gameLevel);
    }
}
