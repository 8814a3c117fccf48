namespace Pelora.Engine;

/// <summary>Shows a picture in the world.</summary>
public class SpriteRenderer : ArtDrawable
{
    private Vec2? size;

    public Sprite? Sprite { get; set; }

    /// <summary>The drawn size in the node's units, apart from its scale. It follows the picture until it is set.</summary>
    public Vec2 Size
    {
        get => size ?? (Sprite?.Size ?? Vec2.Zero) / PixelsPerUnit;
        set => size = value;
    }

    /// <summary>The point of the picture that sits on the node, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vec2 Pivot { get; set; } = new(0.5f);

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Repeats the picture over <see cref="Size"/>. Otherwise it is stretched, but for the border of a sliced one.</summary>
    public bool Tiled { get; set; }

    public override Rect Bounds
    {
        get
        {
            var drawn = Size;
            var pivot = new Vec2(FlipX ? 1 - Pivot.X : Pivot.X, FlipY ? 1 - Pivot.Y : Pivot.Y);
            return new Rect(-pivot.X * drawn.X, -pivot.Y * drawn.Y, drawn.X, drawn.Y);
        }
    }

    /// <summary>
    /// Rasterises now the picture, and each moving part of a puppet's, at every size it passes through while it is drawn between these
    /// shares of the size it has where it is in the window, so that shrinking or swelling it later makes nothing in the frame. Call it
    /// while a scene loads; off screen it does nothing.
    /// </summary>
    public void Prepare(float least, float most) => Prepare(least, most, []);

    /// <summary>
    /// Does the same for pictures that it will show in place of its own later, such as the stages of something that breaks, drawn at as
    /// many pixels to a unit as its own.
    /// </summary>
    public void Prepare(float least, float most, IEnumerable<Sprite?> later)
    {
        if (Renderer.WindowSurface is not { } window || Sprite is not { } sprite || Tiled)
            return;

        var area = Bounds;
        var pixelsPerUnit = DrawContext.ScaleOf(Camera.Main.Project(Node.LocalToWorld) * DrawContext.ToPixels(window));
        var scale = pixelsPerUnit * MathF.Max(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
        foreach (var picture in later.Prepend(sprite).Distinct())
        {
            if (picture is null)
                continue;
            picture.Rasters.Prepare(scale * least, scale * most);
            if (this is not Puppet)
                continue;
            foreach (var layer in picture.Rig.Layers)
                layer.Rasters.Prepare(scale * least, scale * most);
        }
    }

    /// <summary>A new node, named after the picture, that shows it.</summary>
    public static SpriteRenderer Of(string art) => NodeFor(art).Add(new SpriteRenderer { Sprite = Art.Load(art) });

    protected internal override void Draw(DrawContext context)
    {
        if (Sprite is null)
            return;

        var area = Bounds;
        if (FlipX || FlipY)
        {
            context.Canvas.Save();
            context.Canvas.Scale(FlipX ? -1 : 1, FlipY ? -1 : 1, area.Center.X, area.Center.Y);
            Draw(context, Sprite, area);
            context.Canvas.Restore();
        }
        else
        {
            Draw(context, Sprite, area);
        }
    }

    private protected static Node NodeFor(string art) => new(art[(art.LastIndexOf('/') + 1)..]);

    private protected virtual void Draw(DrawContext context, Sprite sprite, Rect area)
    {
        if (Tiled)
        {
            context.DrawTiled(sprite, area, sprite.Size / PixelsPerUnit);
        }
        else if (size is not null && sprite.Border != default)
        {
            context.DrawSliced(sprite, area, sprite.Border, 1 / PixelsPerUnit);
        }
        else
        {
            context.DrawSprite(sprite, area);
        }
    }
}
