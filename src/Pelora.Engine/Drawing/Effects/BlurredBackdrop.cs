using SkiaSharp;

namespace Pelora.Engine;

/// <summary>Captures what is beneath it when it is first drawn, and from then on covers the whole surface with a blurred copy.</summary>
public sealed class BlurredBackdrop : Drawable
{
    /// <summary>The copy is small: blurring it is cheap, and enlarging it blurs it more.</summary>
    private const int CopyWidth = 192;

    private const int CopyHeight = 320;
    private const float Softness = 2.5f;

    private SKImage? copy;

    protected internal override bool KeepsTreeOrder => true;

    protected internal override void Draw(DrawContext context)
    {
        copy ??= Capture(context);
        if (copy is not null)
        {
            context.Canvas.ResetMatrix();
            context.Canvas.DrawImage(copy, context.Pixels, DrawContext.Smooth, context.Fill(Color.White));
        }
    }

    protected override void OnDisabled()
    {
        copy?.Dispose();
        copy = null;
    }

    private static SKImage? Capture(DrawContext context)
    {
        using var beneath = Renderer.CopyOfCanvas(context.Canvas, context.Card, SKRectI.Round(context.Pixels));
        if (beneath is null)
            return null;

        using var pixels = beneath.ToRasterImage(ensurePixelData: true);
        using var small = SKSurface.Create(new SKImageInfo(CopyWidth, CopyHeight));
        var whole = SKRect.Create(CopyWidth, CopyHeight);
        using var blur = SKImageFilter.CreateBlur(Softness, Softness, SKShaderTileMode.Clamp, null, whole);
        using var paint = new SKPaint { ImageFilter = blur };
        small.Canvas.DrawImage(pixels, whole, DrawContext.Smooth, paint);
        return small.Snapshot();
    }
}
