/*
 * Joins each cell's picture to the soil around it, and when a cell is cleared has the board
 * refresh its tiles before crumbs show there.
 */
namespace Pelora.Game;

/// <summary>Soil under the pieces, which dams water.</summary>
public sealed class Soil : BackgroundElement, IJoinsNeighbours, IShowsEffects
{
    private const string Crumbs = "Soil_suipian";

    private readonly Surface surface = Surface.Of("obstacles/soil");

    public IEnumerable<string> Effects => [Crumbs];

    public void RefreshTile(int i, int j)
    {
        Position = Board.PositionOf(i, j);
        // Other background elements do not count as neighbours, so the soil ends against them.
        surface.Join(Board.level, i, j, cell => Board.layerBackgrounds[cell] is Soil);
    }

    public override void OnCleared(int cell)
    {
        Board.FreshTile();
        Fx.Show(Crumbs, Board.tilePositions[cell]);
    }

    [Template(Piece.Elements + "Soil")]
    private static Soil Build(Soil soil) => Piece.Of(soil, ElementType.Soil).With(soil.surface);
}
