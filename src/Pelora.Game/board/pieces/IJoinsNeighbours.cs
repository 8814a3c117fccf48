namespace Pelora.Game;

/// <summary>Something that is drawn as one surface with its like in the cells around it.</summary>
public interface IJoinsNeighbours
{
    /// <summary>Redraws it for its cell. <see cref="GameLogic.FreshTile"/> does so for the whole board.</summary>
    void RefreshTile(int i, int j);
}
