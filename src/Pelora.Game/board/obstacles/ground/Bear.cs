namespace Pelora.Game;

/// <summary>A creature hidden under moss.</summary>
public sealed class Bear : Component
{
    /// <summary>Its cells that are still under moss.</summary>
    public List<int> posList = [];

    public void SetData(BiologyDir dir, BiologyType type, Vec3 firstCell, bool local, List<int>? cells)
    {
    }
}
