/*
 * Spreads bot runs over several processes and sums them up per level. Without --worker, Supervise
 * checks the level files, starts copies with the same command line and a worker number added, and
 * collects their results. A copy goes to PlayShare instead and writes one JSON line per run to its
 * standard output, which RunWorker reads back. Both sides build the plan from the same arguments
 * and must get the same list in the same order, or runs would be played twice or left out.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Pelora.Playtest;

/// <summary>
/// "playtest levels": lets the bot play levels and prints a line of CSV for each. A process holds one game at a time, so the runs are
/// shared out among copies of this program.
/// </summary>
internal static class LevelsVerb
{
    private static readonly Argument<string[]> Levels = new("levels")
    {
        Description = "Numbers, ranges such as 1-40, level files, sketches or folders; all packaged levels if none is given",
        Arity = ArgumentArity.ZeroOrMore,
    };

    private static readonly Option<int> Runs = new("--runs") { Description = "Attempts per level", DefaultValueFactory = _ => 10 };

    private static readonly Option<int> Jobs = new("--jobs")
    {
        Description = "How many processes play at once",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    private static readonly Option<bool> ToTheEnd = new("--to-the-end") { Description = "Play a win's end bonus and settlement too" };

    private static readonly Option<bool> Hasty = new("--hasty") { Description = "Move without waiting for the board to rest" };

    /// <summary>Set for a copy: which share of the runs is its own.</summary>
    private static readonly Option<int?> Worker = new("--worker") { Hidden = true };

    [Verb]
    private static Command Declare()
    {
        var levels = new Command("levels", "Lets a bot play levels and prints how it fared") { Levels, Runs, Jobs, Hasty, ToTheEnd, Worker };
        levels.SetAction(given => given.GetValue(Worker) is { } worker ? PlayShare(given, worker) : Supervise(given));
        return levels.WithCommonOptions();
    }

    /// <summary>
    /// Lists the runs level by level: 3-4 with --runs 2 gives (3,0), (3,1), (4,0), (4,1). A level
    /// named twice by number, as in 3 1-5, is planned once, since records compare by value.
    /// </summary>
    private static List<(LevelSource Level, int Attempt)> Plan(ParseResult given)
    {
        var runs = given.GetValue(Runs) is >= 1 and var count ? count : throw new GameFailure("--runs must be at least 1.");
        var levels = given.GetValue(Levels) is [_, ..] words ? words.SelectMany(LevelSource.Named) : LevelSource.Packaged;
        return [.. from level in levels.Distinct() from attempt in Enumerable.Range(0, runs) select (level, attempt)];
    }

    /// <summary>
    /// Caps the copies at the number of runs and keeps at least one: 8 jobs for 3 runs make 3, and
    /// --jobs 0 makes 1, so the remainder in PlayShare has a divisor.
    /// </summary>
    private static int JobsFor(ParseResult given, int runs) => Math.Max(1, Math.Min(given.GetValue(Jobs), runs));

    private static int PlayShare(ParseResult given, int worker)
    {
        var (plan, options) = (Plan(given), given.GameOptions());
        // With 5 runs and 2 jobs, worker 0 plays positions 0, 2 and 4, and worker 1 plays 1 and 3.
        foreach (var (level, attempt) in plan.Where((_, position) => position % JobsFor(given, plan.Count) == worker))
        {
            // The attempt shifts the seed, so that a single run can be repeated alone with --runs
            // 1 and its own seed.
            var run = BotRun.Play(level, options with { Seed = options.Seed + attempt }, given.GetValue(Hasty), given.GetValue(ToTheEnd));
            Console.WriteLine(JsonSerializer.Serialize(run));
        }
        return 0;
    }

    private static int Supervise(ParseResult given)
    {
        LastLevelCheck.Warn();
        var plan = Plan(given);
        // Refused once here, before a copy is started that would stumble over the same file.
        if (LevelSource.FindRefusal(plan.Select(entry => entry.Level)) is { } refused)
        {
            Console.Error.WriteLine(refused);
            return 1;
        }

        var repeatFlags = string.Concat(new[] { Hasty, ToTheEnd }.Where(given.GetValue).Select(flag => $" {flag.Name}"));
        List<BotRun> runs = [];
        void Record(BotRun run)
        {
            lock (runs)
            {
                runs.Add(run);
                if (run.Fault != "")
                    Console.Error.WriteLine($"\nlevels {run.Level} --runs 1 --seed {run.Seed}{repeatFlags}\n{run.Fault}");
                // On a terminal the count is rewritten in place after each run. Redirected, it
                // appears about ten times: every 20 runs for a plan of 200, and every run for a
                // plan below 20.
                if (!Console.IsErrorRedirected || runs.Count % Math.Max(1, plan.Count / 10) == 0)
                    Console.Error.Write($"{runs.Count}/{plan.Count}{(Console.IsErrorRedirected ? ' ' : '\r')}");
            }
        }

        Task.WaitAll(Enumerable.Range(0, JobsFor(given, plan.Count)).Select(worker => RunWorker(worker, Record)));
        Console.Error.WriteLine(runs.Count < plan.Count ? $"\n{plan.Count - runs.Count} runs were lost with their process." : "");

        Console.WriteLine("level,runs,wins,stuck,errors,moves_left,speed");
        var byLevel = runs.ToLookup(run => run.Level);
        // Rows follow the plan, not the order in which runs finished; a level whose runs were all
        // lost gets no row.
        foreach (var name in plan.Select(entry => entry.Level.Name).Distinct().Where(byLevel.Contains))
            Console.WriteLine(Summary(name, [.. byLevel[name]]));
        return runs.Count == plan.Count && runs.TrueForAll(run => run.Fault == "") ? 0 : 1;
    }

    private static async Task RunWorker(int worker, Action<BotRun> record)
    {
        string[] arguments = [.. Environment.GetCommandLineArgs(), Worker.Name, $"{worker}"];
        using var process = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true })!;
        // The stream ends when the copy exits, even too early; Supervise then finds fewer runs
        // than planned.
        while (await process.StandardOutput.ReadLineAsync() is { } line)
            record(JsonSerializer.Deserialize<BotRun>(line)!);
        await process.WaitForExitAsync();
    }

    /// <summary>The moves left are the mean over the wins; the speed is game time over wall time, on one core.</summary>
    private static string Summary(string name, List<BotRun> runs)
    {
        int Count(RunOutcome outcome) => runs.Count(run => run.Outcome == outcome);

        var movesLeft = runs.Where(run => run.Outcome == RunOutcome.Won).Select(run => run.MovesLeft).DefaultIfEmpty().Average();
        var speed = runs.Sum(run => run.GameSeconds) / runs.Sum(run => run.WallSeconds);
        var counts = $"{runs.Count},{Count(RunOutcome.Won)},{Count(RunOutcome.Stuck)},{Count(RunOutcome.Error)}";
        // The invariant culture keeps the decimal mark a point, since a comma would split the
        // moves left into two columns.
        return FormattableString.Invariant($"{Path.GetFileNameWithoutExtension(name)},{counts},{movesLeft:0.0},{speed:0}");
    }
}
