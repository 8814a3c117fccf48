/*
 * Plays one long game up to the level of --to and reports how it went. Run starts the game, hands
 * it to a Player that calls Photograph through OnFirstSight, and prints the diary that the player
 * has kept. A failure goes to the error output and makes the exit code 1.
 */
using System.CommandLine;

namespace Pelora.Playtest;

/// <summary>"playtest campaign": lets the <see cref="Player"/> play from the first launch, and prints its diary as CSV.</summary>
internal static class CampaignVerb
{
    private static readonly Option<int> To = new("--to") { Description = "The level to reach", DefaultValueFactory = _ => 45 };

    private static readonly Option<string?> Shots = new("--shots") { Description = "A folder for a picture of everything that it meets" };

    [Verb]
    private static Command Declare()
    {
        var campaign = new Command("campaign", "Plays as a new player who never pays, day after day") { To, Shots };
        campaign.SetAction(Run);
        return campaign.WithCommonOptions();
    }

    private static int Run(ParseResult given)
    {
        var options = given.GameOptions() with { AsksForConsent = true };
        using var game = TestGame.Start(options);
        var pictures = 0;
        // Does nothing without --shots. The number goes up only when a picture is taken, and its
        // three digits keep the files in order: 001, 002 and so on.
        void Photograph(string name)
        {
            if (given.GetValue(Shots) is { } folder)
                game.Shot(Path.Combine(folder, $"{++pictures:D3}-{name}.png"));
        }

        var player = new Player(game, options.Seed) { OnFirstSight = Photograph };
        try
        {
            player.PlayTo(given.GetValue(To));
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(Failures.Describe(failure));
            Photograph("Failure");
            return 1;
        }
        finally
        {
            // Printed after a failure too, so the days played up to it are not lost.
            Console.WriteLine("day,level,what,detail");
            player.Diary.ForEach(entry => Console.WriteLine($"{entry.Day},{entry.Level},{entry.What},\"{entry.Detail}\""));
        }
    }
}
