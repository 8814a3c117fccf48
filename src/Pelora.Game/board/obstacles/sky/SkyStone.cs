namespace Pelora.Game;

/// <summary>Stone over a cell, which only specials and blasts break.</summary>
public sealed class SkyStone : SkyPiece, IJoinsNeighbours
{
    public void RefreshTile(int i, int j)
    {
    }
}
