namespace Pelora.Engine;

/// <summary>A distance inwards from each side of a box. A plain number means the same on all four.</summary>
public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    public Margins(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>The width and the height that the margins take together.</summary>
    public Vec2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Margins(float all) => new(all, all);
}
