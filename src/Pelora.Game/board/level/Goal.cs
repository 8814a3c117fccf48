namespace Pelora.Game;

/// <summary>Something a level asks the player to collect. The subclass says what.</summary>
public class Goal
{
    public int amount;
}

/// <summary>An empty goal slot, which is always met.</summary>
public sealed class NoGoal : Goal;

/// <summary>Candies, or pieces that fall like them, of one kind.</summary>
public sealed class CollectCandyGoal : Goal
{
    public CandyType candyType;
}

/// <summary>Moss to clear or sand to spread.</summary>
public sealed class CollectElementGoal : Goal
{
    public ElementType elementType;
}

/// <summary>Blocks of one kind.</summary>
public sealed class CollectSpecialBlockGoal : Goal
{
    public SpecialBlockType specialBlockType;
}

/// <summary>Pieces brought to an exit.</summary>
public sealed class CollectCollectableGoal : Goal
{
    public CollectableType collectableType;
}

/// <summary>Two-by-two blocks of one kind, or what they give.</summary>
public sealed class CollectPearlGoal : Goal
{
    public LargeScaleType largeScaleType;
}

/// <summary>Covers of one kind.</summary>
public sealed class CollectCoverGoal : Goal
{
    public CoverType covertype;
}

/// <summary>Sky pieces of one kind.</summary>
public sealed class CollectSkyGoal : Goal
{
    public SkyType skyType;
}
