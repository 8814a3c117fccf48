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
}
