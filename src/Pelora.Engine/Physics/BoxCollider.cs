namespace Pelora.Engine;

/// <summary>
/// A flat box that moves, turns and scales with its node, for <see cref="Physics"/> to find. Only a box with listeners looks for overlaps,
/// so the others cost a step nothing.
/// </summary>
public sealed class BoxCollider : Component
{
    private List<BoxCollider>? touching;

    /// <summary>Another box has begun to overlap this one.</summary>
    public event Action<BoxCollider>? Entered;

    /// <summary>Another box no longer overlaps this one, or has been switched off.</summary>
    public event Action<BoxCollider>? Left;

    public Vec2 Size { get; set; } = Vec2.One;

    /// <summary>The box's centre in the node's space.</summary>
    public Vec2 Offset { get; set; }

    /// <summary>The node's tag.</summary>
    public string Tag => Node.Tag;

    /// <summary>The node's layer.</summary>
    public string Layer => Node.Layer;

    public Vec3 WorldCenter => Node.ToWorld(Offset.WithZ());

    /// <summary>The upright rectangle around it in the world.</summary>
    public Rect Bounds => Rect.Around(WorldCenter.XY, 2 * (Vec2.Abs(Shape.Across.XY) + Vec2.Abs(Shape.Up.XY)));

    internal bool IsWatching => Entered is not null || Left is not null;

    /// <summary>Its centre in the world, and the ways from there to the middles of two sides.</summary>
    private (Vec3 Centre, Vec3 Across, Vec3 Up) Shape =>
        (WorldCenter,
            Vec3.TransformNormal(Vec3.UnitX * Size.X / 2, Node.LocalToWorld),
            Vec3.TransformNormal(Vec3.UnitY * Size.Y / 2, Node.LocalToWorld));

    /// <summary>Whether it covers a point of the world, seen along z.</summary>
    public bool Contains(Vec2 point)
    {
        var (centre, across, up) = Shape;
        var (from, area) = (point - centre.XY, MathF.Abs(Vec2.Cross(across.XY, up.XY)));
        return area > 0 && MathF.Abs(Vec2.Cross(from, up.XY)) <= area && MathF.Abs(Vec2.Cross(from, across.XY)) <= area;
    }

    /// <summary>Whether the two share some area, seen along z. Boxes that only touch do not.</summary>
    public bool Overlaps(BoxCollider other)
    {
        var (a, b) = (Shape, other.Shape);
        foreach (var side in (ReadOnlySpan<Vec2>)[a.Across.XY, a.Up.XY, b.Across.XY, b.Up.XY])
        {
            var reach = Cross(side, a.Across) + Cross(side, a.Up) + Cross(side, b.Across) + Cross(side, b.Up);
            if (Cross(side, b.Centre - a.Centre) >= reach)
                return false;
        }
        return true;

        static float Cross(Vec2 side, Vec3 v) => MathF.Abs(Vec2.Cross(side, v.XY));
    }

    /// <summary>Where a ray meets it, from either face.</summary>
    public RayHit? Hit(Ray ray)
    {
        var (centre, across, up) = Shape;
        var normal = Vec3.Cross(across, up);
        var distance = Vec3.Dot(centre - ray.Origin, normal) / Vec3.Dot(ray.Direction, normal);
        var from = ray.At(distance) - centre;
        var area = normal.LengthSquared();
        var isInside = MathF.Abs(Vec3.Dot(Vec3.Cross(from, up), normal)) <= area
            && MathF.Abs(Vec3.Dot(Vec3.Cross(across, from), normal)) <= area;
        return distance >= 0 && isInside ? new RayHit(this, ray.At(distance), distance) : null;
    }

    internal void ReportOverlaps(List<BoxCollider> all)
    {
        touching ??= [];
        for (var i = touching.Count - 1; i >= 0 && i < touching.Count; i--)
        {
            var other = touching[i];
            if (other.IsRunning && Overlaps(other))
                continue;
            touching.RemoveAt(i);
            Left?.Invoke(other);
        }

        foreach (var other in all)
        {
            if (!IsRunning || other.Node == Node || !other.IsRunning || touching.Contains(other) || !Overlaps(other))
                continue;
            touching.Add(other);
            Entered?.Invoke(other);
        }
    }

    protected override void OnEnabled() => Physics.Colliders.Add(this);

    protected override void OnDisabled()
    {
        Physics.Colliders.Remove(this);
        touching?.Clear();
    }
}
