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
    /// <summary>One step downstream in columns and rows. Rows count downwards.</summary>
    public static (int X, int Y) Step(this Direct direct) => direct switch
    {
        Direct.UpToDown => (0, 1),
        Direct.DownToUp => (0, -1),
        Direct.LeftToRight => (1, 0),
        _ => (-1, 0),
    };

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
