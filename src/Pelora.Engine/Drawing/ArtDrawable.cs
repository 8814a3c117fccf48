namespace Pelora.Engine;

/// <summary>A drawing that is measured in the pixels of its art, whatever units its node lives in.</summary>
public abstract class ArtDrawable : Drawable
{
    public const float StandardPixelsPerUnit = 100;

    /// <summary>Art pixels to one unit of the node. Among widgets, 1 shows the art at its own size.</summary>
    public float PixelsPerUnit { get; set; } = StandardPixelsPerUnit;
}
