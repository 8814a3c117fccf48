using Pelora.ContentCheck;

namespace Pelora.Tools.Tests;

/// <summary>The build judges the content as the game will: each level as the board does, each table as start-up reads it.</summary>
public sealed class ContentCheckTests : IDisposable
{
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
