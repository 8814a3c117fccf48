namespace Pelora.Platform;

/// <summary>How a local service treats the requests it gets.</summary>
/// <param name="Delay">The seconds before it answers; at 0 it answers in the next step.</param>
public readonly record struct Behaviour(Outcome Outcome = Outcome.Succeed, double Delay = 0);

public enum Outcome
{
    Succeed,
    Fail,

    /// <summary>The user backs out. A service that has no such answer fails instead.</summary>
    Cancel,

    /// <summary>No answer ever comes.</summary>
    StaySilent,

    /// <summary>The request itself throws.</summary>
    Throw,
}
