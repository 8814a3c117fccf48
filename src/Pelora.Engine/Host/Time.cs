namespace Pelora.Engine;

/// <summary>Game time. Constant within a step, and never reset.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    /// <summary>Slack in comparisons, so that rounding never adds a step to a duration.</summary>
    internal const double Tolerance = 1e-5;

    public static int Frame { get; private set; }

    /// <summary>How fast game time passes. At 0 steps and input go on.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Seconds of game time since the program started.</summary>
    public static float Now => (float)Exact;

    public static float UnscaledNow => (float)ExactUnscaled;

    /// <summary>Seconds of game time that this step covers.</summary>
    public static float Delta => (float)ExactDelta;

    /// <summary><see cref="Now"/> without the rounding that hours of play bring.</summary>
    public static double Exact { get; private set; }

    public static double ExactUnscaled => (double)Frame / StepsPerSecond;

    internal static double ExactDelta { get; private set; } = 1.0 / StepsPerSecond;

    /// <summary>Whether game time is at or past a moment, with no step added by rounding.</summary>
    public static bool HasReached(double moment) => Exact >= moment - Tolerance;

    internal static void Advance()
    {
        Frame++;
        ExactDelta = (double)Scale / StepsPerSecond;
        Exact += ExactDelta;
    }
}
