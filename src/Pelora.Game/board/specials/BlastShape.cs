namespace Pelora.Game;

/// <summary>How far a square blast reaches and what it looks like.</summary>
/// <param name="Range">Cells from the centre in each direction.</param>
public sealed record BlastShape(int Range)
{
    /// <summary>Three by three and without any show of its own: a globefish, a bomb, a cannonball.</summary>
    public static BlastShape Small { get; } = new(1);

    public static BlastShape Wrapped { get; } = new(2) { WaveRadius = 0.13f, ShakeSize = 0.3f, ShowsExplosion = true };

    public static BlastShape TwoWrapped { get; } = new(4) { WaveRadius = 0.2f, ShakeSize = 1 };

    /// <summary>Six by six around a two-by-two block, given by its top left cell.</summary>
    public static BlastShape SwimRing { get; } = Wrapped with { Range = 3, Offset = 1, removeConor = true };

    /// <summary>The size of its shock wave. Without one, its hits land at once and nothing is pushed.</summary>
    public float WaveRadius { get; init; }

    public float ShakeSize { get; init; }

    public bool ShowsExplosion { get; init; }

    /// <summary>Leaves out the cells that lie the full range away both across and down.</summary>
    public bool removeConor { get; init; }

    /// <summary>How many columns and rows are cut off the left and the top.</summary>
    public int Offset { get; init; }
}
