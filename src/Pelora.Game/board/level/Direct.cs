namespace Pelora.Game;

/// <summary>The way pieces fall through a cell, or the way a piece faces.</summary>
public enum Direct
{
    UpToDown,
    DownToUp,
    LeftToRight,
    RightToLeft,
}

/// <summary>The geometry of the four directions.</summary>
public static class Directs
{
    /// <summary>The steps to a cell's four neighbours: left, right, below, above.</summary>
    public static IReadOnlyList<(int X, int Y)> Sides { get; } = [(-1, 0), (1, 0), (0, 1), (0, -1)];

    /// <summary>The steps to a cell's eight neighbours, column by column.</summary>
    public static IReadOnlyList<(int X, int Y)> Around { get; } = [(-1, -1), (-1, 0), (-1, 1), (0, -1), (0, 1), (1, -1), (1, 0), (1, 1)];

    /// <summary>The two sides for <see cref="Diagonal"/>, as they look when pieces fall down the screen.</summary>
    public static ReadOnlySpan<int> LeftThenRight => [-1, 1];

    /// <summary>One step downstream in columns and rows. Rows count downwards.</summary>
    public static (int X, int Y) Step(this Direct direct) => direct switch
    {
        Direct.UpToDown => (0, 1),
        Direct.DownToUp => (0, -1),
        Direct.LeftToRight => (1, 0),
        _ => (-1, 0),
    };

    /// <summary>The direction of a step along a row or a column.</summary>
    public static Direct Toward(int dx, int dy) =>
        dx != 0 ? (dx > 0 ? Direct.LeftToRight : Direct.RightToLeft) : (dy > 0 ? Direct.UpToDown : Direct.DownToUp);

    /// <summary>The cell so many steps downstream of another, and one to the side.</summary>
    public static (int X, int Y) Diagonal(this Direct direct, int x, int y, int ahead, int side)
    {
        var (dx, dy) = direct.Step();
        return (x + dx * ahead + dy * side, y + dy * ahead - dx * side);
    }

    /// <summary>The unit vector that points downstream in the world, where y points up.</summary>
    public static Vec3 Downstream(this Direct direct) => new(direct.Step().X, -direct.Step().Y, 0);

    /// <summary>The turn, in degrees, that points a picture drawn for falling downwards along this direction.</summary>
    public static float Angle(this Direct direct) => direct switch
    {
        Direct.UpToDown => 0,
        Direct.DownToUp => 180,
        Direct.LeftToRight => 90,
        _ => -90,
    };

    public static bool IsVertical(this Direct direct) => direct is Direct.UpToDown or Direct.DownToUp;

    public static bool IsOpposite(this Direct direct, Direct other) => direct != other && direct.IsVertical() == other.IsVertical();
}
