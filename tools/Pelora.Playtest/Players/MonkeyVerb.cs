using System.CommandLine;

namespace Pelora.Playtest;

/// <summary>"playtest monkey": lets the <see cref="Monkey"/> loose, and prints where it has been or what it did last.</summary>
internal static class MonkeyVerb
{
    private static readonly Option<double> Minutes = new("--minutes") { Description = "Of game time", DefaultValueFactory = _ => 10 };

    private static readonly Option<int> Level = new("--level") { Description = "The level reached so far", DefaultValueFactory = _ => 1 };

    private static readonly Option<bool> Trace = new("--trace") { Description = "Print everything that is done" };

    private static readonly Option<string?> Shot = new("--shot") { Description = "A PNG file for a picture of the last moment" };

    [Verb]
    private static Command Declare()
    {
        var monkey = new Command("monkey", "Plays at random, and upsets the device and the services") { Minutes, Level, Trace, Shot };
        monkey.SetAction(Run);
        return monkey.WithCommonOptions();
    }

    private static int Run(ParseResult given)
    {
        var options = given.GameOptions() with { AsksForConsent = true };
        using var game = TestGame.Fresh(options);
        try
        {
            var monkey = new Monkey(game, options.Seed, given.GetValue(Level)) { Trace = given.GetValue(Trace) ? Console.WriteLine : null };
            monkey.Play(TimeSpan.FromMinutes(given.GetValue(Minutes)));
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
            if (given.GetValue(Shot) is { } file)
                game.Shot(file);
        }
    }
}
