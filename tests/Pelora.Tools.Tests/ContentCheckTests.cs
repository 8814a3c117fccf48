/*
 * Makes a copy of the game's content in a temporary folder, spoils one thing in it, and compares
 * what ContentChecks.Run reports with the message a designer should see. Each test calls
 * CopyOfTheGame first and changes files afterwards, since the copy writes over whatever stands at
 * the same path. BuiltAndChecked then builds the folder, requires the build to be without
 * problems, and returns the findings of the check alone. The folder is a field that the methods
 * share, and xUnit makes a new instance for each case, so no change reaches another case.
 */
using System.Text.RegularExpressions;
using Pelora.ContentCheck;

namespace Pelora.Tools.Tests;

/// <summary>The build judges the content as the game will: each level as the board does, each table as start-up reads it.</summary>
public sealed class ContentCheckTests : IDisposable
{
    /// <summary>
    /// The six columns that follow PeakChallenge, kept apart so that a case can spoil the columns
    /// before them and leave these as the game reads them.
    /// </summary>
    private const string LevelRest =
        "DifficultyMark:int,DifficultyAdjustmentCount:int,DifficultyAdjustmentMark:int,LevelDifficultyMark:int,FuuAdjustmentMark:int," +
        "OpenControlDrop:int";

    /// <summary>
    /// Two columns and the six of LevelRest make eight, which is why the Extra column appended in a
    /// case below is reported as the 9th.
    /// </summary>
    private const string LevelColumns = "Level:int,PeakChallenge:int," + LevelRest;

    private readonly ContentFolder content = new();

    public void Dispose() => content.Dispose();

    [Theory]
    [InlineData("levels/5.json", "", "", null)]
    [InlineData("levels/5.json", "\"width\": 9", "\"width\": 0", "5.json(1): error CONTENT: The board would refuse this level: a board of 0")]
    [InlineData("levels/5.json", "\"amount\":60", "\"amount\":-1", "5.json(1): error CONTENT: The board would refuse this level: a goal asks for -1")]
    [InlineData("levels/5.json", "\"Purple\"", "\"Banana\"", "the game does not know the value tiles[7].type \"Banana\"")]
    [InlineData("levels/5.json", "\"HoleTile\"},", "\"Bubble\"},", "\"Bubble\" is not a kind of LevelTile")]
    [InlineData("tables/Parameter.csv", "2,500,", "2,5OO,", "Parameter.csv(3): error CONTENT: The tuning value StartGold is \"5OO\", which is no whole number.")]
    [InlineData("tables/Parameter.csv", "4,5,MaxLives\n", "", "Parameter.csv(1): error CONTENT: The tuning value MaxLives has no row.")]
    [InlineData("tables/Parameter.csv", "Id:int,Value,", "Id:int,#Value,", "Parameter.csv(1): error CONTENT: The game cannot read the table")]
    public void A_fault_that_the_game_would_stop_on_fails_the_build_with_its_file_and_line(
        string file, string find, string replacement, string? problem)
    {
        var text = File.ReadAllText(Path.Combine(ContentFolder.OfTheGame(""), file));
        // The cases quote the content as it stands, so a change of balance can make a quotation
        // stale; this says so before ReplaceFirst cuts at an index of -1 and throws.
        Assert.Contains(find, text);
        CopyOfTheGame().With(file, find == "" ? text : ReplaceFirst(text, find, replacement));

        var problems = BuiltAndChecked();

        // Assert.Single also requires that one fault gives one problem, with no further ones that
        // merely follow from it.
        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problem, Assert.Single(problems));
    }

    /// <summary>
    /// One column too many at the end, one too many in the middle, one missing, and one of another
    /// type. Positions count from 1, and the type after the colon is compared along with the name.
    /// </summary>
    [Theory]
    [InlineData(
        LevelColumns + ",Extra:int\n1,0,1,3,1,0,1,0,1\n2,0,1,3,1,0,1,0,1\n",
        "the column Extra:int, the 9th, is not one that it reads.")]
    [InlineData(
        "Level:int,Note,PeakChallenge:int," + LevelRest + "\n1,easy,0,1,3,1,0,1,0\n",
        "the column Note, the 2nd, is not one that it reads.")]
    [InlineData(
        "Level:int," + LevelRest + "\n1,1,3,1,0,1,0\n",
        "it reads a column PeakChallenge:int, the 2nd, that the table does not have.")]
    [InlineData(
        "Level:int,PeakChallenge:float," + LevelRest + "\n1,0,1,3,1,0,1,0\n",
        "the column PeakChallenge:float, the 2nd, stands where it reads PeakChallenge:int.")]
    public void A_table_whose_columns_are_not_those_that_the_game_reads_is_reported_by_the_column(string table, string problem)
    {
        CopyOfTheGame().With("tables/Level.csv", table);

        var problems = BuiltAndChecked();

        var expected = $"Level.csv(1): error CONTENT: The game cannot read the table: {problem}";
        // Other problems may stand beside this one, as the short table also lacks rows for most of
        // the campaign. EndsWith fixes the whole message but leaves open the folder in front of
        // the file name.
        Assert.Contains(problems, found => found.EndsWith(expected, StringComparison.Ordinal));
    }

    /// <summary>What the game asks for by name and the content lacks, each changed in a copy of the game's content as a designer would.</summary>
    /// <param name="files">The files to change, such as "texts/*/*.csv".</param>
    /// <param name="pattern">What to replace in each, or null to delete the files.</param>
    [Theory]
    [InlineData("levels/77.json", null, "", 1,
        "tables/Parameter.csv(10): error CONTENT: The campaign runs to level 150, and there is no levels/77.json: a player who reaches it is refused it.")]
    [InlineData("tables/Level.csv", @"(?s)\n.*", "\n", 1,
        "tables/Parameter.csv(10): error CONTENT: The campaign runs to level 150, and there is no row in tables/Level.csv for levels 1-150")]
    [InlineData("sounds/aquarium.sound", "(?s).*", "", 7,
        "sounds(1): error CONTENT: The game plays the sound \"FishGetSound\" (in SceneMaker), and no recipe in sounds/ makes it.")]
    [InlineData("sounds/aquarium.sound", "sound FishGetSound", "sound FishGotSound", 1, "The game plays the sound \"FishGetSound\"")]
    [InlineData("sounds/*.sound", "sound Owl_Jump", "sound Owl_Hop", 1, "The game plays the sound \"Owl_Jump\" (in Frog)")]
    [InlineData("texts/*/*.csv", "(?m)^1007001,.*\n", "", 1,
        "texts/EN(1): error CONTENT: The game shows the text 1007001 (in LoginView), and texts/EN has no such id.")]
    [InlineData("texts/*/*.csv", @"(?m)^settings\.copied,.*\n", "", 1,
        "texts/EN(1): error CONTENT: The game shows the text settings.copied (in SettingView), and texts/EN has no such id.")]
    [InlineData("data/BadWordsData.json", null, "", 1,
        "data/BadWordsData.json(1): error CONTENT: The game checks players' names against this list of words, and it is missing.")]
    [InlineData("data/BadWordsData.json", @"\]", "", 1, "data/BadWordsData.json(1): error CONTENT: The game cannot read the list of words")]
    [InlineData("data/BadWordsData.json", @"(?s)\[.*\]", "[]", 1, "The list of words kept out of players' names has no word under \"en\".")]
    public void What_the_game_asks_for_and_the_content_lacks_fails_the_build_with_where_it_is_wanted(
        string files, string? pattern, string replacement, int count, string problem)
    {
        CopyOfTheGame();
        var named = new Regex("^" + Regex.Escape(files).Replace(@"\*", "[^/]*") + "$");
        // GetFiles returns a finished array, so files can be deleted inside the loop. Windows
        // gives paths with backslashes, which the pattern would not match.
        foreach (var file in Directory.GetFiles(content.Root, "*", SearchOption.AllDirectories)
                     .Where(file => named.IsMatch(Path.GetRelativePath(content.Root, file).Replace('\\', '/'))))
        {
            // Regex.Replace changes every match: "(?s)\n.*" with "\n" leaves only the header of a
            // table, and "(?s).*" with "" empties the file.
            if (pattern is null)
                File.Delete(file);
            else
                File.WriteAllText(file, Regex.Replace(File.ReadAllText(file), pattern, replacement));
        }

        // The temporary folder has a new name in each run, so it is cut from the messages before
        // they are compared.
        var problems = BuiltAndChecked()
            .Select(found => found.Replace(content.Root + Path.DirectorySeparatorChar, "", StringComparison.Ordinal)).ToList();

        // The exact count guards against problems beyond the expected ones: emptying
        // aquarium.sound gives seven, renaming one of its sounds gives one.
        Assert.Equal(count, problems.Count);
        Assert.Contains(problems, found => found.Contains(problem, StringComparison.Ordinal));
    }

    /// <summary>What the check finds in the content, which the build must take without a problem of its own.</summary>
    private List<string> BuiltAndChecked()
    {
        var build = content.Build();
        Assert.Empty(build.Problems);
        // The check asks for built resources through this function, and a path that the build did
        // not make gives null instead of an exception.
        return ContentChecks.Run(content.Root, path => build.Entries.GetValueOrDefault(path));
    }

    /// <summary>
    /// The game's own content, in the folder of the test, but for its art, which nothing here checks and which is the most of it to copy
    /// and build; the sounds that the build already made of it are kept, so that they are not all made again.
    /// </summary>
    private ContentFolder CopyOfTheGame()
    {
        var game = ContentFolder.OfTheGame("");
        // The separator at the end keeps a neighbour whose name only begins with "art" from being
        // left out too.
        var art = ContentFolder.OfTheGame("art") + Path.DirectorySeparatorChar;
        var files = Directory.GetFiles(game, "*", SearchOption.AllDirectories).Where(file => !file.StartsWith(art, StringComparison.Ordinal));
        // Files pass through text here, so one added outside art has to be text to arrive
        // unchanged.
        foreach (var file in files)
            content.With(Path.GetRelativePath(game, file), File.ReadAllText(file));

        // The finished sounds lie beside the package. They go into cache/sounds, under the cache
        // folder that ContentFolder.Build hands to the build, so they must be there before Build
        // runs.
        var made = Path.Combine(Path.GetDirectoryName((string)AppContext.GetData("Pelora.ContentPath")!)!, "sounds");
        var kept = Directory.CreateDirectory(Path.Combine(content.Root, "cache", "sounds")).FullName;
        // File.Copy throws when the target exists, so a test can fill its folder only once.
        foreach (var sound in Directory.GetFiles(made, "*.wav"))
            File.Copy(sound, Path.Combine(kept, Path.GetFileName(sound)));
        return content;
    }

    /// <summary>
    /// Needs a text that holds the words sought. In "x,2,500,y" the words "2,500," start at 2 and
    /// are 6 long, so "x," and what follows from 8, "y", are kept around the replacement.
    /// </summary>
    private static string ReplaceFirst(string text, string find, string replacement)
    {
        var at = text.IndexOf(find, StringComparison.Ordinal);
        return text[..at] + replacement + text[(at + find.Length)..];
    }
}
