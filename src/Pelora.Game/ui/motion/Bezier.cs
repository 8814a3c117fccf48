namespace Pelora.Game;

/// <summary>The curves that things fly along.</summary>
public static class Bezier
{
    /// <summary>The point at <paramref name="t"/> of the curve with one control point: quadratic, despite the name.</summary>
    public static Vec3 CalculateCubicBezierPoint(float t, Vec3 p0, Vec3 p1, Vec3 p2)
    {
        float u = 1 - t;
        return u * u * p0 + 2 * t * u * p1 + t * t * p2;
    }

    /// <summary>The point at <paramref name="t"/> of the curve with two control points.</summary>
    public static Vec3 CalculateCubicBezierPoint(float t, Vec3 p0, Vec3 p1, Vec3 p2, Vec3 p3)
    {
        float u = 1 - t;
        return u * u * u * p0 + 3 * t * u * u * p1 + 3 * t * t * u * p2 + t * t * t * p3;
    }
}
