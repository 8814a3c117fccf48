using System.Diagnostics;

namespace Pelora.Playtest;

internal enum RunOutcome
{
    Won,
    Lost,
    Stuck,
    Error,
}

/// <summary>One attempt of the bot at a level, in a game of its own.</summary>
internal sealed record BotRun(
    string Level, int Seed, RunOutcome Outcome, int MovesLeft, double GameSeconds, double WallSeconds, string Fault)
{
    private const double EndBonusPatience = 120;

    /// <param name="toTheEnd">After a win, go on through the end bonus and the settlement.</param>
    public static BotRun Play(LevelSource level, GameOptions options, bool toTheEnd)
    {
        var watch = Stopwatch.StartNew();
        var (outcome, movesLeft, fault) = (RunOutcome.Error, 0, "");
        try
        {
            using var game = TestGame.Fresh(options);
            outcome = new Bot(level.Start(game), options.Seed).PlayToJudgement() ? RunOutcome.Won : RunOutcome.Lost;
            movesLeft = GameData.currentStep;
            if (toTheEnd && outcome == RunOutcome.Won)
                game.RunUntil(() => GameLogic.Instance == null, EndBonusPatience, "the settlement");
        }
        catch (Exception failure)
        {
            (outcome, fault) = (failure is BoardStuck ? RunOutcome.Stuck : RunOutcome.Error, Failures.Describe(failure));
        }
        return new BotRun(level.Name, options.Seed, outcome, movesLeft, Time.Exact, watch.Elapsed.TotalSeconds, fault);
    }
}
