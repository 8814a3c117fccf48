namespace Pelora.Engine;

/// <summary>Remembers where its node has been lately, so that a trail's particles can stay where they were born.</summary>
internal sealed class Wake : Component
{
    private const int StepsKept = 2 * Time.StepsPerSecond;

    private readonly (double Time, Vec3 Position)[] visits = new (double, Vec3)[StepsKept];
    private int count;

    public void Clear() => count = 0;

    /// <summary>Its world position at a moment of game time, or the nearest that is known.</summary>
    public Vec3 PositionAt(double time)
    {
        var later = (Time: Time.Exact, Position: Node.WorldPosition);
        for (var i = count - 1; i >= Math.Max(0, count - StepsKept) && later.Time > time; i--)
        {
            var visit = visits[i % StepsKept];
            if (visit.Time <= time)
                return Vec3.Lerp(visit.Position, later.Position, (float)((time - visit.Time) / (later.Time - visit.Time)));
            later = visit;
        }
        return later.Position;
    }

    protected override void LateUpdate()
    {
        if (Time.Delta > 0)
            visits[count++ % StepsKept] = (Time.Exact, Node.WorldPosition);
    }
}
