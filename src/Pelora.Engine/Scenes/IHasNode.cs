using System.Diagnostics.CodeAnalysis;

namespace Pelora.Engine;

/// <summary>A node or one of its components: whatever can be placed, tweened or listed as a child in a template.</summary>
public interface IHasNode
{
    Node Node { get; }

    /// <summary>True once it has been destroyed. Its fields stay readable.</summary>
    bool IsGone { get; }
}

/// <summary>The words that templates are written in. Each returns what it was given, so that calls chain and keep their type.</summary>
public static class NodeBuilding
{
    /// <summary>False for nothing and for something destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IHasNode? thing) => thing is { IsGone: false };

    /// <summary>The thing itself, or null once it is destroyed.</summary>
    public static T? OrNull<T>(this T? thing) where T : class, IHasNode => thing.Exists() ? thing : null;

    /// <summary>Places it in its parent: a widget relative to its anchors, any other node relative to the parent's origin.</summary>
    public static T At<T>(this T thing, float x, float y) where T : IHasNode
    {
        thing.Node.Place = new Vec2(x, y);
        return thing;
    }

    public static T At<T>(this T thing, Vec2 place) where T : IHasNode => thing.At(place.X, place.Y);

    public static T Named<T>(this T thing, string name) where T : IHasNode
    {
        thing.Node.Name = name;
        return thing;
    }

    public static T Tagged<T>(this T thing, string tag) where T : IHasNode
    {
        thing.Node.Tag = tag;
        return thing;
    }

    public static T Scaled<T>(this T thing, float scale) where T : IHasNode => thing.Scaled(scale, scale);

    public static T Scaled<T>(this T thing, float x, float y) where T : IHasNode
    {
        thing.Node.Scale = new Vec3(x, y, 1);
        return thing;
    }

    /// <summary>Turns it counter-clockwise in the plane of the screen.</summary>
    public static T Turned<T>(this T thing, float degrees) where T : IHasNode
    {
        thing.Node.LocalAngles = thing.Node.LocalAngles with { Z = degrees };
        return thing;
    }

    public static T Hidden<T>(this T thing) where T : IHasNode => thing.Shown(false);

    /// <summary>Activates or deactivates its node.</summary>
    public static T Shown<T>(this T thing, bool shown = true) where T : IHasNode
    {
        thing.Node.Active = shown;
        return thing;
    }

    /// <summary>Appends nodes as children. A component stands for its node; one that has no node yet joins this one.</summary>
    public static T With<T>(this T thing, params IEnumerable<IHasNode?> parts) where T : IHasNode
    {
        foreach (var part in parts)
        {
            if (part is Component { IsAttached: false } loose)
                thing.Node.Add(loose);
            else
                part?.Node.SetParent(thing.Node);
        }
        return thing;
    }
}
