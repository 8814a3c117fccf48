/*
 * Declares the seed, date and language options once, so that the instances which WithCommonOptions
 * adds to a command are the ones GameOptions later looks up in its parse result. A seed or date
 * that was not given falls back to Standard; a missing language is passed on as null.
 */
using System.CommandLine;

namespace Pelora.Playtest;

/// <summary>The options that every verb takes: they describe the device that the game runs on.</summary>
internal static class CommonOptions
{
    private static readonly GameOptions Standard = new();

    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "The same seed gives the same run",
        DefaultValueFactory = _ => Standard.Seed,
    };

    private static readonly Option<DateTime?> Date = new("--date") { Description = "The time at the start, in UTC: 2027-03-10T12:00" };

    private static readonly Option<Language?> Language = new("--language")
    {
        Description = "The player's language: " + LanguageCodes.Listed,
        HelpName = "LANGUAGE",
        CustomParser = given =>
        {
            string name = given.Tokens.Single().Value;
            if (LanguageCodes.Find(name) is { } found)
            {
                return found;
            }

            given.AddError($"There is no language \"{name}\"; the game speaks {LanguageCodes.Listed}.");
            // The null only satisfies the return type; the error added above is what marks the
            // parse as failed.
            return null;
        },
    };

    public static Command WithCommonOptions(this Command command)
    {
        command.Options.Add(Seed);
        command.Options.Add(Date);
        command.Options.Add(Language);
        return command;
    }

    public static GameOptions GameOptions(this ParseResult given) => new()
    {
        Seed = given.GetValue(Seed),
        Date = given.GetValue(Date) is { } date ? InUtc(date) : Standard.Date,
        Language = given.GetValue(Language),
    };

    /// <summary>
    /// The one-argument constructor takes an Unspecified time as local, so a typed 12:00 would
    /// depend on the machine's time zone without the zero offset.
    /// </summary>
    private static DateTimeOffset InUtc(DateTime date) =>
        date.Kind == DateTimeKind.Unspecified ? new DateTimeOffset(date, TimeSpan.Zero) : new DateTimeOffset(date);
}
