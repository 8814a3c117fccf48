namespace Pelora.Game;

/// <summary>Makes one wall of a group of bricks.</summary>
public sealed class BricksComponent : Component
{
    public void SetInfo(List<int> cells)
    {
    }
}
