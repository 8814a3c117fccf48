/*
 * Each method builds a tween from a getter, a setter, an end value and a duration in seconds, and
 * ties it with `For` to the node or component that it changes.
 */
namespace Pelora.Engine;

/// <summary>Tweens of what widgets have beyond a node. To move one between anchored positions use <c>SlideTo</c>.</summary>
public static class WidgetTweens
{
    /// <summary>
    /// The widget is looked up inside the lambdas, so a thing that is not on a widget throws when
    /// the tween reads or writes the size.
    /// </summary>
    public static Tween SizeTo(this IHasNode thing, Vec2 size, float seconds) =>
        Tween.To(() => thing.Widget.Size, value => thing.Widget.Size = value, size, seconds).For(thing.Node);

    /// <summary>
    /// Y is read afresh at each write, not captured at the start, so `SlideYTo` can run on the same
    /// thing without either undoing the other.
    /// </summary>
    public static Tween SlideXTo(this IHasNode thing, float x, float seconds) =>
        Tween.To(() => thing.Node.Place.X, value => thing.At(value, thing.Node.Place.Y), x, seconds).For(thing.Node);

    public static Tween SlideYTo(this IHasNode thing, float y, float seconds) =>
        Tween.To(() => thing.Node.Place.Y, value => thing.At(thing.Node.Place.X, value), y, seconds).For(thing.Node);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, amount, seconds).For(image);

    public static Tween ColorTo(this Label label, Color color, float seconds) =>
        Tween.To(() => label.Color, value => label.Color = value, color, seconds).For(label);

    public static Tween ValueTo(this Slider slider, float end, float seconds) =>
        Tween.To(() => slider.Value, value => slider.Value = value, end, seconds).For(slider);

    /// <summary>
    /// `StopMovement` is hooked to the tween's start, so that the area's own motion does not
    /// compete with the tween for `Position`.
    /// </summary>
    public static Tween ScrollTo(this ScrollArea scroll, Vec2 position, float seconds) =>
        Tween.To(() => scroll.Position, value => scroll.Position = value, position, seconds).OnStart(scroll.StopMovement).For(scroll);
}
