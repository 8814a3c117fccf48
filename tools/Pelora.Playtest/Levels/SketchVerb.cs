/*
 * Reads a sketch from a file or the standard input, parses it, and writes the level as JSON with a
 * closing line break.
 */
using System.CommandLine;

namespace Pelora.Playtest;

/// <summary>"playtest sketch": turns a <see cref="BoardSketch"/> into a level file.</summary>
internal static class SketchVerb
{
    [Verb]
    private static Command Declare()
    {
        var sketch = new Argument<string>("sketch") { Description = "The text of the board, or - for the standard input" };
        var output = new Argument<FileInfo>("level") { Description = "The level file to write" };
        var command = new Command("sketch", "Writes a level file from a few lines of text") { sketch, output };
        command.SetAction(given => Run(given.GetRequiredValue(sketch), given.GetRequiredValue(output)));
        return command;
    }

    private static void Run(string sketch, FileInfo output)
    {
        var text = sketch == "-" ? Console.In.ReadToEnd() : LevelSource.ReadFile(sketch, "sketch", FileUtils.MostFileBytes);
        var level = BoardSketch.Parse(text);
        // Reached only once the sketch has been parsed, so one that fails to parse leaves an
        // existing level file as it was.
        File.WriteAllText(output.FullName, JsonForm.WriteBrief(level) + "\n");
    }
}
