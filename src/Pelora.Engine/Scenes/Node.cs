namespace Pelora.Engine;

/// <summary>
/// A named place in the scene tree that carries components. A new node is detached and silent, so a template can wire every field in
/// peace; the hooks run when it joins the scene, through <see cref="Scene.Add{T}"/> or under a parent that is already there.
/// </summary>
public partial class Node(string name = "") : IHasNode
{
    private readonly List<Node> children = [];
    private bool active = true;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>Lets cameras and rays tell groups of nodes apart. Empty by default.</summary>
    public string Layer { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public int ChildCount => children.Count;

    public bool IsGone { get; private set; }

    /// <summary>The node's own switch. It works only while every ancestor is active too: see <see cref="ActiveInScene"/>.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    }

    public bool ActiveInScene { get; private set; }

    /// <summary>The position among its siblings, which is the drawing order of widgets. Values out of range mean first or last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>The names from the top of the tree down to this node, joined by slashes.</summary>
    public string Path => Parent is null || Parent.IsTop ? Name : $"{Parent.Path}/{Name}";

    Node IHasNode.Node => this;

    /// <summary>Whether it is a widget, and so measured in interface units.</summary>
    internal virtual bool IsInterface => false;

    internal bool IsTop { get; private init; }

    internal bool IsKept { get; set; }

    public Node GetChild(int index) => children[index];

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Makes it the last child of <paramref name="parent"/>, or of the scene when that is null.</summary>
    /// <param name="keepWorld">Keep its place, turn and size in the world rather than its local values.</param>
    public void SetParent(IHasNode? parent, bool keepWorld = false)
    {
        var next = parent?.Node ?? Scene.Top;
        if (IsGone || next == Parent)
            return;
        if (next.IsWithin(this))
            throw new InvalidOperationException($"'{Path}' cannot be a child of its own descendant '{next.Path}'.");

        var (place, position, rotation, size) = keepWorld ? (Place, WorldPosition, WorldRotation, WorldScale) : (Place, default, default, default);
        Detach();
        Parent = next;
        next.children.Add(this);
        MarkMoved();
        OnParentChanged();
        if (keepWorld)
            (WorldPosition, WorldRotation, WorldScale) = (position, rotation, size);
        else
            Place = place;
        next.OnChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Whether it is <paramref name="ancestor"/> or lies somewhere below it.</summary>
    public bool IsWithin(Node ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node == ancestor)
                return true;
        }
        return false;
    }

    /// <summary>Follows child names joined by slashes, through inactive nodes too.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This node and everything below it, parents first.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = true)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].active)
                    pending.Push(node.children[i]);
            }
        }
    }

    /// <summary>Destroys it with its children at the end of this step. Until then it works as before.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    public void Destroy(float delay) => Tween.Call(delay, Destroy).In(TweenGroup.Engine);

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    public override string ToString() => Path;

    internal static Node NewTop() => new("Scene") { IsTop = true, ActiveInScene = true };

    internal void DestroyNow()
    {
        if (IsGone)
            return;
        RefreshActivity(leaving: true);
        Bury();
        Detach();
    }

    /// <summary>Called after it got a new parent and before its place is restored.</summary>
    protected virtual void OnParentChanged()
    {
    }

    /// <summary>Called when a child was added, removed, reordered, shown or hidden.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    private void Detach()
    {
        var former = Parent;
        Parent = null;
        former?.children.Remove(this);
        former?.OnChildrenChanged();
    }

    private void Bury()
    {
        foreach (var component in components.ToArray())
            component.Bury();
        foreach (var child in children.ToArray())
            child.Bury();
        IsGone = true;
    }
}
