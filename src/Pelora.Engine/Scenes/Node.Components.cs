namespace Pelora.Engine;

public partial class Node
{
    // Hooks may show and hide other nodes, so nested refreshes stack their work on this one list.
    private static readonly List<Component> Affected = [];

    private readonly List<Component> components = [];
    private bool isLeaving;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component. On a node that is active in the scene its created and enabled hooks run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.EnsureCreated();
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The first such component on this node or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].active)
                found = children[i].GetInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Every such component on this node and below it, parents first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Fills a list that the caller keeps, for a search made in every step.</summary>
    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        found.Clear();
        Collect(found, includeInactive);
    }

    internal void Remove(Component component) => components.Remove(component);

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.active)
                child.Collect(found, includeInactive);
        }
    }

    /// <summary>
    /// Brings the subtree's hooks in line with its switches: every created hook first, then the enabled or disabled ones.
    /// </summary>
    private void RefreshActivity(bool leaving = false)
    {
        isLeaving |= leaving;
        var first = Affected.Count;
        SpreadActivity();
        var end = Affected.Count;
        for (var i = first; i < end; i++)
            Affected[i].EnsureCreated();
        for (var i = first; i < end; i++)
            Affected[i].Refresh();
        Affected.RemoveRange(first, end - first);
    }

    private void SpreadActivity()
    {
        var now = active && !isLeaving && (IsTop || Parent is { ActiveInScene: true });
        if (now == ActiveInScene)
            return;
        ActiveInScene = now;
        Affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity();
    }
}
