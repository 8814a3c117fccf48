using System.Numerics;

namespace Pelora.Game;

/// <summary>
/// Where things may be in the aquarium: x from <paramref name="XMin"/> to its opposite, y between the other two. Everything lies on one
/// slope that recedes as it rises, so what is lower in the tank is nearer, larger and in front.
/// </summary>
public readonly record struct SwimArea(float XMin, float YMin, float YMax)
{
    /// <summary>The depth of the slope where y is 0.</summary>
    private const float BaseDepth = 20;

    private const float SizeAtBottom = 1.5f;
    private const float SizeAtTop = 1;

    public static SwimArea Default => new(-4.5f, -7, 2);

    public float XMax => -XMin;

    /// <summary>The point of the slope at this place in the tank.</summary>
    public static Vec3 OnSlope(Vec2 place) => place.WithZ(place.Y + BaseDepth);

    /// <summary>The point of the slope under a point of the screen, unless that is above its horizon.</summary>
    public static Vec3? Under(Camera camera, Vec2 screen) => camera.RayThrough(screen).Hit(new Plane(0, -1, 1, -BaseDepth));

    /// <summary>Reads the payload of <see cref="EventType.SetMapYMax"/>.</summary>
    public static SwimArea? From(object?[] data) => data is [float xMin, float yMin, float yMax] ? new SwimArea(xMin, yMin, yMax) : null;

    public void Announce() => EventSystem.SendMessage(EventType.SetMapYMax, XMin, YMin, YMax);

    /// <summary>How much larger than at the top a thing is at this height.</summary>
    public float DepthFactor(float y) => float.Lerp(SizeAtBottom, SizeAtTop, (y - YMin) / (YMax - YMin));

    public Vec2 Clamp(Vec2 place) => Vec2.Clamp(place, new Vec2(XMin, YMin), new Vec2(XMax, YMax));

    /// <summary>A random point of the slope, at least so far from the sides and from the top and bottom.</summary>
    public Vec3 RandomPoint(float sideMargin = 0, float endMargin = 0) =>
        OnSlope(new Vec2(Rng.Looks.Range(XMin + sideMargin, XMax - sideMargin), Rng.Looks.Range(YMin + endMargin, YMax - endMargin)));
}
