/*
 * Checks that a level file given by its path is played as it stands or refused with a reason.
 * CopyOfPackaged writes a changed copy of a real level into a temporary folder, and a test hands
 * its path to the script command or to LevelSource.FindRefusal, which returns null for a level
 * that can be played. Texts that are no level at all are written straight to a file, as they could
 * not pass through the JSON objects that CopyOfPackaged edits.
 */
using System.Text.Json.Nodes;
using Pelora.Playtest;

namespace Pelora.Tools.Tests;

/// <summary>A level file named on the command line is played as it stands, or refused with the reason; never swapped for another.</summary>
public sealed class LevelFileToolTests : IDisposable
{
    /// <summary>
    /// The level that the copies are made from. The expected messages rest on its board of 9 by 8
    /// cells.
    /// </summary>
    private const int Number = 5;

    /// <summary>Lists within lists, deeper than a level file is read.</summary>
    private const string Nested =
        "[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[" +
        "]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pelora-levels-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_level_file_that_the_board_would_refuse_is_not_played_as_the_packaged_level_of_its_number()
    {
        using var session = new Session(new GameOptions(), TextWriter.Null);
        var refused = CopyOfPackaged(level => level["width"] = 0);
        var changed = CopyOfPackaged(level => level["limit"] = 3);

        var failure = Assert.Throws<GameFailure>(() => ScriptCommands.Execute(session, $"level {refused}"));
        Assert.Equal($"{refused} is refused: a board of 0 by 8 cells does not fit the screen.", failure.Message);
        // No board may have been started by the refused level. This has to be asked before the
        // next command, which does start one.
        Assert.Null(GameLogic.Instance);

        ScriptCommands.Execute(session, $"level {changed}");
        // The limit of 3 was set only in the copy, so it shows that the file was played, although
        // its id is that of the packaged level.
        Assert.Equal((Number, 3), (session.Game.Board.level.id, session.Game.Board.level.limit));
    }

    /// <summary>
    /// Each case replaces one member and leaves the rest valid. A single tile on the board of 9 by
    /// 8 gives "1 cells in place of 72".
    /// </summary>
    [Theory]
    [InlineData("width", "0", "a board of 0 by 8 cells does not fit the screen")]
    [InlineData("tiles", "[{ \"$type\": \"HoleTile\" }]", "it has 1 cells in place of 72")]
    [InlineData("goals", "[{ \"$type\": \"CollectCandyGoal\", \"candyType\": \"Red\", \"amount\": -1 }]", "a goal asks for -1 Red, and the board counts from 0 to 999")]
    [InlineData("height", "100000", "a board of 9 by 100000 cells does not fit the screen")]
    [InlineData("availableColors", "[\"Banana\"]", "the game does not know the value availableColors[0] \"Banana\"")]
    public void A_level_file_is_refused_with_what_the_board_would_not_take(string member, string value, string reason)
    {
        var file = CopyOfPackaged(level => level[member] = JsonNode.Parse(value));

        Assert.Equal($"{file} is refused: {reason}.", LevelSource.FindRefusal([new LevelSource(file, null)]));
    }

    /// <summary>
    /// The ending of the name chooses the reader: the .json cases fail with messages about JSON,
    /// the .txt case with one about its "moves:" line.
    /// </summary>
    [Theory]
    [InlineData("damaged.json", "", "The input does not contain any JSON tokens")]
    [InlineData("damaged.json", "null", "The document is not a Level.")]
    [InlineData("damaged.json", "[]", "The document is not a Level.")]
    [InlineData("damaged.json", "{ \"tiles\": [{ \"$type\": \"Banana\" }] }", "\"Banana\" is not a kind of LevelTile.")]
    [InlineData("damaged.json", "{ \"limit\": NaN }", "'N' is an invalid start of a value.")]
    [InlineData("damaged.json", "\0\u0001\u0002", "'0x00' is an invalid start of a value.")]
    [InlineData("damaged.json", "{ \"tiles\": " + Nested + " }", "The maximum configured depth of 64 has been exceeded.")]
    [InlineData("damaged.txt", "R G B\nmoves: lots", "\"moves:\" takes a whole number up to 2,147,483,647, not \"lots\".")]
    public void A_level_file_that_is_no_level_at_all_is_refused_in_one_line(string name, string text, string reason)
    {
        var file = Path.Combine(folder.FullName, name);
        File.WriteAllText(file, text);

        // A file that is wrongly accepted gives null, which becomes an empty text here and fails
        // at StartsWith.
        var refusal = LevelSource.FindRefusal([new LevelSource(file, null)]) ?? "";

        Assert.StartsWith($"{file} is no ", refusal);
        Assert.Contains(reason, refusal);
        Assert.DoesNotContain('\n', refusal);
    }

    /// <summary>
    /// Editors on Windows begin a file with a byte-order mark: the tool plays such a level, and the game and its editor open it from
    /// the data folder, as the content build now packs it.
    /// </summary>
    [Fact]
    public void A_level_file_that_begins_with_a_byte_order_mark_is_played_and_opened_as_it_stands()
    {
        var file = CopyOfPackaged(level => level["limit"] = 3);
        // WriteAllText adds no mark of its own, so this character becomes the three bytes EF BB BF
        // at the start of the file.
        File.WriteAllText(file, "\uFEFF" + File.ReadAllText(file));

        Assert.Null(LevelSource.FindRefusal([new LevelSource(file, null)]));

        using var game = TestGame.Fresh();
        var inDataFolder = FileUtils.DevicePath(LevelFile.PathOf(Number));
        Directory.CreateDirectory(Path.GetDirectoryName(inDataFolder)!);
        File.Copy(file, inDataFolder);
        // The tuple is evaluated from left to right, so TryRead has set fault before it is
        // compared with null.
        Assert.Equal((3, null), (LevelFile.TryRead(Number, out var fault)?.limit, fault));
    }

    private string CopyOfPackaged(Action<JsonObject> change)
    {
        // Reads the level from the content folder, not from the package, and parses it anew each
        // time, so one copy's change cannot show in the next.
        var level = JsonNode.Parse(File.ReadAllText(Path.Combine(ContentFolder.OfTheGame("levels"), $"{Number}.json")))!.AsObject();
        change(level);
        // A new name for each copy lets one test hold several, as the first test does with its
        // refused and its changed level.
        var file = Path.Combine(folder.FullName, $"{Guid.NewGuid():N}.json");
        File.WriteAllText(file, level.ToJsonString());
        return file;
    }
}
