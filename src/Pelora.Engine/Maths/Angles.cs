using System.Numerics;

namespace Pelora.Engine;

/// <summary>Angles are degrees, counter-clockwise from the positive x axis.</summary>
public static class Angles
{
    /// <summary>The same angle, from 0 up to 360.</summary>
    public static float Wrap(float degrees) => degrees - 360 * MathF.Floor(degrees / 360);

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float Between(float from, float to) => Wrap(to - from + 180) - 180;

    public static float Of(Vec2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static Vec2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vec2(cos, sin);
    }

    /// <summary>
    /// The turn about y, then x, then z, as the library's own from yaw, pitch and roll. Worked out here from one sine and cosine at a
    /// time: the library's, once compiled fully, takes them four at a time, which the runtime then compiles for this processor in 4 to
    /// 5 ms of whatever frame comes next, in play.
    /// </summary>
    internal static Quaternion ToRotation(Vec3 degrees)
    {
        var half = Vec3.DegreesToRadians(degrees) / 2;
        var (sx, cx) = MathF.SinCos(half.X);
        var (sy, cy) = MathF.SinCos(half.Y);
        var (sz, cz) = MathF.SinCos(half.Z);
        return new Quaternion(
            (cy * sx * cz) + (sy * cx * sz),
            (sy * cx * cz) - (cy * sx * sz),
            (cy * cx * sz) - (sy * sx * cz),
            (cy * cx * cz) + (sy * sx * sz));
    }

    internal static Vec3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        return Vec3.RadiansToDegrees(new Vec3(MathF.Asin(Math.Clamp(-m.M32, -1, 1)), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
    }
}
