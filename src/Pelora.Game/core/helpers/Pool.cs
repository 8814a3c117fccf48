/*
 * Keeps released objects on a stack and makes a new one when it is empty.
 */
namespace Pelora.Game;

/// <summary>An unbounded pool of plain objects.</summary>
public sealed class Pool<T>(int size)
    where T : new()
{
    private readonly Stack<T> pool = new(size);

    public T Get() => pool.TryPop(out var reused) ? reused : new T();

    public void Release(T target)
    {
        // Pushed twice, one object would go to two callers.
        if (!pool.Contains(target))
        {
            pool.Push(target);
        }
    }
}
