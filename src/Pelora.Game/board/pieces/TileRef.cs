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

    /// <summary>
    /// The pieces of these references that are still there, in order. Walked here rather than through the libraries' queries, whose
    /// code for a list of references like these nothing compiles ahead, and which a level's first blast and first merge compiled.
    /// </summary>
    public static IEnumerable<Tile> Remaining(List<TileRef> pieces)
    {
        foreach (var piece in pieces)
        {
            if (piece.Tile is { } tile)
                yield return tile;
        }
    }

    /// <inheritdoc cref="Remaining(List{TileRef})"/>
    public static IEnumerable<Tile> Remaining(TileRef[] pieces)
    {
        foreach (var piece in pieces)
        {
            if (piece.Tile is { } tile)
                yield return tile;
        }
    }
}
