namespace Pelora.Game;

/// <summary>
/// A piece as it was when the reference was taken. Pools hand a released piece out again at once, so anything that comes back to a
/// piece after a wait should hold one of these.
/// </summary>
public readonly record struct TileRef
{
    private readonly int life;
    private readonly Tile? tile;

    public TileRef(Tile tile) => (this.tile, life) = (tile, tile.Life);

    /// <summary>The piece, or null once it has been released.</summary>
    public Tile? Tile => tile is { isDestory: false } && tile.Life == life ? tile : null;
}
