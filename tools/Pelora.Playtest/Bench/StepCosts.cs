using System.Diagnostics;

namespace Pelora.Playtest;

/// <summary>What a run of steps cost in time and in memory allocated on the game's thread.</summary>
internal readonly record struct StepCosts(int Steps, double Milliseconds, long Bytes)
{
    /// <summary>Steps the engine alone: the driver's checks between steps would be counted too.</summary>
    public static StepCosts Of(int steps, Action? draw = null)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var began = Stopwatch.GetTimestamp();
        for (var i = 0; i < steps; i++)
            Loop.Step(draw);
        return new(steps, Stopwatch.GetElapsedTime(began).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    public override string ToString() => $"{Milliseconds / Steps:F3} ms and {(double)Bytes / Steps:F0} bytes a step over {Steps} steps";
}

/// <summary>The cost of each of a run of frames.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> milliseconds = [];

    public double Mean => milliseconds.Average();

    public void Add(TimeSpan cost) => milliseconds.Add(cost.TotalMilliseconds);

    public void AddAll(FrameTimes others) => milliseconds.AddRange(others.milliseconds);

    /// <summary>The 99th percentile, by which the bench judges a run of frames.</summary>
    public double Slow => Percentile(0.99);

    private double Percentile(double share) => milliseconds.Order().ElementAt((int)Math.Ceiling(share * milliseconds.Count) - 1);

    /// <summary>Times each frame of a run.</summary>
    public static FrameTimes Of(int frames, Action frame)
    {
        var times = new FrameTimes();
        for (var i = 0; i < frames; i++)
        {
            var began = Stopwatch.GetTimestamp();
            frame();
            times.Add(Stopwatch.GetElapsedTime(began));
        }
        return times;
    }

    public override string ToString() =>
        $"{Mean:F2} ms a frame on average, {Slow:F2} ms at the 99th percentile, over {milliseconds.Count} frames";
}
