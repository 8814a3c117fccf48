using System.Numerics;
using SkiaSharp;

namespace Pelora.Engine;

// Sets the canvas and the paints up for one drawing after another.
public sealed partial class DrawContext
{
    private const float LeastAlpha = 1f / 255;

    /// <summary>Further than any drawing reaches, in surface points.</summary>
    private const float Far = 4096;

    private const float GlintAlpha = 0.5f;
    private const float GlintWidth = 0.2f;
    private const float GlintSlant = 0.45f;

    internal void Begin(SKCanvas canvas, SKRect pixels, Ground? beneath = null)
    {
        Canvas = canvas;
        Beneath = beneath;
        Card = canvas.Context as GRContext;
        var outer = canvas.TotalMatrix;
        Pixels = pixels = outer.MapRect(pixels);
        SurfaceToPixels = ToPixels(pixels);
    }

    /// <summary>From surface points to the pixels of a rectangle that the surface fills.</summary>
    internal static Matrix3x2 ToPixels(SKRect pixels) =>
        new(pixels.Width / Camera.SurfaceWidth, 0, 0, -pixels.Height / Camera.SurfaceHeight, pixels.Left, pixels.Bottom);

    /// <summary>Screen pixels to one unit, the larger way, of a drawing placed by that matrix.</summary>
    internal static float ScaleOf(in Matrix3x2 localToPixels) => MathF.Max(localToPixels.X.Length(), localToPixels.Y.Length());

    internal void Draw(in DrawItem item)
    {
        var drawable = item.Drawable;
        var alpha = item.Alpha * drawable.Alpha * (drawable.Silhouette?.A ?? 1);
        var localToPixels = item.ToSurface * SurfaceToPixels;
        if (alpha < LeastAlpha || drawable.FillLevel <= 0 || !(MathF.Abs(localToPixels.GetDeterminant()) > 0) || IsOutOfSight(item))
            return;

        var itsShade = drawable.Silhouette is { } flat
            ? new Shade(new Vec3(flat.R, flat.G, flat.B), 1, true)
            : new Shade(new Vec3(drawable.Brightness * item.Brightness), drawable.Saturation, false).Times(drawable.Tint);
        var goesOn = drawable.OnlyGathers && IsUnclipped(item);
        if (!goesOn || alpha != Alpha || itsShade != shade)
            EndRun();

        (Alpha, LocalToPixels, Item, shade) = (alpha, localToPixels, item, itsShade);
        PixelScale = ScaleOf(LocalToPixels);
        blend = drawable.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        Canvas.Save();
        if (goesOn)
        {
            // Nothing clips it, so what it gathers may wait to be drawn with what the drawings after it gather.
            drawable.Draw(this);
            Canvas.Restore();
            return;
        }

        ClipOnSurface(item);
        Canvas.SetMatrix(LocalToPixels.ToSkia());
        ClipToFillLevel(drawable);
        DrawWhole(drawable);
        DrawGlint(drawable, MathF.Max(drawable.Shine, item.Shine));
        Canvas.Restore();
    }

    /// <summary>
    /// Draws the pictures gathered and not drawn yet, which drawings that only gather leave for the next to join. Call it before drawing
    /// anything else on the canvas, and at the end of the frame.
    /// </summary>
    internal void EndRun()
    {
        if (run.Count == 0)
            return;
        Canvas.Save();
        DrawGathered();
        Canvas.Restore();
    }

    /// <summary>Whether a drawing is clipped by nothing and swept by no glint, so that it draws in the canvas's own state.</summary>
    private static bool IsUnclipped(in DrawItem item)
    {
        var drawable = item.Drawable;
        var shine = MathF.Max(drawable.Shine, item.Shine);
        return item.Clip is null && drawable is { Edge: null, Masking: Masking.None, FillLevel: >= 1 } && shine is <= 0 or >= 1;
    }

    private static bool IsOutOfSight(in DrawItem item)
    {
        // Outlines, shadows and moving parts reach past their bounds; a drawing without bounds may be anywhere.
        var bounds = item.SurfaceBounds.ToSkia();
        var reach = MathF.Max(bounds.Width, bounds.Height);
        var visible = item.Clip?.ToSkia() ?? SKRect.Create(Camera.SurfaceWidth, Camera.SurfaceHeight);
        return bounds.Width > 0 && bounds.Height > 0 && !SKRect.Inflate(bounds, reach, reach).IntersectsWith(visible);
    }

    private void ClipOnSurface(in DrawItem item)
    {
        if (item.Clip is { } clip)
        {
            Canvas.SetMatrix(SurfaceToPixels.ToSkia());
            Canvas.ClipRect(clip.ToSkia());
        }

        if (item.Drawable.Edge is { } edge)
        {
            var point = item.Camera.WorldToScreen(new Vec3(edge.Point, item.Drawable.Node.WorldPosition.Z));
            var towards = Vec2.Normalize(edge.Towards);
            Canvas.SetMatrix((new Matrix3x2(towards.X, towards.Y, -towards.Y, towards.X, point.X, point.Y) * SurfaceToPixels).ToSkia());
            Canvas.ClipRect(new SKRect(0, -Far, Far, Far));
        }

        if (item.Drawable.Masking != Masking.None)
            ClipToMasks(item.Camera, item.Drawable.Masking);
    }

    private void ClipToMasks(Camera camera, Masking masking)
    {
        using var boxes = new SKRegion();
        foreach (var mask in Mask.Live)
        {
            var box = Rect.Around(Vec2.Zero, mask.Size).ToSkia();
            var toPixels = camera.Project(mask.Node.LocalToWorld) * SurfaceToPixels;
            boxes.Op(SKRectI.Round(toPixels.ToSkia().MapRect(box)), SKRegionOperation.Union);
        }

        Canvas.ClipRegion(boxes, masking == Masking.Inside ? SKClipOperation.Intersect : SKClipOperation.Difference);
    }

    private void ClipToFillLevel(Drawable drawable)
    {
        if (drawable.FillLevel < 1)
        {
            var bounds = drawable.Bounds;
            Canvas.ClipRect((bounds with { Height = bounds.Height * drawable.FillLevel }).ToSkia());
        }
    }

    /// <summary>Draws the drawing again in white, inside a slanted band.</summary>
    private void DrawGlint(Drawable drawable, float progress)
    {
        if (progress is <= 0 or >= 1)
            return;

        ClipToGlint(drawable.Bounds, progress);
        DrawWhole(drawable);
    }

    /// <summary>Clips the canvas to a slanted band across these bounds, this far through its sweep, and paints in the glint's light.</summary>
    private void ClipToGlint(Rect bounds, float progress)
    {
        var width = bounds.Width * GlintWidth;
        var sweep = bounds.Width + bounds.Height * GlintSlant + width;
        Canvas.SetMatrix(LocalToPixels.ToSkia());
        Canvas.Translate(bounds.Center.X + sweep * (progress - 0.5f), bounds.Center.Y);
        Canvas.Skew(GlintSlant, 0);
        Canvas.ClipRect(new SKRect(-width / 2, -bounds.Height, width / 2, bounds.Height), antialias: true);
        Canvas.SetMatrix(LocalToPixels.ToSkia());
        shade = new Shade(Vec3.One, 1, true);
        Alpha *= GlintAlpha;
    }

    /// <summary>
    /// Draws a raster half swept by a glint, upright and turned, as a picture shines, and again through a layer, as a puppet whose parts
    /// move does, whose parts are laid as one through the glint's slanted clip.
    /// </summary>
    private void RehearseGlint(Raster raster)
    {
        foreach (var turn in (float[])[0, RehearsedTurn])
        {
            foreach (var layered in (bool[])[false, true])
            {
                (shade, Alpha, blend) = (Shade.None, 1, SKBlendMode.SrcOver);
                LocalToPixels = RehearsedAt(turn);
                Canvas.Save();
                ClipToGlint(new Rect(0, 0, RehearsalPixels, RehearsalPixels), 0.5f);
                using (FadeAsOne(layered ? Canvas.DeviceClipBounds : SKRect.Empty))
                    DrawRaster(raster, LocalToPixels, Color.White);
                Canvas.Restore();
            }
        }
    }

    /// <summary>Has a drawing draw itself, and then draws what it gathered to draw at once, while its clips still hold.</summary>
    private void DrawWhole(Drawable drawable)
    {
        drawable.Draw(this);
        DrawGathered();
    }
}
