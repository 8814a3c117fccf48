namespace Pelora.Game;

/// <summary>An item of a <see cref="ScrollList"/> that waits to be filled for a data index.</summary>
public readonly record struct RenderItem(int Index, Widget Item);

/// <summary>Fills that wait for a later frame, first in first out, with at most one for each index.</summary>
public sealed class RenderItemQueue
{
    private readonly List<RenderItem> waiting = [];

    public int Count => waiting.Count;

    public void Enqueue(RenderItem renderItem)
    {
        RemoveIndex(renderItem.Index);
        waiting.Add(renderItem);
    }

    public RenderItem Dequeue()
    {
        var head = waiting[0];
        waiting.RemoveAt(0);
        return head;
    }

    public bool RemoveIndex(int index) => waiting.RemoveAll(other => other.Index == index) > 0;

    public void Clear() => waiting.Clear();
}
