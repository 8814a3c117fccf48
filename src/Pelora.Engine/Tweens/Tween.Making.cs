namespace Pelora.Engine;

public abstract partial class Tween
{
    private static readonly List<Tween> All = [];

    private bool isNested;

    /// <summary>Runs a number from one value to another. It belongs to nobody unless given a target with <see cref="For"/>.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    /// <summary>Calls the action after a delay; with none, in the next tween phase.</summary>
    public static Tween Call(float delay, Action action) => Timer(delay).Then(action);

    /// <summary>Takes time and changes nothing.</summary>
    public static Tween Timer(float seconds) => new Blend<float>(seconds, static () => 0, static (_, _) => { });

    public static Sequence Sequence() => new();

    public static Tween To(Func<float> get, Action<float> set, float end, float seconds) =>
        Custom(seconds, get, (start, t) => set(float.Lerp(start, end, t)));

    public static Tween To(Func<Vec2> get, Action<Vec2> set, Vec2 end, float seconds) =>
        Custom(seconds, get, (start, t) => set(Vec2.Lerp(start, end, t)));

    public static Tween To(Func<Vec3> get, Action<Vec3> set, Vec3 end, float seconds) =>
        Custom(seconds, get, (start, t) => set(Vec3.Lerp(start, end, t)));

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        Custom(seconds, get, (start, t) => set(Color.Lerp(start, end, t)));

    /// <summary>Any other change: <paramref name="apply"/> gets what <paramref name="begin"/> read, and the eased progress.</summary>
    public static Tween Custom<T>(float seconds, Func<T> begin, Action<T, float> apply) => new Blend<T>(seconds, begin, apply);

    /// <summary>Stops the tweens that have exactly this target, those still in their delay too.</summary>
    public static void StopAll(IHasNode target, bool complete = false)
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (All[i].Target == target && !All[i].isNested)
                All[i].Stop(complete);
        }
    }

    /// <summary>Stops a group. Tweens that the completions start are left to play.</summary>
    public static void StopAll(TweenGroup group, bool complete = false)
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (All[i].Group == group && !All[i].isNested)
                All[i].Stop(complete);
        }
    }

    public static bool IsAnyPlaying(IHasNode target) => All.Exists(tween => tween.Target == target && tween.IsPlaying);

    internal static void StepAll()
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var tween = All[i];
            if (tween.isNested)
                continue;
            if (tween.Target is { IsGone: true })
                tween.Stop();
            else if (tween.IsPlaying)
                tween.Advance();
        }
        All.RemoveAll(static tween => !tween.IsAlive || tween.isNested);
    }

    /// <summary>From now on a sequence moves it.</summary>
    internal void Nest() => isNested = true;

    private sealed class Blend<T>(float seconds, Func<T> begin, Action<T, float> apply) : Tween(seconds)
    {
        private T start = default!;

        private protected override void Begin() => start = begin();

        private protected override void Apply(float progress) => apply(start, progress);
    }
}
