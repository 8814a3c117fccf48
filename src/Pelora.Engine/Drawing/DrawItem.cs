using System.Numerics;

namespace Pelora.Engine;

/// <summary>One drawing with all that it inherits, as the renderer sorted it.</summary>
public readonly struct DrawItem
{
    internal DrawItem(Drawable drawable, in DrawState state)
    {
        Drawable = drawable;
        Camera = state.Camera;
        Alpha = state.Alpha;
        Brightness = state.Brightness;
        Shine = state.Shine;
        Clip = state.Clip;
        Animator = state.Animator;
        ToSurface = Camera.Project(state.LocalToWorld);
    }

    public Drawable Drawable { get; }

    public Camera Camera { get; }

    /// <summary>The opacity inherited from groups and clips, without the drawing's own.</summary>
    public float Alpha { get; }

    /// <summary>The part of the surface that it is confined to, if any.</summary>
    public Rect? Clip { get; }

    /// <summary>From the node's space to surface points.</summary>
    public Matrix3x2 ToSurface { get; }

    /// <summary>The upright box around its bounds, in surface points.</summary>
    public Rect SurfaceBounds => ToSurface.ToSkia().MapRect(Drawable.Bounds.ToSkia()).ToRect();

    internal float Brightness { get; }

    internal float Shine { get; }

    internal Animator? Animator { get; }

    /// <summary>Whether a surface point is on the drawing's bounds and not clipped away.</summary>
    public bool Contains(Vec2 point) =>
        Clip?.Contains(point) != false
        && Matrix3x2.Invert(ToSurface, out var toLocal)
        && Drawable.Bounds.Contains(Vec2.Transform(point, toLocal));
}
