using System.Numerics;

namespace Pelora.Engine;

/// <summary>What a clip can change about a part.</summary>
public enum Channel
{
    X,
    Y,
    Angle,
    ScaleX,
    ScaleY,
    Alpha,
    Brightness,
    Shine,
}

/// <summary>How far a clip has taken a part from the way it was drawn.</summary>
internal record struct Pose(Vec2 Offset, float Angle, Vec2 Scale, float Alpha, float Brightness, float Shine, Vec2 Pivot)
{
    public static Pose Rest => new(Vec2.Zero, 0, Vec2.One, 1, 1, 0, Vec2.Zero);

    public static Pose Lerp(in Pose from, in Pose to, float t) => new(
        Vec2.Lerp(from.Offset, to.Offset, t),
        to.Angle + Angles.Between(to.Angle, from.Angle) * (1 - t),
        Vec2.Lerp(from.Scale, to.Scale, t),
        float.Lerp(from.Alpha, to.Alpha, t),
        float.Lerp(from.Brightness, to.Brightness, t),
        to.Shine,
        Vec2.Lerp(from.Pivot, to.Pivot, t));

    /// <summary>Motions combine: moves and turns add up, the rest multiply.</summary>
    public void Add(Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.X: Offset += new Vec2(value, 0); break;
            case Channel.Y: Offset += new Vec2(0, value); break;
            case Channel.Angle: Angle += value; break;
            case Channel.ScaleX: Scale *= new Vec2(value, 1); break;
            case Channel.ScaleY: Scale *= new Vec2(1, value); break;
            case Channel.Alpha: Alpha *= Math.Clamp(value, 0, 1); break;
            case Channel.Brightness: Brightness *= value; break;
            case Channel.Shine: Shine = MathF.Max(Shine, value % 1); break;
        }
    }

    /// <summary>The pose as a transform with y up, for a part that turns about <paramref name="origin"/>.</summary>
    public readonly Matrix3x2 ToMatrix(Vec2 origin, float unitsPerPixel = 1)
    {
        var centre = origin + Pivot * unitsPerPixel;
        return Matrix3x2.CreateScale(Scale, centre)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle), centre)
            * Matrix3x2.CreateTranslation(Offset * unitsPerPixel);
    }
}
