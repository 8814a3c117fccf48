namespace Pelora.Game;

// Hits on the layers around the pieces (sky, covers, moss and soil, sails), and the spreading of sand.
public sealed partial class GameLogic
{
    /// <summary>The cells that a plane on its way has been promised for sand.</summary>
    public readonly List<int> sandsFlag = [];

    /// <summary>The sails and the hidden creatures, each by its first cell.</summary>
    public readonly Dictionary<int, Sails> sails = [];
    public readonly Dictionary<int, Bear> biologys = [];

    /// <returns>Whether a cover took the hit. A net lets all but specials and blasts through.</returns>
    public bool DestroyCover(int idx, Tile? attackTile = null, int attackCount = 1)
    {
        var blow = new Blow(attackTile, IsSide: false, attackCount);
        if (layerCovers.ElementAtOrDefault(idx) is not { } cover || (cover is FishNet && !blow.IsForceful))
            return false;

        cover.TakeHit(blow);
        if (cover.showHp > 0)
        {
            cover.UpdateStatus();
            return true;
        }

        Count(cover.CountsAs);
        cover.Release();
        SetCover(idx, null);
        EventSystem.SendMessage(EventType.FreshAamber);
        isHandleMatches = true;
        return true;
    }

    public void DestroySky(int idx)
    {
        if (layerSkys.ElementAtOrDefault(idx) is not { } sky)
            return;

        sky.ReduceShowHp(false);
        if (sky.showHp > 0)
        {
            sky.UpdateStatus();
            return;
        }

        level.tiles[idx].SkyType = SkyType.None;
        layerSkys[idx] = null;
        lockGrids[idx] = false;
        isHandleMatches = true;
        sky.Release();
        sky.OnCleared(idx);
        Count(sky.CountsAs);
    }

    /// <summary>Hits the moss or soil of a cell. Unless forced, a blocker that is passing over the cell protects it.</summary>
    public void DestroyElements(int x, int y, bool force = false)
    {
        var index = level.IndexOf(x, y);
        if (!level.Contains(x, y) || layerBackgrounds[index] is not { } element || lockGrids[index])
            return;
        if (!force && tiles[index] is { IsMove: true, Hp: not 0, CanCreateSand: false })
            return;

        element.ReduceShowHp(false);
        SoundManager.Play("IceCrushSound");
        if (element.showHp > 0)
        {
            element.UpdateStatus();
            return;
        }

        level.tiles[index].elementType = ElementType.None;
        layerBackgrounds[index] = null;
        element.Release();
        element.OnCleared(index);
        EventSystem.SendMessage(EventType.UpdateWaters);
    }

    public bool HasSand(int x, int y) => level.Contains(x, y) && sands[level.IndexOf(x, y)] != null;

    /// <summary>With <paramref name="self"/>, whether clearing the cell spreads sand; without, whether sand can spread to it.</summary>
    public bool CanCreateSand(int x, int y, bool self = true) =>
        level.Contains(x, y) && !HasSolidCover(level.IndexOf(x, y)) && HasSand(x, y) == self && GetTile(x, y)?.CanCreateSand != false;

    /// <summary>Lays sand on a free cell. <paramref name="force"/> also lays it under a piece that refuses sand.</summary>
    public void CreateSand(int index, bool force = false)
    {
        var (x, y) = level.CellOf(index);
        if (!level.IsOnBoard(x, y) || IsCover(x, y) || HasSand(x, y) || (!force && tiles[index]?.CanCreateSand == false))
            return;

        isFreshGrid = true;
        sands[index] = TilePool.Take<Sand>(ElementType.Honey).At(tilePositions[index]);
        Count(ElementType.Honey);
    }

    /// <summary>Counts a cleared candy for every sail of its colour.</summary>
    public void DestroySails(Tile tile)
    {
        for (var i = level.sailings.Count - 1; i >= 0; i--)
        {
            var sailing = level.sailings[i];
            if (tile is not Candy candy || candy.candyType != sailing.color)
                continue;

            sailing.num--;
            level.sailings[i] = sailing;
            sails[sailing.list[0]].ShowAnimation(candy, sailing.num);
            if (sailing.num < 1)
            {
                sails[sailing.list[0]].Remove(sailing.list);
                level.sailings.RemoveAt(i);
            }
        }
    }

    private void HitSky(int index, Blow blow)
    {
        if (layerSkys[index] is not SkyStone || blow.IsForceful)
            DestroySky(index);
    }

    private void BurstBubble(int index)
    {
        if (layerCovers[index] is Bubble)
            DestroyCover(index);
    }
}
