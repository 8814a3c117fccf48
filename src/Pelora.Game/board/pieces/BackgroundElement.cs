namespace Pelora.Game;

/// <summary>Lies under the pieces, and loses a hit point with each one that is cleared above it.</summary>
public class BackgroundElement : TileObject
{
    public ElementType elementType;

    /// <summary>It has just been taken out of its cell and released. One that counts for a goal counts itself here.</summary>
    public virtual void OnCleared(int cell)
    {
    }
}
