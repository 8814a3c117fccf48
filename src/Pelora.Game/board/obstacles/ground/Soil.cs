namespace Pelora.Game;

/// <summary>Soil under the pieces, which dams water.</summary>
public sealed class Soil : BackgroundElement, IJoinsNeighbours
{
    public void RefreshTile(int i, int j)
    {
    }
}
