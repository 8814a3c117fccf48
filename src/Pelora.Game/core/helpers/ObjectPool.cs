namespace Pelora.Game;

/// <summary>Reuses copies of one template, as children of its own node. It grows as needed and never shrinks.</summary>
public sealed class ObjectPool : Component
{
    /// <summary>What to copy. When it is not set, it is loaded from <see cref="path"/>.</summary>
    public Template? templateObject;
    public string path = "";
    public int initialSize;

    private readonly Stack<Node> instances = [];
    private readonly HashSet<Node> idle = [];

    /// <summary>Makes <see cref="initialSize"/> idle copies ahead of need.</summary>
    public void Initialize()
    {
        for (var i = 0; i < initialSize; i++)
        {
            ReturnObject(CreateInstance());
        }
    }

    /// <summary>
    /// An idle copy, built if there is none but never shown, for whoever wants to get it ready before it is first needed.
    /// </summary>
    public Node Spare()
    {
        while (instances.TryPeek(out var copy))
        {
            if (copy.Exists())
                return copy;
            idle.Remove(instances.Pop());
        }

        var spare = CreateInstance(isActive: false);
        ReturnObject(spare);
        return spare;
    }

    /// <summary>The copy that was returned last, or a new one. Whatever tweens it still had are stopped.</summary>
    public Node GetObject(bool isActive = true)
    {
        var copy = TakeIdle() ?? CreateInstance();
        copy.Active = isActive;
        return copy;
    }

    /// <summary>Hides a copy and keeps it for reuse. Returning it twice is harmless.</summary>
    public void ReturnObject(IHasNode obj)
    {
        obj.Node.Active = false;
        if (idle.Add(obj.Node))
        {
            instances.Push(obj.Node);
        }
    }

    /// <summary>Takes back every active copy below the pool.</summary>
    public void Reset()
    {
        foreach (var copy in Node.GetAllInChildren<PooledObject>().Where(copy => copy.Node != Node))
        {
            copy.Return();
        }
    }

    private Node? TakeIdle()
    {
        while (instances.TryPop(out var copy))
        {
            idle.Remove(copy);
            if (copy.Exists())
            {
                Tween.StopAll(copy);
                return copy;
            }
        }

        return null;
    }

    private Node CreateInstance(bool isActive = true)
    {
        templateObject ??= Templates.Load(path) ?? throw new InvalidOperationException($"The pool {Node.Path} has no template '{path}'.");
        var copy = templateObject.Build();
        copy.Active = isActive;
        copy.Add(new PooledObject(this));
        copy.SetParent(this);
        return copy;
    }
}
