namespace Pelora.Engine;

/// <summary>Fluent settings for templates: <c>SpriteRenderer.Of("fx/glow").Wide(2).Tinted(gold).Glowing().Ordered(40)</c>.</summary>
public static class DrawableBuilders
{
    public static T Ordered<T>(this T drawable, int order) where T : Drawable
    {
        drawable.Order = order;
        return drawable;
    }

    public static T Tinted<T>(this T drawable, Color tint) where T : Drawable
    {
        drawable.Tint = tint;
        return drawable;
    }

    public static T Faded<T>(this T drawable, float alpha) where T : Drawable
    {
        drawable.Alpha = alpha;
        return drawable;
    }

    /// <summary>Makes it add its light to what is beneath.</summary>
    public static T Glowing<T>(this T drawable) where T : Drawable
    {
        drawable.Additive = true;
        return drawable;
    }

    /// <summary>Sets how many art pixels make one unit of the node; use 1 among widgets.</summary>
    public static T PerUnit<T>(this T drawable, float pixels) where T : ArtDrawable
    {
        drawable.PixelsPerUnit = pixels;
        return drawable;
    }

    /// <summary>Scales the art so that its present picture is this many units wide.</summary>
    public static T Wide<T>(this T renderer, float width) where T : SpriteRenderer =>
        renderer.Sprite is { } sprite ? renderer.PerUnit(sprite.Size.X / width) : renderer;

    /// <summary>Sets the point of the picture that sits on the node: (0.5, 0) stands it on its foot.</summary>
    public static T Pivoted<T>(this T renderer, float x, float y) where T : SpriteRenderer
    {
        renderer.Pivot = new Vec2(x, y);
        return renderer;
    }

    /// <summary>Sets the drawn size in the node's units.</summary>
    public static T DrawnAt<T>(this T renderer, float width, float height) where T : SpriteRenderer
    {
        renderer.Size = new Vec2(width, height);
        return renderer;
    }
}
