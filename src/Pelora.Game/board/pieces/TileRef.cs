namespace Pelora.Game;

/// <summary>
/// A piece as it was when the reference was taken. Pools hand a released piece out again at once, so anything that comes back to a
/// piece after a wait should hold one of these.
/// </summary>
public readonly struct TileRef(Tile tile)
{
    private readonly int life = tile.Life;
    private readonly Tile? tile = tile;

    /// <summary>The piece, or null once it has been released.</summary>
    public Tile? Tile => tile is { isDestory: false } && tile.Life == life ? tile : null;
}
