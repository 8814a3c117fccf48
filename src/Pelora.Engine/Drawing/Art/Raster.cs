using SkiaSharp;

namespace Pelora.Engine;

/// <summary>
/// One drawing turned into pixels at one scale. Once drawn on the graphics card it lives there alone: its pixels are let go, as the card
/// has its own copy, and are painted again from the drawing only if a canvas in memory, such as a screenshot's, asks for them, or if
/// the card's copy is lost.
/// </summary>
/// <param name="repaint">Paints the same pixels again.</param>
internal sealed class Raster(SKImage pixels, float scale, SKRect area, Func<SKImage> repaint)
{
    private SKImage? pixels = pixels;
    private SKImage? texture;

    /// <summary>A card that could not take the pixels, so that it is not asked again in every frame.</summary>
    private GRContext? refusedBy;
    private (SKShader Shader, SKImage Of)? tiles;
    private (SKShader Shader, SKImage Of)? placed;

    /// <summary>Image pixels to a pixel of the drawing.</summary>
    public float Scale { get; } = scale;

    /// <summary>The part of the drawing that the image shows, from its top left corner.</summary>
    public SKRect Area { get; } = area;

    /// <summary>The frame that drew it last.</summary>
    public long LastUsed { get; set; }

    /// <summary>The scene that made it ahead, which keeps it for as long as that scene lasts.</summary>
    public long ReadiedFor { get; set; } = -1;

    public long Bytes { get; } = 4L * pixels.Width * pixels.Height;

    public SKSizeI Pixels { get; } = new(pixels.Width, pixels.Height);

    /// <summary>Where it lies in a texture shared with other small rasters, once it is copied there.</summary>
    internal RasterAtlas.Slot? Slot { get; set; }

    /// <summary>Whether it has asked to be copied into a shared texture at the start of the next frame.</summary>
    internal bool IsWaiting { get; set; }

    /// <summary>
    /// Whether a spray was made ahead to draw it, so that it joins a shared texture in the frame that moves it to the card, behind the
    /// loading overlay, and not in the frame that first throws it.
    /// </summary>
    internal bool JoinsAhead { get; set; }

    internal bool IsReleased { get; private set; }

    /// <summary>Whether the pixels are held in memory, and not only on the graphics card.</summary>
    internal bool HasPixels => pixels is not null;

    /// <summary>The image to draw with on that graphics card, the card's own copy, or on a canvas in memory if there is none.</summary>
    public SKImage ImageFor(GRContext? card)
    {
        if (card is null || card == refusedBy)
            return pixels ??= repaint();

        if (texture is null || !texture.IsValid(card))
        {
            texture?.Dispose();
            // Kept out of the card's budget for other textures, as the raster budget bounds these.
            texture = (pixels ??= repaint()).ToTextureImage(card, mipmapped: false, budgeted: false);
            if (texture is null)
            {
                // Drawn from its pixels, it is then copied to the card and cached there by the card itself, as all rasters once were.
                refusedBy = card;
                return pixels;
            }
        }

        pixels?.Dispose();
        pixels = null;
        return texture;
    }

    /// <summary>The image repeated without end, one copy to a unit square, with y up.</summary>
    public SKShader TilesFor(GRContext? card) => Shader(ref tiles, card, static (image, _) => image.ToShader(SKShaderTileMode.Repeat,
        SKShaderTileMode.Repeat, DrawContext.Smooth, SKMatrix.CreateScale(1f / image.Width, -1f / image.Height)));

    /// <summary>The image once, over its <see cref="Area"/> of the drawing, and nothing beyond it.</summary>
    public SKShader PlacedFor(GRContext? card) => Shader(ref placed, card, static (image, raster) => image.ToShader(SKShaderTileMode.Decal,
        SKShaderTileMode.Decal, DrawContext.Smooth, SKMatrix.CreateScaleTranslation(
            raster.Area.Width / image.Width, raster.Area.Height / image.Height, raster.Area.Left, raster.Area.Top)));

    /// <summary>Lets go of the card's own copy, once a shared texture holds one.</summary>
    public void DropTexture()
    {
        texture?.Dispose();
        texture = null;
    }

    public void Release()
    {
        IsReleased = true;
        RasterAtlas.Release(this);
        tiles?.Shader.Dispose();
        placed?.Shader.Dispose();
        pixels?.Dispose();
        texture?.Dispose();
    }

    /// <summary>A shader made from the image to draw with, made again when that image is another.</summary>
    private SKShader Shader(ref (SKShader Shader, SKImage Of)? made, GRContext? card, Func<SKImage, Raster, SKShader> make)
    {
        var image = ImageFor(card);
        if (made is not var (shader, of) || of != image)
        {
            made?.Shader.Dispose();
            shader = make(image, this);
            made = (shader, image);
        }

        return shader;
    }
}
