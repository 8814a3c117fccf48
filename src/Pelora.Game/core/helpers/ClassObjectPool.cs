namespace Pelora.Game;

/// <summary>A pool of plain objects that keeps at most <c>maxcount</c> of them idle; 0 or less sets no limit.</summary>
public sealed class ClassObjectPool<T>(int maxcount)
    where T : class, new()
{
    private readonly Stack<T> idle = new(Enumerable.Range(0, Math.Max(0, maxcount)).Select(_ => new T()));

    /// <summary>How many objects have been handed out and not given back.</summary>
    public int NoRecycleCount { get; private set; }

    public T? Spawn(bool creatIfPoolEmpty)
    {
        if (idle.Count == 0 && !creatIfPoolEmpty)
        {
            return null;
        }

        NoRecycleCount++;
        return idle.TryPop(out var reused) ? reused : new T();
    }

    /// <summary>Gives an object back, and answers whether the pool had room for it.</summary>
    public bool Recycle(T? obj)
    {
        if (obj is null)
        {
            return false;
        }

        NoRecycleCount--;
        if (maxcount > 0 && idle.Count >= maxcount)
        {
            return false;
        }

        idle.Push(obj);
        return true;
    }
}
