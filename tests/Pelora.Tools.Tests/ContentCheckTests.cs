using Pelora.ContentCheck;

namespace Pelora.Tools.Tests;

/// <summary>The build judges the content as the game will: each level as the board does, each table as start-up reads it.</summary>
public sealed class ContentCheckTests : IDisposable
{
    private const string LevelRest =
        "DifficultyMark:int,DifficultyAdjustmentCount:int,DifficultyAdjustmentMark:int,LevelDifficultyMark:int,FuuAdjustmentMark:int," +
        "OpenControlDrop:int";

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
        Assert.Contains(find, text);
        CopyOfTheGamesTables().With(file, find == "" ? text : ReplaceFirst(text, find, replacement));

        var build = content.Build();
        Assert.Empty(build.Problems);
        var problems = ContentChecks.Run(content.Root, path => build.Entries.GetValueOrDefault(path));

        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problem, Assert.Single(problems));
    }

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
        CopyOfTheGamesTables().With("tables/Level.csv", table);

        var build = content.Build();
        Assert.Empty(build.Problems);
        var problems = ContentChecks.Run(content.Root, path => build.Entries.GetValueOrDefault(path));

        Assert.EndsWith($"Level.csv(1): error CONTENT: The game cannot read the table: {problem}", Assert.Single(problems));
    }

    private ContentFolder CopyOfTheGamesTables()
    {
        var tables = ContentFolder.OfTheGame("tables");
        foreach (var file in Directory.GetFiles(tables, "*.csv", SearchOption.AllDirectories))
            content.With(Path.Combine("tables", Path.GetRelativePath(tables, file)), File.ReadAllText(file));
        return content;
    }

    private static string ReplaceFirst(string text, string find, string replacement)
    {
        var at = text.IndexOf(find, StringComparison.Ordinal);
        return text[..at] + replacement + text[(at + find.Length)..];
    }
}
