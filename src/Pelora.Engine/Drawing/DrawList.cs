using System.Runtime.InteropServices;

namespace Pelora.Engine;

/// <summary>Walks the tree into the order that things are drawn in. Its buffers are reused, so a walk allocates nothing.</summary>
internal sealed class DrawList
{
    private readonly List<DrawItem> found = [];
    private readonly List<Rank> ranks = [];
    private readonly List<DrawItem> sorted = [];
    private int groups;
    private int runs;

    public ReadOnlySpan<DrawItem> Build()
    {
        found.Clear();
        ranks.Clear();
        sorted.Clear();
        groups = runs = 0;
        var state = new DrawState { Camera = Camera.Main, Alpha = 1, Brightness = 1 };
        VisitAll(Scene.Top.Children, state);

        ranks.Sort();
        foreach (var rank in ranks)
            sorted.Add(found[rank.Index]);

        return CollectionsMarshal.AsSpan(sorted);
    }

    private void VisitAll(IReadOnlyList<Node> nodes, in DrawState inherited)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].Active)
                Visit(nodes[i], inherited);
        }
    }

    private void Visit(Node node, DrawState state)
    {
        state.LocalToWorld = state.IsPosed ? node.LocalToParent() * state.LocalToWorld : node.LocalToWorld;
        state.Animator?.PoseDescendant(node, ref state);
        var components = node.Components;
        ApplyScopes(components, ref state);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Drawable { Enabled: true } drawable && state.Camera.IsOn)
                Add(drawable, state);
        }

        VisitAll(node.Children, state);
    }

    private void ApplyScopes(IReadOnlyList<Component> components, ref DrawState state)
    {
        // Groups go first: they lift the clip of the nodes above, but not one on their own node.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is SortingGroup { Enabled: true } group)
            {
                group.Apply(ref state);
                state.GroupNumber = state.Group == group ? ++groups : state.GroupNumber;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            // An animator that is switched off still holds its pose.
            if (components[i] is DrawScope scope and not SortingGroup && (scope.Enabled || scope is Animator))
                scope.Apply(ref state);
        }
    }

    private void Add(Drawable drawable, in DrawState state)
    {
        var pass = state.Camera.IsPerspective ? 0 : 1;
        var depth = state.Camera.IsPerspective ? (state.Group?.Node ?? drawable.Node).WorldPosition.Z : 0;
        if (state.Group is null)
        {
            ranks.Add(new Rank(pass, drawable.Order, -depth, 0, 0, 0, found.Count));
        }
        else
        {
            // A widget's graphic is a run of its own; the sprites between two of them share a run and are ranked by their orders.
            runs += drawable.KeepsTreeOrder ? 1 : 0;
            ranks.Add(new Rank(pass, state.Group.Order, -depth, state.GroupNumber, runs, state.OrderOffset + drawable.Order, found.Count));
            runs += drawable.KeepsTreeOrder ? 1 : 0;
        }

        found.Add(new DrawItem(drawable, state));
    }

    /// <summary>A drawing's place: each field decides only where all before it are equal.</summary>
    private readonly record struct Rank(int Pass, int Order, float Nearness, int Group, int Run, int OrderInRun, int Index)
        : IComparable<Rank>
    {
        public int CompareTo(Rank other) =>
            (Pass, Order, Nearness, Group, Run, OrderInRun, Index)
                .CompareTo((other.Pass, other.Order, other.Nearness, other.Group, other.Run, other.OrderInRun, other.Index));
    }
}
