/*
 * Runs the tool's own entry point inside the test process with commands, scripts and files it
 * cannot use, and checks the exit code and the last line of the error output. Refusals supplies
 * the cases that need no special file; the second theory first puts a pipe, link or folder into a
 * temporary folder. Both go through Run, which swaps the console's three streams for its own and
 * puts them back. Those streams belong to the whole process, so two runs must not overlap.
 */
using System.Globalization;
using System.Reflection;
using Pelora.Playtest;

namespace Pelora.Tools.Tests;

/// <summary>What the tool cannot use, it refuses with exit code 1 and the reason as the last line, without a stack trace.</summary>
public sealed class RefusalTests : IDisposable
{
    private const string NoCell = "is no cell: write column:row, or column:row-column:row for a rectangle.";

    /// <summary>
    /// This goes into both a command line and its expected reason. The line is split at spaces, so
    /// the path must hold none.
    /// </summary>
    private static readonly string Folder = Path.GetTempPath().TrimEnd('/');

    /// <summary>
    /// xUnit makes a new instance for each case, so each has an empty folder and the name "x" is
    /// free in it.
    /// </summary>
    private readonly DirectoryInfo files = Directory.CreateTempSubdirectory("pelora-refusals-");

    public void Dispose() => files.Delete(recursive: true);

    /// <summary>A command line, what it reads from the standard input, and the reason that it must give.</summary>
    public static TheoryData<string, string, string> Refusals()
    {
        // The bounds come from the packaged levels themselves, so adding a level does not break
        // these cases.
        var levels = $"the packaged levels run from {LevelFile.Packaged.First()} to {LevelFile.Packaged.Last()}.";
        const string Wait = "A wait lasts from 0 to 86400 seconds of game time, a day; clock +HOURS moves the time on without playing it.";
        return new()
        {
            { "levels 5 --runs -1", "", "--runs must be at least 1." },
            { "levels 5-1", "", "The range 5-1 runs backwards: write 1-5." },
            { "levels 1-99999999", "", $"There is no level 99999999: {levels}" },
            { "levels 0-3", "", $"There is no level 0: {levels}" },
            { "levels 99999999999", "", $"There is no level 99999999999: {levels}" },
            { "monkey --minutes -1", "", "--minutes must lie above 0 and below 15,372,286,728." },
            { $"run {Folder}", "", $"{Folder} is a folder, not a script." },
            { "run -", "wait -5", Wait },
            { "run -", "wait NaN", Wait },
            { "run -", "wait Infinity", Wait },
            { "run -", "until HomeScene -1", Wait },
            { "run -", "start\ngive 1 -1000", "give only grants: a count of -1000 would take items away." },
            {
                "run -", "clock +999999999",
                "The clock moves -17,761,188 to +69,888,228 hours from 2027-03-10, which keeps its date in years 1 to 9999."
            },
            {
                "sketch - unwritten.json", "R G B\nmoves: 99999999999999",
                "\"moves:\" takes a whole number up to 2,147,483,647, not \"99999999999999\"."
            },
            { "sketch - unwritten.json", "R G B\ngoal: Red", "The line \"goal: Red\" lacks a word." },
            { "sketch - unwritten.json", "R G B\ngoal: Red 1\ngoal: Blue 1\ngoal: Green 1\ngoal: Blue 2", "A level has room for 3 goals." },
            { "sketch - unwritten.json", "R G B\nflow: > 99:99", "The cell 99:99 does not lie on the board of 3 × 1." },
            { "sketch - unwritten.json", "R G B\nflow: > 3:0", "The cell 3:0 does not lie on the board of 3 × 1." },
            {
                "sketch - unwritten.json", "R G B\nflow: > 0:0-9999999999:0",
                "The cell 0:0-9999999999:0 does not lie on the board of 3 × 1."
            },
            { "sketch - unwritten.json", "R G B\nflow: > 1:x", $"\"1:x\" {NoCell}" },
            { "sketch - unwritten.json", "R G B\nscript: R", "\"script:\" needs a cell." },
        };
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_command_that_the_tool_cannot_use_ends_with_its_reason_and_exit_code_1(string line, string input, string reason)
    {
        // Each space parts two arguments: "levels 5 --runs -1" becomes four of them, and no
        // argument can hold a space.
        var (exitCode, errors) = Run(line.Split(' '), input);

        Assert.Equal((1, reason), (exitCode, errors[^1]));
        // The runtime indents the frames of a stack trace, as in "   at Name", hence the trim
        // before the comparison.
        Assert.DoesNotContain(errors, error => error.TrimStart().StartsWith("at ", StringComparison.Ordinal));
    }

    /// <summary>A file named to the tool, on its command line or in a script, that is no ordinary file, where {0} stands.</summary>
    [Theory]
    [InlineData("levels {0}", "", "pipe", "{0} is not an ordinary file, so it is not read.")]
    [InlineData("levels {0}", "", "zero", "{0} is not an ordinary file, so it is not read.")]
    [InlineData("levels {0}", "", "folder", "{0} is a folder without a level file in it.")]
    [InlineData("levels {0}.json", "", "folder", "{0}.json is a folder without a level file in it.")]
    [InlineData("run {0}", "", "pipe", "{0} is not an ordinary file, so it is not read.")]
    [InlineData("run {0}", "", "zero", "{0} is not an ordinary file, so it is not read.")]
    [InlineData("run -", "level {0}", "folder", "{0} is a folder, not a level file.")]
    [InlineData("run -", "level {0}.json", "pipe", "{0}.json is not an ordinary file, so it is not read.")]
    [InlineData("run -", "level {0}", "nothing", "{0} cannot be opened: No such file or directory.")]
    public void A_file_that_is_no_ordinary_file_is_refused_without_waiting_for_it(string line, string input, string kind, string reason)
    {
        var name = Path.Combine(files.FullName, "x");
        // Exactly one word of the command line and the script may hold {0}, or Single throws. That
        // whole word is the path to make: "level {0}.json" puts the pipe at "x.json", not at "x".
        SpecialFiles.Make(Fill($"{line} {input}".Split(' ').Single(word => word.Contains("{0}"))), kind);

        // Opening a pipe without a writer blocks, and a read of the zero device never ends. Within
        // turns either into a failed test.
        var (exitCode, errors) = SpecialFiles.Within(() => Run(Fill(line).Split(' '), Fill(input)));

        Assert.Equal((1, Fill(reason)), (exitCode, errors[^1]));
        Assert.DoesNotContain(errors, error => error.TrimStart().StartsWith("at ", StringComparison.Ordinal));

        string Fill(string text) => string.Format(CultureInfo.InvariantCulture, text, name);
    }

    /// <summary>Runs the tool as its command line does, and returns its exit code and the lines of its error output.</summary>
    private static (int ExitCode, string[] Errors) Run(string[] arguments, string input)
    {
        // Kept so that the finally block can restore them even when the tool throws; otherwise
        // later tests would write into this run's streams.
        var (oldIn, oldOut, oldError) = (Console.In, Console.Out, Console.Error);
        using var errors = new StringWriter();
        try
        {
            Console.SetIn(new StringReader(input));
            Console.SetOut(TextWriter.Null);
            Console.SetError(errors);
            // Declared serves only to find the tool's assembly. The entry point is taken from
            // there because it need not be public.
            var entry = typeof(Declared).Assembly.EntryPoint!;
            // The string array is wrapped in another array, as it is the single parameter of the
            // entry point. Without DoNotWrapExceptions, an exception that escapes the tool would
            // arrive inside a TargetInvocationException.
            var exitCode = (int)entry.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [arguments], null)!;
            // The text ends with a line break, so a plain split would end with an empty string;
            // dropping empty entries makes errors[^1] the last line with text.
            return (exitCode, errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        }
        finally
        {
            Console.SetIn(oldIn);
            Console.SetOut(oldOut);
            Console.SetError(oldError);
        }
    }
}
