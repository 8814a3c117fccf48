using System.Numerics;

namespace Pelora.Engine;

/// <summary>A half-line from a point, along a direction of length 1.</summary>
public readonly record struct Ray(Vec3 Origin, Vec3 Direction)
{
    public Vec3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where it meets an unbounded plane, if it ever does.</summary>
    public Vec3? Hit(Plane plane)
    {
        var distance = -Plane.DotCoordinate(plane, Origin) / Plane.DotNormal(plane, Direction);
        return float.IsFinite(distance) && distance >= 0 ? At(distance) : null;
    }
}

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(BoxCollider Collider, Vec3 Point, float Distance)
{
    public Node Node => Collider.Node;
}
