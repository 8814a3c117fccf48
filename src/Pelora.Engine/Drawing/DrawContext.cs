using System.Numerics;
using SkiaSharp;

namespace Pelora.Engine;

/// <summary>
/// What a <see cref="Drawable"/> draws with. The canvas is set to the node's own space, y up, and is already clipped; the paints carry the
/// drawing's tint and all that it inherits. A drawing that transforms the canvas puts it back.
/// </summary>
public sealed partial class DrawContext
{
    /// <summary>Smooth sampling and edges reach this far past what a picture covers.</summary>
    private const float SmoothEdge = 2;

    /// <summary>Any opacity short of whole, and any angle short of none, gives the same program as every other.</summary>
    private const float RehearsedFade = 0.5f;

    private const float RehearsedTurn = 0.5f;

    /// <summary>Any tint but white gives the same program as every other: the colour is a filter's values.</summary>
    private static readonly Color RehearsedTint = new(1, 0.5f, 0.25f);

    /// <summary>Well inside the canvas, since a drawing beyond its edge is dropped before any program is made for it.</summary>
    private const float RehearsedPlace = 32;

    private const int RehearsalPixels = 8;

    private readonly SKPaint imagePaint = new();
    private bool imagePaintKnown;
    private SKColorFilter? imageFilter;
    private float imageAlpha;
    private SKBlendMode imageBlend;
    private readonly SKPaint shapePaint = new();
    private readonly SpriteRun run = new();
    private Shade shade;
    private SKBlendMode blend;

    internal DrawContext()
    {
    }

    public static SKSamplingOptions Smooth => new(SKFilterMode.Linear);

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The graphics card that the canvas draws on, or null for a canvas in memory. Asked once a frame, as asking costs.</summary>
    internal GRContext? Card { get; private set; }

    /// <summary>
    /// What the canvas holds beneath the drawing in hand, drawn aside for it to bend, or null where a drawing that bends what lies beneath
    /// it must copy the canvas.
    /// </summary>
    internal Ground? Beneath { get; private set; }

    /// <summary>Screen pixels to one unit of the node.</summary>
    public float PixelScale { get; private set; }

    /// <summary>The drawing's opacity, with what it inherits.</summary>
    public float Alpha { get; private set; }

    /// <summary>The drawing in hand, with its camera and its place on the surface.</summary>
    public DrawItem Item { get; private set; }

    /// <summary>From surface points to the canvas's pixels.</summary>
    internal Matrix3x2 SurfaceToPixels { get; private set; }

    /// <summary>The game surface, in the canvas's pixels.</summary>
    internal SKRect Pixels { get; private set; }

    /// <summary>From the node's space to the canvas's pixels.</summary>
    internal Matrix3x2 LocalToPixels { get; private set; }

    /// <summary>A shared, smooth-edged paint of that colour, good until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        shapePaint.Reset();
        shapePaint.IsAntialias = true;
        return Prepare(shapePaint, color);
    }

    /// <summary>Gives a paint a colour as this drawing should show it. Set the paint's shader first, if it has one.</summary>
    public SKPaint Prepare(SKPaint paint, Color color)
    {
        var isShaded = paint.Shader is not null;
        paint.ColorFilter = isShaded ? shade.Times(color).ToFilter() : null;
        paint.Color = (shade.Apply(color) with { A = color.A * Alpha }).ToSkia();
        paint.BlendMode = blend;
        return paint;
    }

    /// <summary>Stretches a picture over a rectangle.</summary>
    public void DrawSprite(Sprite sprite, Rect area) => DrawSprite(sprite, area, Color.White);

    public void DrawSprite(Sprite sprite, Rect area, Color color)
    {
        var raster = sprite.Rasters.At(PixelScale * MathF.Max(area.Width / sprite.Size.X, area.Height / sprite.Size.Y));
        BeginUpright();
        Canvas.DrawImage(raster.ImageFor(Card), Upright(area), Smooth, ImagePaint(color));
        EndUpright();
    }

    /// <summary>Stretches a picture over a rectangle, and shows it only in a window. Windows that touch meet without a seam.</summary>
    public void DrawCutOut(Sprite sprite, Rect area, Rect window)
    {
        Canvas.Save();
        Canvas.ClipRect(SKRect.Create(window.X, window.Y, window.Width, window.Height), antialias: false);
        DrawSprite(sprite, area);
        Canvas.Restore();
    }

    /// <summary>Stretches a picture's middle over a rectangle. Its border keeps its size, unless there is no room.</summary>
    public void DrawSliced(Sprite sprite, Rect area, Border border, float unitsPerPixel = 1)
    {
        var room = MathF.Min(area.Width / (border.Left + border.Right), area.Height / (border.Top + border.Bottom));
        unitsPerPixel = MathF.Min(unitsPerPixel, room);
        if (!(unitsPerPixel > 0) || area.Width <= 0 || area.Height <= 0)
            return;

        var image = sprite.Rasters.At(PixelScale * unitsPerPixel).ImageFor(Card);
        var scale = new Vec2(image.Width, image.Height) / sprite.Size;
        var (left, right) = Middle(border.Left * scale.X, border.Right * scale.X, image.Width);
        var (top, bottom) = Middle(border.Top * scale.Y, border.Bottom * scale.Y, image.Height);
        var unit = new Vec2(unitsPerPixel) / scale;
        Canvas.Save();
        Canvas.Translate(area.X, area.Y + area.Height);
        Canvas.Scale(unit.X, -unit.Y);
        var target = SKRect.Create(area.Width / unit.X, area.Height / unit.Y);
        Canvas.DrawImageNinePatch(image, new SKRectI(left, top, right, bottom), target, SKFilterMode.Linear, ImagePaint(Color.White));
        Canvas.Restore();
    }

    /// <summary>Repeats a picture over a rectangle, from its bottom left corner.</summary>
    public void DrawTiled(Sprite sprite, Rect area, Vec2 tileSize)
    {
        var paint = Textured(sprite, tileSize.X);
        Canvas.Save();
        Canvas.Translate(area.X, area.Y);
        Canvas.Scale(tileSize.X, tileSize.Y);
        Canvas.DrawRect(0, 0, area.Width / tileSize.X, area.Height / tileSize.Y, paint);
        Canvas.Restore();
    }

    /// <summary>A shared paint that repeats a picture, one copy to a unit square; a copy will be shown this many units wide.</summary>
    internal SKPaint Textured(Sprite sprite, float tileWidth)
    {
        shapePaint.Reset();
        shapePaint.Shader = sprite.Rasters.At(PixelScale * tileWidth / sprite.Size.X).TilesFor(Card);
        return Prepare(shapePaint, Color.White);
    }

    /// <summary>Draws a raster where it lies in its drawing, given the way from that drawing's pixels (y down) to the canvas's.</summary>
    /// <param name="shared">
    /// Whether a small raster is drawn from a texture it shares with others, as it should be where many are drawn one after another:
    /// then those that follow one another with one tint and blend are gathered, and drawn in one call once the drawing is done.
    /// </param>
    /// <param name="band">
    /// Triangles that cover all that the drawing paints, in its pixels. A raster too large to share a texture is drawn over them on a
    /// graphics card, where a large ring costs mostly the empty middle and corners of its box; in memory its box is quicker.
    /// </param>
    internal void DrawRaster(
        Raster raster, in Matrix3x2 artToPixels, Color color, bool additive = false, bool shared = false, SKVertices? band = null)
    {
        var mode = additive ? SKBlendMode.Plus : blend;
        var inTexture = shared && Card is { } card ? RasterAtlas.Find(raster, card) : null;
        if (inTexture is var (texture, source) && Gather(texture, source, raster.Area, artToPixels, color, mode))
            return;

        DrawGathered();
        var paint = ImagePaint(color, mode);
        Canvas.SetMatrix(artToPixels.ToSkia());
        if (inTexture is var (alone, part))
        {
            Canvas.DrawImage(alone, part, raster.Area, Smooth, paint);
        }
        else if (band is not null && Card is not null)
        {
            paint.Shader = raster.PlacedFor(Card);
            Canvas.DrawVertices(band, SKBlendMode.Modulate, paint);
            paint.Shader = null;
        }
        else
        {
            Canvas.DrawImage(raster.ImageFor(Card), raster.Area, Smooth, paint);
        }
    }

    /// <summary>
    /// Draws a small picture once in each way of drawing for which the graphics library builds a program of its own the first time, and
    /// which a level may show first in play: over a band, as a spray draws a large ring or glow, and swept by a glint, as a special piece
    /// shines. Both on the canvas and on a ground drawn aside, as beneath a shock wave, so that the driver makes its code for both kinds of
    /// surface. The first blast of a level otherwise built four programs in its first frames, and the first glint held its frame for 7 ms.
    /// A window calls it before its first frame, on a canvas that it hands over and then clears; off screen it does nothing.
    /// </summary>
    public static void Rehearse(SKCanvas canvas)
    {
        if (canvas.Context is not GRContext)
            return;

        using var ground = Ground.Under(canvas);
        var raster = new Raster(RehearsalPicture(), 1, SKRect.Create(RehearsalPixels, RehearsalPixels), RehearsalPicture);
        using var band = SKVertices.CreateCopy(SKVertexMode.Triangles, [new(0, 0), new(RehearsalPixels, 0), new(0, RehearsalPixels)], null, null);
        var context = new DrawContext();
        foreach (var surface in ground is null ? [canvas] : (SKCanvas[])[canvas, ground.Canvas])
        {
            context.Begin(surface, surface.DeviceClipBounds);
            context.RehearseBand(raster, band);
            context.RehearseGathered(raster);
            context.RehearseGlint(raster);
        }

        ground?.HandOver();
        raster.Release();
    }

    /// <summary>Where a rehearsal draws its picture: a little larger than it is, upright or turned, and the right way up.</summary>
    private static Matrix3x2 RehearsedAt(float turn) =>
        Matrix3x2.CreateScale(2, -2) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(RehearsedPlace, RehearsedPlace);

    private static SKImage RehearsalPicture()
    {
        using var bitmap = new SKBitmap(RehearsalPixels, RehearsalPixels);
        bitmap.Erase(SKColors.White);
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// Draws a raster over a band in each way that a spray draws a large round picture: upright or turned, whole or fading, blended or
    /// added, as it is or tinted. The graphics library builds a program for each way the first time, and the driver its own code for
    /// each blend.
    /// </summary>
    private void RehearseBand(Raster raster, SKVertices band)
    {
        (shade, Alpha, blend) = (Shade.None, 1, SKBlendMode.SrcOver);
        foreach (var additive in (bool[])[false, true])
        {
            foreach (var alpha in (float[])[1, RehearsedFade])
            {
                foreach (var turn in (float[])[0, RehearsedTurn])
                {
                    var placed = RehearsedAt(turn);
                    foreach (var tint in (Color[])[Color.White, RehearsedTint])
                    {
                        Canvas.Save();
                        DrawRaster(raster, placed, tint.WithAlpha(alpha), additive, band: band);
                        Canvas.Restore();
                    }
                }
            }
        }
    }

    /// <summary>
    /// Draws a raster gathered as small particles are from the texture that they share, in each way that a spray draws them: blended or
    /// added, as it is or tinted, whole or fading, in a drawing whole or faded. Each way is a program of its own.
    /// </summary>
    private void RehearseGathered(Raster raster)
    {
        RasterAtlas.Ask(raster);
        RasterAtlas.BeginFrame(Card);
        if (RasterAtlas.Find(raster, Card!) is null)
            return;

        // Upright: a mirrored picture is not gathered.
        var placed = Matrix3x2.CreateScale(2) * Matrix3x2.CreateTranslation(RehearsedPlace, RehearsedPlace);
        foreach (var additive in (bool[])[false, true])
        {
            foreach (var tint in (Color[])[Color.White, RehearsedTint])
            {
                foreach (var alpha in (float[])[1, RehearsedFade])
                {
                    foreach (var whole in (float[])[1, RehearsedFade])
                    {
                        (shade, Alpha, blend) = (Shade.None, whole, SKBlendMode.SrcOver);
                        DrawRaster(raster, placed, tint.WithAlpha(alpha), additive, shared: true);
                        EndRun();
                    }
                }
            }
        }
    }

    /// <summary>Adds a part of a shared texture to the pictures gathered, unless it is placed in a way that they cannot be.</summary>
    private bool Gather(SKImage texture, SKRect source, SKRect area, in Matrix3x2 artToPixels, Color color, SKBlendMode mode)
    {
        var tint = color.WithAlpha(1);
        if (run.Paint != (texture, tint, mode))
        {
            DrawGathered();
            run.Start(texture, tint, mode);
        }

        var sourceToPixels = Matrix3x2.CreateScale(area.Width / source.Width, area.Height / source.Height)
            * Matrix3x2.CreateTranslation(area.Left, area.Top) * artToPixels;
        return run.TryAdd(source, sourceToPixels, color.A);
    }

    /// <summary>Draws the pictures gathered from a shared texture, as anything else drawn must cover them.</summary>
    private void DrawGathered()
    {
        if (run.Count == 0)
            return;
        run.Draw(Canvas, ImagePaint(run.Paint.Tint, run.Paint.Blend));
    }

    /// <summary>Whether what is drawn between <see cref="FadeAsOne"/> and its end is set aside in a layer of its own.</summary>
    internal bool FadesAsOne => Alpha < 1 && blend == SKBlendMode.SrcOver;

    /// <summary>
    /// Until the result is disposed, what is drawn fades as one picture, so that overlapping parts do not show through. The layer spans
    /// these pixels of the canvas, which must hold all that is drawn meanwhile; it fills only what they cover, not the whole screen.
    /// An empty box sets no layer aside, and each part then fades on its own.
    /// </summary>
    internal FadedLayer FadeAsOne(SKRect pixels)
    {
        var layer = new FadedLayer(this, Alpha, Canvas.SaveCount);
        if (FadesAsOne && !pixels.IsEmpty)
        {
            Canvas.ResetMatrix();
            pixels.Inflate(SmoothEdge, SmoothEdge);
            Canvas.SaveLayer(pixels, Fill(Color.White));
            Renderer.PixelsLayered += Covering(pixels, Canvas.DeviceClipBounds);
            Alpha = 1;
        }

        return layer;
    }

    /// <summary>How many pixels of a box a clip leaves.</summary>
    private static long Covering(SKRect box, SKRectI clip) =>
        SKRectI.Intersect(SKRectI.Ceiling(box), clip) is { IsEmpty: false } kept ? (long)kept.Width * kept.Height : 0;

    private static (int From, int To) Middle(float before, float after, int length)
    {
        var from = Math.Min((int)before, length - 1);
        return (from, Math.Max(from + 1, length - (int)after));
    }

    private static SKRect Upright(Rect area) => SKRect.Create(area.X, -area.Y - area.Height, area.Width, area.Height);

    // Images run downwards; flipping twice is cheaper than saving the canvas.
    private void BeginUpright() => Canvas.Scale(1, -1);

    private void EndUpright() => Canvas.Scale(1, -1);

    internal SKPaint ImagePaint(Color color) => ImagePaint(color, blend);

    /// <summary>
    /// The shared image paint, changed only where it differs from the last picture's: each change is a call into the drawing library, and
    /// a blast's particles, drawn by the thousand, mostly share one paint.
    /// </summary>
    private SKPaint ImagePaint(Color color, SKBlendMode mode)
    {
        var filter = shade.Times(color).ToFilter();
        var alpha = Math.Clamp(color.A * Alpha, 0, 1);
        if (!imagePaintKnown || filter != imageFilter)
            imagePaint.ColorFilter = imageFilter = filter;
        if (!imagePaintKnown || alpha != imageAlpha)
            imagePaint.ColorF = new SKColorF(1, 1, 1, imageAlpha = alpha);
        if (!imagePaintKnown || mode != imageBlend)
            imagePaint.BlendMode = imageBlend = mode;
        imagePaintKnown = true;
        return imagePaint;
    }

    internal readonly struct FadedLayer(DrawContext context, float alpha, int saveCount) : IDisposable
    {
        public void Dispose()
        {
            context.Canvas.RestoreToCount(saveCount);
            context.Alpha = alpha;
        }
    }
}
