namespace Pelora.Game;

/// <summary>Sand, which spreads under whatever is cleared together with a piece that stands on it.</summary>
public sealed class Sand : TileObject, IJoinsNeighbours
{
    private readonly Surface surface = Surface.Of("obstacles/sand");

    public void RefreshTile(int i, int j)
    {
        Position = Board.PositionOf(i, j);
        surface.Join(Board.level, i, j, cell => Board.sands[cell] != null);
    }

    /// <summary>Shows it as a patch by itself, for while a moving cell carries it.</summary>
    public void ShowCenter() => surface.Joins = Joins.None;

    [Template(Piece.Elements + "Honey")]
    private static Sand Build(Sand sand) => Piece.Of(sand, ElementType.Honey).With(sand.surface);
}
