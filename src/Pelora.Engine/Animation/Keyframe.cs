namespace Pelora.Engine;

/// <summary>
/// A value in a clip. Write a bare number to spread keys evenly, <c>(0.25f, 10)</c> to place one at a share of the clip's length, or
/// <c>(0.25f, 10, Ease.OutBack)</c> to say also how it is reached.
/// </summary>
public readonly record struct Keyframe(float? At, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe(float value) => new(null, value);

    public static implicit operator Keyframe((float At, float Value) key) => new(key.At, key.Value);

    public static implicit operator Keyframe((float At, float Value, Ease Ease) key) => new(key.At, key.Value, key.Ease);

    /// <summary>The value that a row of keys gives at a share of the way through. Past either end it holds still.</summary>
    internal static float Sample(Keyframe[] keys, float progress)
    {
        var (time, value) = (0f, keys[0].Value);
        for (var i = 0; i < keys.Length; i++)
        {
            var key = keys[i];
            var at = key.At ?? (float)i / Math.Max(1, keys.Length - 1);
            if (progress < at)
                return float.Lerp(value, key.Value, key.Ease.Apply((progress - time) / (at - time)));
            (time, value) = (at, key.Value);
        }
        return value;
    }
}
