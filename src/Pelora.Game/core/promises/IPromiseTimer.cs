namespace Pelora.Game;

/// <summary>Makes promises that resolve when a time has passed or a condition holds.</summary>
public interface IPromiseTimer
{
    Promise<object> WaitFor(float seconds);

    Promise<object> WaitUntil(Func<TimeData, bool> predicate);

    Promise<object> WaitWhile(Func<TimeData, bool> predicate);

    /// <summary>Advances the timer; its owner calls this, usually once a step.</summary>
    void Update(float deltaTime);
}

/// <summary>The seconds since a wait began, and since its condition was last tested.</summary>
public readonly record struct TimeData(float elapsedTime, float deltaTime);
