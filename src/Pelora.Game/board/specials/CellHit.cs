namespace Pelora.Game;

/// <summary>A cell that an effect will reach, and the piece on which its hit is reserved.</summary>
public readonly record struct CellHit(int X, int Y, TileRef? Reserved)
{
    /// <summary>None if the cell was empty, if its piece refused the hit, or if that piece has gone since.</summary>
    public Tile? Piece => Reserved?.Tile;

    /// <summary>Reserves a special's hit on whatever stands in a cell.</summary>
    public static CellHit Reserve(GameLogic board, int x, int y) =>
        new(x, y, board.GetTile(x, y) is { } piece && piece.PreHit() ? piece.Ref : null);
}
