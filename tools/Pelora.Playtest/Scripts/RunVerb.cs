using System.CommandLine;

namespace Pelora.Playtest;

/// <summary>"playtest run": plays a script, one command a line, and stops at the first that fails.</summary>
internal static class RunVerb
{
    /// <summary>Far more than any script that is written by hand or by a program.</summary>
    private const long MostScriptBytes = 16 << 20;

    [Verb]
    private static Command Declare()
    {
        var script = new Argument<string>("file") { Description = "The script, or - for the standard input" };
        var data = new Option<DirectoryInfo>("--data") { Description = "Keeps the saved game in this folder instead of a temporary one" };
        var run = new Command("run", $"Plays a script of these commands: {string.Join(", ", ScriptCommands.Words)}") { script, data };
        run.SetAction(given =>
            Run(given.GetRequiredValue(script), given.GameOptions() with { DataFolder = given.GetValue(data)?.FullName }));
        return run.WithCommonOptions();
    }

    private static int Run(string file, GameOptions options)
    {
        // A script that cannot be read is refused as it stands, before a game is begun.
        using var script = file == "-" ? Console.In : new StringReader(LevelSource.ReadFile(file, "script", MostScriptBytes));
        var place = file;
        try
        {
            using var session = new Session(options, Console.Out);
            for (var number = 1; script.ReadLine() is { } line; number++)
            {
                place = $"{file}({number}): {line}";
                ScriptCommands.Execute(session, line);
            }
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{place}\n{Failures.Describe(failure)}");
            return 1;
        }

        return 0;
    }
}
