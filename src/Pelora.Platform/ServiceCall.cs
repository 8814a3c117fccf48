namespace Pelora.Platform;

/// <summary>Timing for calls to services. It goes by real time, so it runs on while the game is held.</summary>
public static class ServiceCall
{
    /// <summary>Runs the action in the next step, or in the first one after the delay.</summary>
    public static void Later(double seconds, Action action)
    {
        var dueFrame = Time.Frame + (int)Math.Round(seconds * Time.StepsPerSecond);
        Loop.Post(RunWhenDue);

        void RunWhenDue()
        {
            if (Time.Frame >= dueFrame)
            {
                action();
            }
            else
            {
                Loop.Post(RunWhenDue);
            }
        }
    }

    /// <summary>
    /// Makes a request and calls <paramref name="done"/> exactly once: with the answer, or with <paramref name="otherwise"/> when the
    /// request cannot be made or the time runs out. An answer that comes after that is ignored.
    /// </summary>
    public static void Within<T>(double seconds, Action<Action<T>> request, T otherwise, Action<T> done)
    {
        var isDone = false;
        try
        {
            request(Finish);
        }
        catch (Exception exception)
        {
            Log.Warning("A request could not be made", exception);
            seconds = 0;
        }

        Later(seconds, () => Finish(otherwise));

        void Finish(T answer)
        {
            if (!isDone)
            {
                isDone = true;
                done(answer);
            }
        }
    }
}
