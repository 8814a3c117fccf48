namespace Pelora.Engine;

/// <summary>A seedable random source.</summary>
public sealed class Rng(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>For whatever affects play. The same seed gives the same run.</summary>
    public static Rng Game { get; private set; } = new(0);

    /// <summary>For what only shows, so that drawing or not drawing leaves the run alone.</summary>
    public static Rng Looks { get; private set; } = new(1);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>A unit vector.</summary>
    public Vec2 Direction => Angles.Direction(Range(0f, 360f));

    public static void Seed(int seed) => (Game, Looks) = (new(seed), new(~seed));

    /// <summary>The upper bound is excluded; an empty range gives the lower bound.</summary>
    public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public float Range(float min, float max) => min + (max - min) * Value;

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
