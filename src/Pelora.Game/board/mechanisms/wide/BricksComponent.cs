namespace Pelora.Game;

/// <summary>Makes one wall of a group of bricks.</summary>
public sealed class BricksComponent : Mechanism
{
    public void SetInfo(List<int> groups)
    {
        foreach (var cell in groups)
            (Board.tiles[cell] as Bricks)?.SetGroups(groups);
    }
}
