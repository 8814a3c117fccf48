namespace Pelora.Game;

/// <summary>Something a level asks the player to collect. The subclass says what.</summary>
public class Goal
{
    public int amount;

    /// <summary>The kind of piece that it counts.</summary>
    public virtual Enum? Kind => null;

    /// <summary>A goal for any kind of piece or layer.</summary>
    public static Goal Of(Enum kind, int amount) => kind switch
    {
        CandyType type => new CollectCandyGoal { candyType = type, amount = amount },
        ElementType type => new CollectElementGoal { elementType = type, amount = amount },
        SpecialBlockType type => new CollectSpecialBlockGoal { specialBlockType = type, amount = amount },
        CollectableType type => new CollectCollectableGoal { collectableType = type, amount = amount },
        LargeScaleType type => new CollectPearlGoal { largeScaleType = type, amount = amount },
        CoverType type => new CollectCoverGoal { covertype = type, amount = amount },
        SkyType type => new CollectSkyGoal { skyType = type, amount = amount },
        _ => throw new ArgumentException($"No goal counts {kind}.", nameof(kind)),
    };
}

/// <summary>An empty goal slot, which is always met.</summary>
public sealed class NoGoal : Goal;

/// <summary>Candies, or pieces that fall like them, of one kind.</summary>
public sealed class CollectCandyGoal : Goal
{
    public CandyType candyType;

    public override Enum Kind => candyType;
}

/// <summary>Moss to clear or sand to spread.</summary>
public sealed class CollectElementGoal : Goal
{
    public ElementType elementType;

    public override Enum Kind => elementType;
}

/// <summary>Blocks of one kind.</summary>
public sealed class CollectSpecialBlockGoal : Goal
{
    public SpecialBlockType specialBlockType;

    public override Enum Kind => specialBlockType;
}

/// <summary>Pieces brought to an exit.</summary>
public sealed class CollectCollectableGoal : Goal
{
    public CollectableType collectableType;

    public override Enum Kind => collectableType;
}

/// <summary>Two-by-two blocks of one kind, or what they give.</summary>
public sealed class CollectPearlGoal : Goal
{
    public LargeScaleType largeScaleType;

    public override Enum Kind => largeScaleType;
}

/// <summary>Covers of one kind.</summary>
public sealed class CollectCoverGoal : Goal
{
    public CoverType covertype;

    public override Enum Kind => covertype;
}

/// <summary>Sky pieces of one kind.</summary>
public sealed class CollectSkyGoal : Goal
{
    public SkyType skyType;

    public override Enum Kind => skyType;
}
