namespace Pelora.Game;

/// <summary>Hangs over a cell and locks it. The board counts and removes it when its hit points are gone.</summary>
public class SkyPiece : TileObject
{
    public SkyType skyType;

    /// <summary>The kind of goal that it counts for.</summary>
    public virtual SkyType CountsAs => skyType;

    /// <summary>It has just been taken out of its cell and released.</summary>
    public virtual void OnCleared(int cell)
    {
    }
}
