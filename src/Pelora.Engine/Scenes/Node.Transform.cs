using System.Numerics;

namespace Pelora.Engine;

public partial class Node
{
    private Vec3 localPosition;
    private Vec3 localAngles;
    private Vec3 scale = Vec3.One;
    private Matrix4x4 localToWorld;
    private bool hasMoved = true;

    public Vec3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    /// <summary>Where templates put it: the local position in the plane, which a widget measures from its anchors instead.</summary>
    public virtual Vec2 Place
    {
        get => localPosition.XY;
        set => LocalPosition = new Vec3(value, localPosition.Z);
    }

    /// <summary>Degrees about z (counter-clockwise on screen), then x, then y. A half turn about x or y mirrors.</summary>
    public Vec3 LocalAngles
    {
        get => localAngles;
        set
        {
            localAngles = value;
            MarkMoved();
        }
    }

    public Vec3 Scale
    {
        get => scale;
        set
        {
            scale = value;
            MarkMoved();
        }
    }

    public Vec3 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vec3 WorldAngles
    {
        get => Angles.FromRotation(WorldRotation);
        set => WorldRotation = Angles.ToRotation(value);
    }

    /// <summary>The product of the scales down to this node; exact unless an unevenly scaled ancestor has turned children.</summary>
    public Vec3 WorldScale
    {
        get => Parent is null ? scale : scale * Parent.WorldScale;
        set => Scale = Parent is null ? value : value / WithoutZeros(Parent.WorldScale);
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (hasMoved)
            {
                localToWorld = Parent is null || Parent.IsTop ? LocalToParent() : LocalToParent() * Parent.LocalToWorld;
                hasMoved = false;
            }
            return ref localToWorld;
        }
    }

    private Quaternion WorldRotation
    {
        get => (Parent?.WorldRotation ?? Quaternion.Identity) * Angles.ToRotation(localAngles);
        set => LocalAngles = Angles.FromRotation(Quaternion.Inverse(Parent?.WorldRotation ?? Quaternion.Identity) * value);
    }

    public Vec3 ToWorld(Vec3 local) => Vec3.Transform(local, LocalToWorld);

    /// <summary>A world point in this node's frame. An axis scaled to zero counts as unscaled, so the answer is always a number.</summary>
    public Vec3 ToLocal(Vec3 world)
    {
        var point = (Parent is null || Parent.IsTop ? world : Parent.ToLocal(world)) - localPosition;
        if (localAngles != Vec3.Zero)
            point = Vec3.Transform(point, Quaternion.Conjugate(Angles.ToRotation(localAngles)));
        return point / WithoutZeros(scale);
    }

    private static Vec3 WithoutZeros(Vec3 v) => new(v.X == 0 ? 1 : v.X, v.Y == 0 ? 1 : v.Y, v.Z == 0 ? 1 : v.Z);

    internal Matrix4x4 LocalToParent()
    {
        var matrix = Matrix4x4.CreateScale(scale);
        if (localAngles != Vec3.Zero)
            matrix *= Matrix4x4.CreateFromQuaternion(Angles.ToRotation(localAngles));
        matrix.Translation = localPosition;
        return matrix;
    }

    private void MarkMoved()
    {
        // A stale node has only stale descendants, since theirs are computed from its own matrix.
        if (hasMoved)
            return;
        hasMoved = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
