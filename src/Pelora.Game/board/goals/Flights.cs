namespace Pelora.Game;

/// <summary>The courses that obstacles and mechanisms share: to their goals, and across the board.</summary>
public static class Flights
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

    /// <summary>It swells and rises from its cell first.</summary>
    public static IEnumerator<Wait> HopAndDart(GoalFlight flight)
    {
        const float Seconds = 0.2f, Height = 0.5f, Swollen = 1.2f;

        flight.Flyer.ScaleTo(Swollen, Seconds).Eased(Ease.OutBack);
        yield return flight.Curve(Seconds, Ease.OutQuad, flight.Position + Vec3.UnitY * Height);
        yield return Wait.For(Dart(flight));
    }

    /// <summary>A leisurely second on a curve that is pulled down by so many units before it swings up to the goal.</summary>
    public static Wait Glide(this GoalFlight flight, float depth)
    {
        const float Seconds = 1, Lead = 0.3f;

        var below = flight.Position + new Vec3((flight.Target.X - flight.Position.X) * Lead, -depth, 0);
        return flight.Curve(Seconds, Ease.OutQuad, below, flight.Target);
    }

    /// <summary>The control point of a throw from one point to another.</summary>
    public static Vec3 Apex(Vec3 from, Vec3 to) => new((from.X + to.X) / 2, MathF.Max(from.Y, to.Y) + Loft, 0);

    /// <summary>Throws something from where it is in a high arc, over the midpoint unless it is pulled towards another.</summary>
    public static Tween Lob(this IHasNode thing, Vec3 end, float seconds, Vec3? via = null)
    {
        var start = thing.Node.LocalPosition;
        var top = via ?? Apex(start, end);
        return Tween.Value(0, 1, seconds, share => thing.Node.LocalPosition = Route.Bezier(share, start, top, end));
    }
}
