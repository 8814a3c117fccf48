/*
 * Turns waits into polling: each Update advances one clock and tests the waits in the order they
 * were made, and a settled wait leaves the list. WaitFor and WaitWhile only wrap their condition
 * for WaitUntil.
 */
namespace Pelora.Game;

/// <inheritdoc cref="IPromiseTimer"/>
public sealed class PromiseTimer : IPromiseTimer
{
    private readonly List<PredicateWait> waiting = [];
    private float curTime;

    public Promise<object> WaitFor(float seconds) => WaitUntil(time => time.elapsedTime >= seconds);

    public Promise<object> WaitWhile(Func<TimeData, bool> predicate) => WaitUntil(time => !predicate(time));

    public Promise<object> WaitUntil(Func<TimeData, bool> predicate)
    {
        var wait = new PredicateWait(predicate, curTime);
        waiting.Add(wait);
        return wait.pendingPromise;
    }

    public void Update(float deltaTime)
    {
        curTime += deltaTime;
        for (var i = 0; i < waiting.Count; i++)
        {
            if (waiting[i].TrySettle(curTime))
            {
                // Steps back so that the wait which moves into this index is not skipped.
                waiting.RemoveAt(i--);
            }
        }
    }

    private sealed class PredicateWait(Func<TimeData, bool> predicate, float timeStarted)
    {
        public readonly Deferred<object> pendingPromise = new();
        private TimeData timeData;

        public bool TrySettle(float now)
        {
            var elapsed = now - timeStarted;
            // The old elapsed time is still in timeData here: a wait begun at 2 and tested at 2.5
            // and 3.25 gets deltas of 0.5 and 0.75.
            timeData = new TimeData(elapsed, elapsed - timeData.elapsedTime);
            try
            {
                if (!predicate(timeData))
                {
                    return false;
                }
            }
            catch (Exception exception)
            {
                // A predicate that throws ends its own wait; the others are still tested.
                pendingPromise.Reject(exception);
                return true;
            }

            pendingPromise.Resolve();
            return true;
        }
    }
}
