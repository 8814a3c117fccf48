namespace Pelora.Game;

/// <summary>The loop that a plane flies. It always sets off up and to the right, the way it points, and swings round from there.</summary>
public sealed class FlightPath
{
    private const float SecondsPerUnit = 0.05f;
    private const float SwingWidth = 2;

    private static readonly Vec3 Climb = new(2, 2, 0);

    private readonly Vec3[] controls;

    /// <param name="start">Where it takes off.</param>
    /// <param name="end">Where it lands.</param>
    /// <param name="hugsEdge">It flies along the last column, where a swing would take it off the screen.</param>
    /// <param name="isSimple">One control point is enough.</param>
    public FlightPath(Vec3 start, Vec3 end, bool hugsEdge, bool isSimple)
    {
        var d = end - start;
        var cruise = SecondsPerUnit * d.Length();
        var isSteep = d.Y / d.X > 0.5f;
        (Seconds, var bend) = (d.X, d.Y) switch
        {
            ( >= 0, >= 0) => (0.6f + cruise, isSteep ? 0.5f : -0.5f),
            ( >= 0, _) => (0.7f + cruise, -1),
            (_, > 0) => (0.7f + cruise, 1),
            (_, < 0) => (0.8f + cruise, isSteep ? -0.5f : 0.5f),
            _ => (0.7f, 1),
        };

        var aside = hugsEdge ? Vec3.Zero : new Vec3(d.Y, -d.X, 0).Normalized;
        var middlePos1 = start + Climb;
        var middlePos2 = (start + end) / 2 + aside * bend * SwingWidth;
        controls = d is { X: > 0, Y: > 0 } ? [start, middlePos2, end]
            : isSimple ? [start, middlePos1, end]
            : [start, middlePos1, middlePos2, end];
    }

    public float Seconds { get; }

    public Vec3 At(float share) => Route.Bezier(share, controls);
}
