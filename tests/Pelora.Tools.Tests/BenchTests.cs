using System.Text.Json.Nodes;
using Pelora.Playtest;

namespace Pelora.Tools.Tests;

public sealed class BenchTests
{
    [Fact]
    public void Each_blast_of_the_bench_sets_off_the_same_two_bombs_and_leaves_the_level_as_it_was_read()
    {
        var level = BenchVerb.BusiestLevel();
        var read = level.tiles.ToList();

        BenchVerb.OnLevel(level, out var first).Dispose();
        BenchVerb.OnLevel(level, out var second).Dispose();

        Assert.Equal(first, second);
        Assert.Equal(read, level.tiles);
    }

    /// <summary>
    /// The bench and the monkey time and weigh the game in the playtest's own program, so it compiles the game's code as the game does:
    /// hot methods compiled again once they have been called a few times, without waiting for a quiet moment in the compiling.
    /// </summary>
    [Fact]
    public void The_playtest_compiles_the_game_as_the_game_itself_does()
    {
        var game = CompilerSettings("Pelora");

        Assert.Equal("0", game.GetValueOrDefault("System.Runtime.TieredCompilation.CallCountingDelayMs"));
        Assert.Equal(game, CompilerSettings("Pelora.Playtest"));
    }

    private static Dictionary<string, string> CompilerSettings(string program)
    {
        var file = Path.Combine(AppContext.BaseDirectory, $"{program}.runtimeconfig.json");
        var properties = JsonNode.Parse(File.ReadAllText(file))!["runtimeOptions"]!["configProperties"]!.AsObject();
        return properties.Where(property => property.Key.StartsWith("System.Runtime.Tiered", StringComparison.Ordinal))
            .ToDictionary(property => property.Key, property => property.Value!.ToJsonString());
    }
}
