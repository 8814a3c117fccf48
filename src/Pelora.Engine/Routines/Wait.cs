namespace Pelora.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait NextStep => default;

    /// <summary>Goes on after this step's drawing, in the order in which the waits began.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal double Duration { get; }

    internal object? Subject { get; }

    /// <summary>Lasts at least one step and ends on the first step at or after its time.</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Like <see cref="Seconds"/>, whatever the time scale.</summary>
    public static Wait UnscaledSeconds(double seconds) => new(WaitKind.UnscaledTime, seconds);

    /// <summary>Asks once a step. If the condition holds already, the routine does not pause at all.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps as part of this routine, and goes on as soon as they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsPlaying);
}

internal enum WaitKind { GameTime, UnscaledTime, EndOfFrame, Condition, Nested }
