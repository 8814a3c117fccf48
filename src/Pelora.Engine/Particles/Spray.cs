namespace Pelora.Engine;

/// <summary>A number that differs from particle to particle: write <c>3</c> or <c>(2, 4)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public static Between operator *(Between range, float factor) => new(range.Min * factor, range.Max * factor);

    public float At(float share) => float.Lerp(Min, Max, share);
}

/// <summary>
/// One kind of particle and how it is thrown. Distances are in art pixels (100 to a world unit), angles in degrees counter-clockwise
/// from the right. Start from one of <see cref="Bursts"/> and change it: <c>Bursts.Bubbles() with { Count = 20 }</c>.
/// </summary>
/// <param name="Pictures">Each particle shows one of these.</param>
public sealed record Spray(params string[] Pictures)
{
    /// <summary>How many are thrown at once, at the start.</summary>
    public int Count { get; init; }

    /// <summary>How many more follow each second.</summary>
    public float Rate { get; init; }

    /// <summary>For how many seconds they follow; without end unless set.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    /// <summary>Starts as if it had been running for a long time, as a scene's drifting bubbles should.</summary>
    public bool Prewarmed { get; init; }

    /// <summary>Seconds that each lasts.</summary>
    public Between Life { get; init; } = 0.6f;

    /// <summary>The size of the box that they start in.</summary>
    public Vec2 Area { get; init; }

    /// <summary>How far along its way each starts.</summary>
    public Between Radius { get; init; }

    public float Direction { get; init; } = 90;

    /// <summary>The width of the fan about <see cref="Direction"/>.</summary>
    public float Spread { get; init; } = 360;

    public Between Speed { get; init; }

    /// <summary>How quickly the water slows them: their speed falls to a third in 1 / drag seconds.</summary>
    public float Drag { get; init; }

    /// <summary>The pull downwards; a negative one makes them rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How far they weave from side to side.</summary>
    public float Weave { get; init; }

    /// <summary>The width of a particle.</summary>
    public Between Size { get; init; } = 32;

    /// <summary>Factors on the size over a particle's life.</summary>
    public Keyframe[] Growth { get; init; } = [1];

    /// <summary>Opacity over a particle's life.</summary>
    public Keyframe[] Fade { get; init; } = [(0.6f, 1), (1, 0)];

    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns a second about its own axis, like falling paper.</summary>
    public float Tumble { get; init; }

    /// <summary>Points the picture's right side the way it is going.</summary>
    public bool FacesMotion { get; init; }

    public Color Tint { get; init; } = Color.White;

    public bool Additive { get; init; }

    /// <summary>Leaves each particle where it was born when the emitter moves on, which makes a trail.</summary>
    public bool StaysBehind { get; init; }

    /// <summary>Seconds until the last particle is gone; infinite for a stream without end.</summary>
    public float Seconds => Delay + (Rate > 0 ? Duration : 0) + Life.Max;

    /// <summary>The same spray, larger or smaller all round.</summary>
    public Spray Scaled(float factor) => this with
    {
        Area = Area * factor,
        Radius = Radius * factor,
        Speed = Speed * factor,
        Gravity = Gravity * factor,
        Weave = Weave * factor,
        Size = Size * factor,
    };

    /// <summary>The same particles as a steady stream instead of a burst.</summary>
    public Spray Streaming(float rate, float seconds = float.PositiveInfinity) => this with { Count = 0, Rate = rate, Duration = seconds };
}
