namespace Pelora.Engine;

/// <summary>An upright rectangle, given by its lower left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vec2 min, Vec2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vec2 Min => new(X, Y);

    public Vec2 Max => new(X + Width, Y + Height);

    public Vec2 Size => new(Width, Height);

    public Vec2 Center => Min + Size / 2;

    public static Rect Around(Vec2 center, Vec2 size) => new(center - size / 2, size);

    public static Rect Spanning(Vec2 a, Vec2 b) => new(Vec2.Min(a, b), Vec2.Abs(b - a));

    public bool Contains(Vec2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    /// <summary>The part that both cover; it has no area when they do not overlap.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vec2.Max(Min, other.Min);
        return new(min, Vec2.Max(Vec2.Zero, Vec2.Min(Max, other.Max) - min));
    }
}
