/*
 * Plays a seeded random game for a stretch of game time and ends with a summary or the reason it
 * failed. Run builds the game, hooks a window into its drawing if --window is given, and only then
 * lets the Monkey play. The picture and the memory figures come last, whether the play succeeded
 * or not.
 */
using System.CommandLine;
using System.Diagnostics;
using Pelora.Desktop;

namespace Pelora.Playtest;

/// <summary>"playtest monkey": lets the <see cref="Monkey"/> loose, and prints where it has been or what it did last.</summary>
internal static class MonkeyVerb
{
    private static readonly Option<double> Minutes = new("--minutes") { Description = "Of game time", DefaultValueFactory = _ => 10 };

    private static readonly Option<int> Level = new("--level") { Description = "The level reached so far", DefaultValueFactory = _ => 1 };

    private static readonly Option<bool> Trace = new("--trace") { Description = "Print everything that is done" };

    private static readonly Option<string?> Shot = new("--shot") { Description = "A PNG file for a picture of the last moment" };

    private static readonly Option<bool> InWindow = new("--window")
    {
        Description = "Draw every step in a real window, as the game does, and print the most memory taken",
    };

    [Verb]
    private static Command Declare()
    {
        var monkey = new Command("monkey", "Plays at random, and upsets the device and the services")
        {
            Minutes, Level, Trace, Shot, InWindow,
        };
        monkey.SetAction(Run);
        return monkey.WithCommonOptions();
    }

    private static int Run(ParseResult given)
    {
        // The upper bound is what a TimeSpan can hold, beyond which FromMinutes would throw an
        // overflow instead of this reason. Fractions are allowed: 0.5 plays 30 seconds.
        var minutes = given.GetValue(Minutes) is > 0 and var count && count < TimeSpan.MaxValue.TotalMinutes
            ? TimeSpan.FromMinutes(count)
            : throw new GameFailure(FormattableString.Invariant(
                $"--minutes must lie above 0 and below {TimeSpan.MaxValue.TotalMinutes:N0}."));
        var options = given.GameOptions() with { AsksForConsent = true };
        using var game = TestGame.Fresh(options);
        using var window = given.GetValue(InWindow) ? new GameWindow() : null;
        if (window is not null)
        {
            // Minutes of play, not of the clock: under load the game runs behind the clock, and a session's fifth minute on the clock
            // would come before the play of its fifth minute.
            var began = game.Played;
            var played = 0;
            game.Draw = () =>
            {
                window.Drawing();
                window.Show();
                // With played at 0, the first line comes once a full minute has been played. A
                // draw prints one line at most, so a jump over two minutes is caught up on the
                // next draw.
                if (game.Played - began >= TimeSpan.FromMinutes(played + 1))
                    Console.WriteLine($"After minute {++played} of play: at most {PeakMegabytes()} MB of memory");
            };
        }

        try
        {
            var monkey = new Monkey(game, options.Seed, given.GetValue(Level)) { Trace = given.GetValue(Trace) ? Console.WriteLine : null };
            monkey.Play(minutes);
            Console.WriteLine($"Reached level {LocalData.gameLevel}, and saw {string.Join(' ', monkey.Seen)}");
            return 0;
        }
        catch (GameFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            // This runs before the using declarations dispose of the window and the game, so both
            // can still be asked. It also runs for failures other than a GameFailure, which pass
            // on to the caller.
            if (given.GetValue(Shot) is { } file)
                game.Shot(file);
            if (window is not null)
                Console.WriteLine($"At most {PeakMegabytes()} MB of memory; at the end, {window.MemoryByOwner}");
        }
    }

    private static long PeakMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        // Shifting by 20 divides the bytes by 1,048,576: 300,000,000 bytes give 286. The peak
        // covers the whole life of the process, so it does not fall between two lines.
        return process.PeakWorkingSet64 >> 20;
    }
}
