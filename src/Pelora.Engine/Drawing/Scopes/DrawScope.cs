using System.Numerics;

namespace Pelora.Engine;

/// <summary>A component that changes how its node and everything under it is drawn, for as long as it is enabled.</summary>
public abstract class DrawScope : Component
{
    internal abstract void Apply(ref DrawState state);
}

/// <summary>What a node inherits from the scopes above it.</summary>
internal struct DrawState
{
    public Matrix4x4 LocalToWorld;
    public Camera Camera;
    public float Alpha;
    public float Brightness;
    public float Shine;

    /// <summary>The part of the surface that may be drawn on; none when nothing clips.</summary>
    public Rect? Clip;

    public SortingGroup? Group;

    /// <summary>Counts the groups in tree order, to keep those of one order apart.</summary>
    public int GroupNumber;

    /// <summary>The orders of the groups that have joined <see cref="Group"/>, added up.</summary>
    public int OrderOffset;

    /// <summary>The nearest animator, whose clip poses the nodes that it names.</summary>
    public Animator? Animator;

    /// <summary>Whether a clip has moved this node away from where it really is.</summary>
    public bool IsPosed;
}
