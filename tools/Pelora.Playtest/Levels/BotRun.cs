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

    /// <summary>Plays to the judgement; <paramref name="toTheEnd"/> takes a win on through its end bonus and settlement.</summary>
    public static BotRun Play(LevelSource level, GameOptions options, bool hasty, bool toTheEnd)
    {
        var watch = Stopwatch.StartNew();
        var (outcome, movesLeft, fault) = (RunOutcome.Error, 0, "");
        try
        {
            using var game = TestGame.Fresh(options);
            var bot = new Bot(level.Start(game), options.Seed) { IsHasty = hasty };
            outcome = bot.PlayToJudgement() ? RunOutcome.Won : RunOutcome.Lost;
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
