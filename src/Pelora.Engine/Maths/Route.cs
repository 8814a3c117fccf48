namespace Pelora.Engine;

/// <summary>A line through waypoints that can be travelled at constant speed.</summary>
public sealed class Route
{
    private const int SamplesPerLeg = 12;

    private readonly Vec3[] points;
    private readonly float[] distances;

    /// <param name="smooth">Round the corners with a Catmull-Rom spline that still passes through every waypoint.</param>
    public Route(IReadOnlyList<Vec3> waypoints, bool smooth = false)
    {
        points = smooth && waypoints.Count > 2 ? Smoothed(waypoints) : [.. waypoints];
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vec3.Distance(points[i - 1], points[i]);
    }

    public float Length => distances[^1];

    /// <summary>The point on a Bezier curve of any degree.</summary>
    public static Vec3 Bezier(float t, params ReadOnlySpan<Vec3> controls)
    {
        Span<Vec3> work = stackalloc Vec3[controls.Length];
        controls.CopyTo(work);
        for (var count = work.Length - 1; count > 0; count--)
        {
            for (var i = 0; i < count; i++)
                work[i] = Vec3.Lerp(work[i], work[i + 1], t);
        }
        return work[0];
    }

    /// <summary>The point after that share of the length.</summary>
    public Vec3 At(float share)
    {
        var distance = Math.Max(share, 0) * Length;
        for (var i = 1; i < points.Length; i++)
        {
            if (distance < distances[i])
                return Vec3.Lerp(points[i - 1], points[i], (distance - distances[i - 1]) / (distances[i] - distances[i - 1]));
        }
        return points[^1];
    }

    private static Vec3[] Smoothed(IReadOnlyList<Vec3> p)
    {
        var last = p.Count - 1;
        var samples = new Vec3[last * SamplesPerLeg + 1];
        for (var i = 0; i < samples.Length - 1; i++)
        {
            var (leg, step) = Math.DivRem(i, SamplesPerLeg);
            var leaving = p[leg] + (p[leg + 1] - p[Math.Max(leg - 1, 0)]) / 6;
            var arriving = p[leg + 1] - (p[Math.Min(leg + 2, last)] - p[leg]) / 6;
            samples[i] = Bezier((float)step / SamplesPerLeg, p[leg], leaving, arriving, p[leg + 1]);
        }
        samples[^1] = p[last];
        return samples;
    }
}
