namespace Pelora.Game;

/// <summary>The small motions that make a screen feel alive. The endless ones only change how a thing is drawn.</summary>
public static class Liveliness
{
    public const float PopStartScale = 0.9f;

    private const float PopSeconds = 0.1f;

    private static readonly Clip Swelling = Clip.Loop("pulse", 1.4f).Pulse(0.05f);
    private static readonly Clip Glint = Clip.Loop("glint", 3).Glint();
    private static readonly Clip Rest = Clip.Still("rest");
    private static readonly Clip Bumped = Clip.Once("bump", 0.25f).Bump();

    /// <summary>Swells and shrinks for ever: whatever wants a tap.</summary>
    public static T Pulsing<T>(this T thing) where T : IHasNode => thing.Animated(Swelling);

    /// <summary>A glint crosses it now and then: prizes and offers.</summary>
    public static T Glinting<T>(this T thing) where T : IHasNode => thing.Animated(Glint);

    /// <summary>Rides the water for ever: hero pictures.</summary>
    public static T Floating<T>(this T thing, float height = 8, float seconds = 3) where T : IHasNode =>
        thing.Animated(Clip.Loop("float", seconds).Bob(height).Sway(1.2f, phase: 0.25f));

    public static T Twinkling<T>(this T thing, float seconds = 1.2f) where T : IHasNode =>
        thing.Animated(Clip.Loop("twinkle", seconds).Scale(0.1f, 1, 0.1f).Turn(0, 45)).OutOfStep();

    /// <summary>Springs into view, that long after it is shown.</summary>
    public static T Entering<T>(this T thing, float delay, float seconds = 0.4f) where T : IHasNode =>
        thing.With(new Entrance(delay, seconds));

    /// <summary>Swells once, like a counter that has changed, and goes back to whatever it was doing.</summary>
    public static void Bump(this IHasNode thing)
    {
        if (thing.Node.Get<Animator>() is not { } animator)
        {
            thing.Animated(out animator, Rest, Bumped);
        }
        else if (!animator.Has(Bumped.Name))
        {
            thing.Animated(Bumped);
        }

        animator.Play(Bumped.Name);
        animator.Queue(animator.Clips[0].Name);
    }

    /// <summary>Goes to that scale and back to 1, each way in that time: whatever something has just landed on.</summary>
    public static void Pulse(this IHasNode thing, float scale, float seconds = 0.05f) =>
        thing.ScaleTo(scale, seconds).Then(() => thing.ScaleTo(1, seconds));

    /// <summary>The spring with which dialogs and bubbles appear. It ends at a scale of 1.</summary>
    public static void PopIn(this IHasNode thing, float from = PopStartScale) =>
        thing.Scaled(from).ScaleTo(1.05f, PopSeconds).Then(() => thing.ScaleTo(1, PopSeconds));
}
