namespace Pelora.Game;

/// <summary>The ways in which mechanisms throw things across the board and fly to their goals.</summary>
internal static class DeviceFlights
{
    /// <summary>How far above its ends the curve of a throw is pulled.</summary>
    public const float Loft = 3;

    /// <summary>Straight to the goal, shrinking to the size of its icon.</summary>
    public static IEnumerator<Wait> Dart(GoalFlight flight)
    {
        const float Seconds = 0.5f, IconScale = 0.8f;

        flight.Flyer.ScaleTo(IconScale, Seconds);
        yield return flight.Curve(Seconds, Ease.InSine, flight.Target);
    }

    /// <summary>Throws something from where it is in a high arc, over the midpoint unless it is pulled towards another.</summary>
    public static Tween Lob(this IHasNode thing, Vec3 end, float seconds, Vec3? via = null)
    {
        var start = thing.Node.LocalPosition;
        var top = via ?? new Vec3((start.X + end.X) / 2, MathF.Max(start.Y, end.Y) + Loft, 0);
        return Tween.Value(0, 1, seconds, share => thing.Node.LocalPosition = Route.Bezier(share, start, top, end));
    }
}
