namespace Pelora.Engine;

/// <summary>A running iterator. Stopping it disposes of the iterator, so its <c>using</c> and <c>finally</c> blocks do run.</summary>
public sealed class Routine
{
    private readonly Component host;
    private IEnumerator<Wait>? innermost;

    /// <summary>Those that wait for the innermost to end, made only for a routine that nests, as most never do.</summary>
    private Stack<IEnumerator<Wait>>? outer;
    private Wait wait;
    private double wakeTime;
    private int waitFrame;
    private bool isExecuting;

    internal Routine(IEnumerator<Wait> steps, Component host)
    {
        this.host = host;
        innermost = steps;
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>A routine that is stopped from within finishes its current stretch first.</summary>
    public void Stop()
    {
        if (IsRunning)
            host.Forget(this);
        IsRunning = false;
        while (!isExecuting && Pop() is { } steps)
            Log.Guard(steps.Dispose);
    }

    internal static IEnumerator<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    internal static IEnumerator<Wait> Repeating(float firstAfter, float interval, Action action)
    {
        for (var due = Time.Exact + firstAfter; ; due += interval)
        {
            yield return Wait.Seconds(due - Time.Exact);
            Log.Guard(action);
        }
    }

    internal void ResumeIfDue()
    {
        if (waitFrame == Time.Frame)
            return;
        var due = wait.Kind switch
        {
            WaitKind.GameTime => Time.Exact >= wakeTime,
            WaitKind.UnscaledTime => Time.ExactUnscaled >= wakeTime,
            _ => wait.Kind == WaitKind.Condition,
        };
        if (due)
            Resume();
    }

    internal void Resume()
    {
        var waiting = false;
        isExecuting = true;
        try
        {
            waiting = IsRunning && (IsHeldByCondition() || Advance());
        }
        catch (Exception error)
        {
            Log.Error($"A routine of {host.GetType().Name} failed", error);
        }
        isExecuting = false;
        if (!waiting || !IsRunning)
            Stop();
    }

    /// <summary>Runs to the next real wait; false when there is none.</summary>
    private bool Advance()
    {
        while (IsRunning && innermost is { } steps)
        {
            if (!steps.MoveNext())
                Pop();
            else if (Begin(steps.Current))
                return true;
        }
        return false;
    }

    private bool Begin(Wait next)
    {
        (wait, waitFrame) = (next, Time.Frame);
        switch (next.Kind)
        {
            case WaitKind.Nested:
                (outer ??= new(1)).Push(innermost!);
                innermost = (IEnumerator<Wait>)next.Subject!;
                return false;
            case WaitKind.Condition:
                return IsHeldByCondition();
            case WaitKind.EndOfFrame:
                Scheduler.ResumeAtEndOfFrame(this);
                return true;
            default:
                wakeTime = (next.Kind == WaitKind.GameTime ? Time.Exact : Time.ExactUnscaled) + next.Duration - Time.Tolerance;
                return true;
        }
    }

    /// <summary>Takes off the innermost, and returns it.</summary>
    private IEnumerator<Wait>? Pop()
    {
        var popped = innermost;
        innermost = outer is { Count: > 0 } ? outer.Pop() : null;
        return popped;
    }

    private bool IsHeldByCondition() => wait.Subject is Func<bool> condition && !condition();
}
