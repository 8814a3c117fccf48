namespace Pelora.Game;

/// <summary>A sail over a rectangle of cells that lifts after enough candies of its colour.</summary>
public sealed class Sails : Component
{
    public void SetInfo(int columns, int rows, Vec3 firstCell, Sailing sailing, bool local)
    {
    }

    public void ShowAnimation(Tile candy, int left)
    {
    }

    public void Remove(List<int> cells)
    {
    }
}
