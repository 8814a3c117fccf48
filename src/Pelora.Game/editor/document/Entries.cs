using Block = Pelora.Game.SpecialBlockType;

namespace Pelora.Game.Editor;

/// <summary>The entry that each kind of piece starts out with, and the cells that it takes.</summary>
public static class Entries
{
    public static LevelTile RandomCandy() => For(CandyType.RandomCandy);

    /// <param name="kind">A candy, a special, a collectable, a block or a large block.</param>
    /// <param name="facing">For a lobster or a torpedo.</param>
    /// <param name="group">For a shell bucket.</param>
    public static LevelTile For(Enum kind, Direct facing = Direct.UpToDown, int group = 1) => kind switch
    {
        CandyType type when type.IsStarFish() => new CandyNumTile { type = type, num = 3 },
        CandyType.Shiprudder => new CandyNumTile { type = CandyType.Shiprudder, num = 1 },
        CandyType type => new CandyTile { type = type },
        SpecialCandyType type => new SpecialCandyTile { type = type },
        CollectableType type => new CollectableTile { type = type },
        Block type => ForBlock(type, facing, group),
        LargeScaleType type => ForLargeBlock(type),
        _ => throw new ArgumentException($"{kind} does not stand in a cell.", nameof(kind)),
    };

    /// <summary>
    /// Whether a wide piece writes its own entries into all of its cells. A lighthouse or a torpedo only covers the cell beside it,
    /// whose entry the board passes over and the editor keeps for when the piece goes.
    /// </summary>
    public static bool FillsItsCells(LevelTile head) => head is LargeScaleTile or IceBreakerBlockTile;

    /// <summary>The entry for a further cell of a large block.</summary>
    public static LevelTile FillerOf(LargeScaleTile head) => head switch
    {
        DyeBottleBigTile bottle => new DyeBottleBigTile { type = bottle.type },
        _ => new LargeScaleTile { type = head.type },
    };

    /// <summary>The cells that an entry would take from this one, or null if it would reach off the grid.</summary>
    public static List<int>? Footprint(LevelTile entry, int cell)
    {
        if (entry is IceBreakerBlockTile saw)
            return Cells.Between(Cells.At(saw.startX, saw.startY), Cells.At(saw.endX, saw.endY));

        var (right, down) = ReachOf(entry);
        return Cells.Beside(cell, right, down) is { } corner ? Cells.Between(cell, corner) : null;
    }

    /// <summary>From a piece's own cell to its furthest, in columns and rows.</summary>
    public static (int X, int Y) ReachOf(LevelTile entry) => entry switch
    {
        LargeScaleTile { type: not LargeScaleType.None } => (1, 1),
        SpecialBlockTile { type: Block.LightHouse } => (0, 1),
        SpecialBlockNunDirectTile torpedo => torpedo.itemDirect.Step(),
        _ => (0, 0),
    };

    /// <summary>Whether the designer can change a count or a colour of this piece.</summary>
    public static bool HasSettings(LevelTile entry) =>
        entry is CandyNumTile or SpecialBlockNumTile { type: not Block.Beiketong } or SwimRingTile or DyeBottleBigTile;

    private static SpecialBlockTile ForBlock(Block type, Direct facing, int group)
    {
        var entry = type switch
        {
            Block.BubbleMachine or Block.LightningDevice => new SpecialBlockNumTile { num = 3 },
            >= Block.ShipGun_1 and <= Block.ShipGun_4 => new SpecialBlockNumTile { num = 3 },
            Block.LightHouse => new SpecialBlockNumTile { num = 5 },
            Block.Beiketong => new SpecialBlockNumTile { num = group },
            Block.DyeBottleSmall => new DyeBottleSmallTile { num = 1, candyType = CandyType.Blue },
            Block.Lobster => new SpecialBlockDirectTile { itemDirect = facing },
            >= Block.Yulei_Blue and <= Block.Yulei_Yellow => new SpecialBlockNunDirectTile { num = 5, itemDirect = facing },
            Block.PirateHat =>
                new SpecialBlockElementTile { num = 1, candyType = CandyType.Blue, specialCandyType = SpecialCandyType.None },
            Block.WaterValve => new SpecialBlockPathTile(),
            Block.Anchor => new AnchorTile { candyType = CandyType.Blue },
            Block.IceBreaker => new IceBreakerBlockTile(),
            _ => new SpecialBlockTile(),
        };
        entry.type = type;
        return entry;
    }

    private static LargeScaleTile ForLargeBlock(LargeScaleType type)
    {
        CandyType[] colors = [CandyType.Red, CandyType.Yellow, CandyType.Blue, CandyType.Green];
        var entry = type switch
        {
            LargeScaleType.SwimRing => new SwimRingTile { candyTypes = colors },
            LargeScaleType.Boat => new BoatTile { candyTypes = [.. colors, CandyType.Purple] },
            LargeScaleType.DyeBottleBig => new DyeBottleBigTile { num = 1 },
            _ => new LargeScaleTile(),
        };
        entry.type = type;
        return entry;
    }
}
