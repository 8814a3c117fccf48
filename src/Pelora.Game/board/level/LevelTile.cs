namespace Pelora.Game;

/// <summary>One cell of a level file. This class holds its layers; the subclass says which piece stands in it.</summary>
public class LevelTile
{
    public int index;
    public ElementType elementType = ElementType.None;
    public CoverType Covertype = CoverType.None;
    public SkyType SkyType = SkyType.None;
    public Direct direct = Direct.UpToDown;

    /// <summary>The kind of piece that stands in the cell, or null for none.</summary>
    public virtual Enum? Kind => null;
}

/// <summary>A cell that is not part of the board.</summary>
public sealed class HoleTile : LevelTile;

/// <summary>A candy; <see cref="CandyType.None"/> leaves the cell empty.</summary>
public class CandyTile : LevelTile
{
    public CandyType type;

    public override Enum? Kind => type == CandyType.None ? null : type;
}

/// <summary>A candy that carries a number: a starfish or a rudder.</summary>
public sealed class CandyNumTile : CandyTile
{
    public int num;
}

/// <summary>A special that is on the board from the start.</summary>
public sealed class SpecialCandyTile : LevelTile
{
    public SpecialCandyType type;

    /// <summary>Whether a colour bomb is the super one is not the level's to say.</summary>
    public override Enum Kind => type <= SpecialCandyType.PlaneCandy ? type : SpecialCandyType.ColorBomb;
}

/// <summary>A piece to bring to an exit.</summary>
public sealed class CollectableTile : LevelTile
{
    public CollectableType type;

    public override Enum? Kind => type == CollectableType.None ? null : type;
}

/// <summary>A blocker or a mechanism. Its cell takes no cover.</summary>
public class SpecialBlockTile : LevelTile
{
    public SpecialBlockType type;

    public override Enum? Kind => type == SpecialBlockType.None ? null : type;
}

/// <summary>A block with a count, a range or a group number.</summary>
public class SpecialBlockNumTile : SpecialBlockTile
{
    public int num;
}

/// <summary>A lobster and the way it faces.</summary>
public sealed class SpecialBlockDirectTile : SpecialBlockTile
{
    public Direct itemDirect;
}

/// <summary>A torpedo, which also takes the cell it faces.</summary>
public sealed class SpecialBlockNunDirectTile : SpecialBlockNumTile
{
    public Direct itemDirect;
}

/// <summary>A block with a path of cells, which leaves its own cell out.</summary>
public class SpecialBlockPathTile : SpecialBlockTile
{
    public List<int> path = [];
}

/// <summary>An anchor, whose kite stands on the last cell of the path, and the kind that reels it in.</summary>
public sealed class AnchorTile : SpecialBlockPathTile
{
    public CandyType candyType;
}

/// <summary>A small dye bottle and its colour.</summary>
public sealed class DyeBottleSmallTile : SpecialBlockNumTile
{
    public CandyType candyType;
}

/// <summary>A pirate hat and what it throws.</summary>
public sealed class SpecialBlockElementTile : SpecialBlockNumTile
{
    public CandyType candyType;
    public SpecialCandyType specialCandyType;
}

/// <summary>An ice breaker and the two ends of its strip.</summary>
public sealed class IceBreakerBlockTile : SpecialBlockTile
{
    public int startX;
    public int startY;
    public int endX;
    public int endY;
}

/// <summary>The top-left cell of a two-by-two block.</summary>
public class LargeScaleTile : LevelTile
{
    public LargeScaleType type;
    public bool IsCreate;

    public override Enum? Kind => type == LargeScaleType.None ? null : type;
}

/// <summary>A swim ring and the colours of its segments.</summary>
public sealed class SwimRingTile : LargeScaleTile
{
    public CandyType[]? candyTypes;
}

/// <summary>A harbour and the colours of its boats.</summary>
public sealed class BoatTile : LargeScaleTile
{
    public CandyType[]? candyTypes;
}

/// <summary>A large dye bottle, how many candies fill it, and their colour.</summary>
public sealed class DyeBottleBigTile : LargeScaleTile
{
    public int num;
    public CandyType candyType;
}
