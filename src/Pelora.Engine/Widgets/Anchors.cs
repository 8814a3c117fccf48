namespace Pelora.Engine;

/// <summary>
/// What a widget holds on to in its parent, as shares of the parent's box from its lower left corner.
/// Where <paramref name="Min"/> and <paramref name="Max"/> differ, the widget stretches with the parent.
/// </summary>
public readonly record struct Anchors(Vec2 Min, Vec2 Max)
{
    public static Anchors TopLeft => Point(0, 1);

    public static Anchors Top => Point(0.5f, 1);

    public static Anchors TopRight => Point(1, 1);

    public static Anchors Left => Point(0, 0.5f);

    public static Anchors Center => Point(0.5f, 0.5f);

    public static Anchors Right => Point(1, 0.5f);

    public static Anchors BottomLeft => Point(0, 0);

    public static Anchors Bottom => Point(0.5f, 0);

    public static Anchors BottomRight => Point(1, 0);

    /// <summary>Stretches both ways.</summary>
    public static Anchors Fill => new(Vec2.Zero, Vec2.One);

    /// <summary>Stretches along the top.</summary>
    public static Anchors TopEdge => new(Vec2.UnitY, Vec2.One);

    /// <summary>Stretches along the bottom.</summary>
    public static Anchors BottomEdge => new(Vec2.Zero, Vec2.UnitX);

    /// <summary>The middle of the anchored area.</summary>
    public Vec2 Middle => (Min + Max) / 2;

    public static Anchors Point(float x, float y) => new(new Vec2(x, y), new Vec2(x, y));
}
