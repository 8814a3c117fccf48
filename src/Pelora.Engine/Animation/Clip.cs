using System.Runtime.InteropServices;

namespace Pelora.Engine;

/// <summary>
/// A named stretch of motion, built once and shared: <c>Clip.Loop("idle", 2).Bob(4).Part("tail").Sway(12, beats: 2)</c>.
/// Motions apply to the whole body until <see cref="Part"/> names something else, and they add up. Distances are in the art's pixels
/// (interface units among widgets) with y up; angles are degrees counter-clockwise. The stock motions are in <see cref="Motions"/>.
/// </summary>
public sealed class Clip
{
    internal const string WholeBody = "";

    private readonly Dictionary<string, Limb> limbs = [];
    private readonly List<(float Seconds, string Name)> signals = [];
    private string[] selected = [WholeBody];
    private (float From, float To) window = (0, 1);

    private Clip(string name, float length, bool loops) => (Name, Length, Loops) = (name, MathF.Max(length, Time.StepSeconds), loops);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    /// <summary>The clip that follows by itself. Without one, a clip that does not loop holds its last pose.</summary>
    public string? Next { get; private set; }

    internal ReadOnlySpan<(float Seconds, string Name)> Signals => CollectionsMarshal.AsSpan(signals);

    public static Clip Once(string name, float seconds) => new(name, seconds, loops: false);

    public static Clip Loop(string name, float seconds) => new(name, seconds, loops: true);

    /// <summary>A pose that is held: as drawn, unless single keys are added.</summary>
    public static Clip Still(string name) => Loop(name, 1);

    public Clip Then(string next)
    {
        Next = next;
        return this;
    }

    /// <summary>Raises <see cref="Animator.Signalled"/> this many seconds into the clip.</summary>
    public Clip Signal(string name, float seconds)
    {
        signals.Add((Math.Clamp(seconds, 0, Length), name));
        return this;
    }

    /// <summary>Aims the motions that follow at parts of a puppet, or at nodes below the animator, by name.</summary>
    public Clip Part(params string[] names)
    {
        selected = names;
        return During(0, 1);
    }

    /// <summary>Aims the motions that follow at the animator's own node, with all that is under it.</summary>
    public Clip Body() => Part(WholeBody);

    /// <summary>Fits the motions that follow, up to the next part, between two shares of the clip's length.</summary>
    public Clip During(float from, float to)
    {
        window = (from, to);
        return this;
    }

    /// <summary>Turns and scales the part about a point this far from its own pivot: a piece's foot is <c>Around(0, -56)</c>.</summary>
    public Clip Around(float x, float y)
    {
        foreach (var name in selected)
            LimbOf(name).Pivot = new Vec2(x, y);
        return this;
    }

    public Clip MoveX(params Keyframe[] pixels) => Keyed(Channel.X, pixels);

    public Clip MoveY(params Keyframe[] pixels) => Keyed(Channel.Y, pixels);

    public Clip Turn(params Keyframe[] degrees) => Keyed(Channel.Angle, degrees);

    public Clip Scale(params Keyframe[] factors) => ScaleX(factors).ScaleY(factors);

    public Clip ScaleX(params Keyframe[] factors) => Keyed(Channel.ScaleX, factors);

    public Clip ScaleY(params Keyframe[] factors) => Keyed(Channel.ScaleY, factors);

    public Clip Fade(params Keyframe[] alphas) => Keyed(Channel.Alpha, alphas);

    public Clip Brighten(params Keyframe[] factors) => Keyed(Channel.Brightness, factors);

    /// <summary>Drives a channel by any function of the progress, which runs from 0 to 1.</summary>
    public Clip Drive(Channel channel, Func<float, float> curve)
    {
        foreach (var name in selected)
            LimbOf(name).Tracks.Add(new Track(channel, curve, window.From, window.To));
        return this;
    }

    /// <summary>The same motions under another name, and at another pace if given.</summary>
    public Clip As(string name, float? seconds = null)
    {
        var copy = new Clip(name, seconds ?? Length, Loops) { Next = Next };
        copy.signals.AddRange(signals.Select(signal => (signal.Seconds * copy.Length / Length, signal.Name)));
        foreach (var (part, limb) in limbs)
            copy.limbs[part] = new Limb { Pivot = limb.Pivot, Tracks = [.. limb.Tracks] };
        return copy;
    }

    internal Pose Sample(string part, float seconds)
    {
        var pose = Pose.Rest;
        if (!limbs.TryGetValue(part, out var limb))
            return pose;

        pose.Pivot = limb.Pivot;
        foreach (var track in limb.Tracks)
            pose.Add(track.Channel, track.Curve(Math.Clamp((seconds / Length - track.From) / (track.To - track.From), 0, 1)));
        return pose;
    }

    private Clip Keyed(Channel channel, Keyframe[] keys) => keys.Length == 0 ? this : Drive(channel, t => Keyframe.Sample(keys, t));

    private Limb LimbOf(string part) => CollectionsMarshal.GetValueRefOrAddDefault(limbs, part, out _) ??= new Limb();

    private readonly record struct Track(Channel Channel, Func<float, float> Curve, float From, float To);

    private sealed class Limb
    {
        public List<Track> Tracks { get; init; } = [];

        public Vec2 Pivot { get; set; }
    }
}
