using SkiaSharp;

namespace Pelora.Engine;

/// <summary>How an image is uncovered as its fill amount grows.</summary>
public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    FromRight,
    FromTop,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,

    /// <summary>Counter-clockwise from twelve o'clock.</summary>
    RadialBackwards,
}

/// <summary>
/// A picture or a plain colour that fills its widget's box. Art that declares a border is sliced, so its corners keep their shape.
/// </summary>
public class Image : Graphic
{
    /// <summary>Setting it leaves the size as it is: see <see cref="SetNativeSize"/>.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>With no sprite, shows a box in the colour of the tint rather than nothing.</summary>
    public bool IsPlain { get; set; }

    /// <summary>Rounds the corners of a plain box.</summary>
    public float CornerRadius { get; set; }

    /// <summary>A border to slice by in place of the art's own.</summary>
    public Border? Border { get; set; }

    /// <summary>The scale of a sliced picture's border, or of a tiled picture's tiles.</summary>
    public float ArtScale { get; set; } = 1;

    /// <summary>Shows the picture as large as fits without distortion, in the middle of the box.</summary>
    public bool KeepsAspect { get; set; }

    public bool IsTiled { get; set; }

    /// <summary>How far the tiles are moved, in tiles.</summary>
    public Vec2 TileOffset { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>How much is shown, from 0 to 1. A sliced bar keeps its rounded end as it fills.</summary>
    public float FillAmount
    {
        get;
        set => field = float.MaxNumber(0, MathF.Min(value, 1));
    } = 1;

    public override Rect Bounds => KeepsAspect && Sprite is { Size: var art } && Widget.Rect is var box
        ? Rect.Around(box.Center, art * MathF.Min(box.Width / art.X, box.Height / art.Y))
        : Widget.Rect;

    private Border Slices => Border ?? Sprite?.Border ?? default;

    /// <summary>Gives the widget the size that the picture was drawn at.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Widget.Size = Sprite.Size;
        }
    }

    protected internal override void Draw(DrawContext context)
    {
        var area = Bounds;
        if (FillAmount <= 0 || area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        context.Canvas.Save();
        if (FillAmount < 1)
        {
            area = FillMethod >= FillMethod.Radial ? ClipToSector(context.Canvas, area) : ClipToBar(context.Canvas, area);
        }

        DrawWhole(context, area);
        context.Canvas.Restore();
    }

    private void DrawWhole(DrawContext context, Rect area)
    {
        if (Sprite is null)
        {
            if (IsPlain)
            {
                context.Canvas.DrawRoundRect(area.ToSkia(), RadiusIn(area), RadiusIn(area), context.Fill(Color.White));
            }
        }
        else if (IsTiled)
        {
            var tile = Sprite.Size * ArtScale;
            var shift = (TileOffset - Vec2.Round(TileOffset, MidpointRounding.ToNegativeInfinity)) * tile;
            context.Canvas.ClipRect(area.ToSkia());
            context.DrawTiled(Sprite, new Rect(area.Min - shift, area.Size + shift), tile);
        }
        else if (Slices != default && !KeepsAspect)
        {
            context.DrawSliced(Sprite, area, Slices, SliceScale(area));
        }
        else
        {
            context.DrawSprite(Sprite, area);
        }
    }

    private float RadiusIn(Rect area) => MathF.Min(CornerRadius, MathF.Min(area.Width, area.Height) / 2);

    /// <summary>A strip sliced only along its length is scaled to the box's breadth, so that its ends stay round.</summary>
    private float SliceScale(Rect area) => Slices switch
    {
        { Top: 0, Bottom: 0 } => area.Height / Sprite!.Size.Y,
        { Left: 0, Right: 0 } => area.Width / Sprite!.Size.X,
        _ => ArtScale,
    };

    /// <summary>Clips to the filled part, and answers the box to draw the picture in.</summary>
    private Rect ClipToBar(SKCanvas canvas, Rect area)
    {
        bool isUpright = FillMethod is FillMethod.Vertical or FillMethod.FromTop;
        var shown = PartOf(area, FillAmount, isUpright);
        bool hasEnds = Sprite is null ? CornerRadius > 0 : Slices != default && !KeepsAspect && !IsTiled;

        // A bar shorter than its two ends together is cut off rather than squeezed.
        float ends = isUpright ? Slices.Top + Slices.Bottom : Slices.Left + Slices.Right;
        float least = (Sprite is null ? 2 * RadiusIn(area) : ends * SliceScale(area)) / (isUpright ? area.Height : area.Width);
        canvas.ClipRect(shown.ToSkia(), antialias: true);
        return hasEnds ? PartOf(area, Math.Clamp(least, FillAmount, 1), isUpright) : area;
    }

    private Rect PartOf(Rect area, float share, bool isUpright)
    {
        var size = area.Size * (isUpright ? new Vec2(1, share) : new Vec2(share, 1));
        return new Rect(FillMethod is FillMethod.FromRight or FillMethod.FromTop ? area.Max - size : area.Min, size);
    }

    private Rect ClipToSector(SKCanvas canvas, Rect area)
    {
        const float TwelveOClock = 90;
        float sweep = 360 * FillAmount * (FillMethod == FillMethod.Radial ? -1 : 1);
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.Center.ToSkia());
        builder.ArcTo(Rect.Around(area.Center, new Vec2(area.Size.Length())).ToSkia(), TwelveOClock, sweep, forceMoveTo: false);
        builder.Close();
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
        return area;
    }
}
