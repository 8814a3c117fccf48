using SkiaSharp;

namespace Pelora.Engine;

/// <summary>
/// What lies beneath a drawing that bends it, such as a shock wave, drawn aside on the graphics card in place of the canvas. When that
/// drawing's turn comes it is laid on the canvas, and it is also the picture that the drawing bends, so nothing is copied from the canvas:
/// a copy has the driver paint all that was drawn before it there and then, and waits for that in the middle of the frame, while the
/// ground is painted by the driver in its turn with the rest.
/// </summary>
internal sealed class Ground : IDisposable
{
    [ProcessWide] private static readonly SKPaint Replacing = new() { BlendMode = SKBlendMode.Src };

    private readonly SKSurface surface;

    private Ground(SKSurface surface, SKPointI corner)
    {
        this.surface = surface;
        Corner = corner;
    }

    /// <summary>Where its top left corner lies on the canvas, in the canvas's pixels.</summary>
    public SKPointI Corner { get; }

    /// <summary>Draws as the canvas would there: in the same place and at the same scale.</summary>
    public SKCanvas Canvas => surface.Canvas;

    /// <summary>
    /// A ground for what a canvas shows within its clip, or null for a canvas in memory, which is copied at little cost. Nothing beyond
    /// the clip is on it: a drawing that reads past the clip reads the ground's nearest edge.
    /// </summary>
    public static Ground? Under(SKCanvas canvas)
    {
        var box = canvas.DeviceClipBounds;
        if (canvas.Context is not GRContext card || box.IsEmpty)
            return null;

        // Budgeted, its texture goes back to the drawing library's cache and serves the next frame, and is not made anew for each.
        var layout = new SKImageInfo(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (SKSurface.Create(card, budgeted: true, layout) is not { } surface)
            return null;

        surface.Canvas.Translate(-box.Left, -box.Top);
        surface.Canvas.Concat(canvas.TotalMatrix);
        return new Ground(surface, box.Location);
    }

    /// <summary>What was drawn on the ground, once it is laid.</summary>
    public SKImage? Picture { get; private set; }

    /// <summary>Hands what is drawn on the ground so far to the driver, which starts to paint it while the rest is drawn.</summary>
    public void HandOver()
    {
        surface.Flush(submit: true);
        Renderer.StartPainting?.Invoke();
    }

    /// <summary>
    /// Puts what was drawn on the ground onto the canvas, in place of what the canvas held there, and hands the ground to the driver now.
    /// </summary>
    public void Lay(SKCanvas canvas)
    {
        // Handed over with the rest of the frame, the ground would be painted only when the frame is, and the drawing that lays it would
        // wait there for the driver to paint all of it. Handed over now, the driver paints it while the rest of the frame is put together.
        surface.Flush(submit: true);

        // A snapshot that nothing draws over shares the ground's texture, and copies nothing.
        Picture ??= surface.Snapshot();
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(Picture, Corner.X, Corner.Y, SKSamplingOptions.Default, Replacing);
        canvas.Restore();
    }

    public void Dispose()
    {
        Picture?.Dispose();
        surface.Dispose();
    }
}
