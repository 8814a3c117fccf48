namespace Pelora.Engine;

/// <summary>Tweens of how things are drawn. Their target is the component, so stopping its node's tweens leaves them running.</summary>
public static class DrawableTweens
{
    public static Tween FadeTo(this Drawable drawable, float alpha, float seconds) =>
        Tween.To(() => drawable.Alpha, value => drawable.Alpha = value, alpha, seconds).For(drawable);

    public static Tween FadeTo(this GroupAlpha group, float alpha, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, alpha, seconds).For(group);

    public static Tween TintTo(this Drawable drawable, Color tint, float seconds) =>
        Tween.To(() => drawable.Tint, value => drawable.Tint = value, tint, seconds).For(drawable);
}
