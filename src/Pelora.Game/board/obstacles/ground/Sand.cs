namespace Pelora.Game;

/// <summary>Sand, which spreads under whatever is cleared together with a piece that stands on it.</summary>
public sealed class Sand : TileObject, IJoinsNeighbours
{
    public void ShowCenter()
    {
    }

    public void RefreshTile(int i, int j)
    {
    }
}
