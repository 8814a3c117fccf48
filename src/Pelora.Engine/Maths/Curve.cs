namespace Pelora.Engine;

/// <summary>A smooth function through keys given in order of time. It holds its end values outside them.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    /// <param name="Slope">Of the curve at this key; flat by default.</param>
    public readonly record struct Key(float Time, float Value, float Slope = 0)
    {
        public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

        public static implicit operator Key((float Time, float Value, float Slope) key) => new(key.Time, key.Value, key.Slope);
    }

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Hermite(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    private static float Hermite(Key a, Key b, float time)
    {
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        return float.Lerp(a.Value, b.Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * (a.Slope * (1 - t) - b.Slope * t);
    }
}
