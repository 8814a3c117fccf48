/*
 * Keeps callbacks while the outcome is open, then runs those of the matching kind in the order
 * they were added. The Completes and Fails overloads end in Listen, which queues the callback,
 * calls it at once or ignores it, depending on State. Resolve and Reject both end in Settle, which
 * leaves PENDING before it calls anyone, so a later attempt to settle does nothing. Abort drops
 * the callbacks without calling them.
 */
namespace Pelora.Game;

/// <summary>The producer's side of a <see cref="Promise{T}"/>: it is resolved or rejected once.</summary>
public sealed class Deferred<T> : Promise<T>
{
    private readonly List<Action<T?>> completeListeners = [];
    private readonly List<Action<Exception>> failListeners = [];
    private readonly List<Action<float>> progressListeners = [];
    private Action? finalCallback;
    /// <summary>
    /// Kept after settling, so that a callback added late still gets the result.
    /// </summary>
    private T? outcome;
    private Exception? error;

    public DeferredState State { get; private set; }

    public void Resolve(T? result = default)
    {
        if (State == DeferredState.PENDING)
        {
            outcome = result;
            Settle(DeferredState.RESOLVED, completeListeners, result);
        }
    }

    public void Reject(Exception? reason)
    {
        if (State == DeferredState.PENDING)
        {
            error = reason ?? new InvalidOperationException("Promise Rejected");
            Settle(DeferredState.REJECTED, failListeners, error);
        }
    }

    public void Progress(float ratioComplete)
    {
        // Runs over a copy, since a listener may add another or settle the promise, which empties
        // the list.
        foreach (var listener in progressListeners.ToArray())
        {
            listener(ratioComplete);
        }
    }

    public void Abort()
    {
        State = DeferredState.ABORTED;
        outcome = default;
        finalCallback = null;
        ClearListeners();
    }

    public Promise<T> Completes(Action<T?> callback) => Listen(DeferredState.RESOLVED, completeListeners, callback, outcome);

    public Promise<T> Completes(Action callback) => Completes(_ => callback());

    /// <summary>
    /// The error is null while pending, but Listen hands it on only in REJECTED, and Reject sets it
    /// before entering that state.
    /// </summary>
    public Promise<T> Fails(Action<Exception> callback) => Listen(DeferredState.REJECTED, failListeners, callback, error!);

    public Promise<T> Fails(Action callback) => Fails(_ => callback());

    public Promise<T> Progresses(Action<float> callback)
    {
        if (State == DeferredState.PENDING)
        {
            progressListeners.Add(callback);
        }

        return this;
    }

    public void ThenFinally(Action callback)
    {
        if (State == DeferredState.PENDING)
        {
            // There is one slot, not a list: a second call while pending replaces the first.
            finalCallback = callback;
        }
        else
        {
            Guarded(callback);
        }
    }

    public void ClearListeners()
    {
        completeListeners.Clear();
        failListeners.Clear();
        progressListeners.Clear();
    }

    public void Destory() => Abort();

    private Deferred<T> Listen<TValue>(DeferredState awaited, List<Action<TValue>> listeners, Action<TValue> callback, TValue known)
    {
        if (State == awaited)
        {
            callback(known);
        }
        else if (State == DeferredState.PENDING)
        {
            listeners.Add(callback);
        }

        return this;
    }

    private void Settle<TValue>(DeferredState state, List<Action<TValue>> listeners, TValue value)
    {
        State = state;
        // State has already changed here, so a callback that a listener adds is not queued. The
        // copy keeps the loop valid if a listener calls Abort or ClearListeners.
        foreach (var listener in listeners.ToArray())
        {
            Guarded(() => listener(value));
        }

        ClearListeners();
        var last = finalCallback;
        finalCallback = null;
        last?.Invoke();
    }

    private static void Guarded(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Log.Error("An error occurred:" + exception);
        }
    }
}

public enum DeferredState
{
    PENDING,
    RESOLVED,
    REJECTED,
    ABORTED,
}
