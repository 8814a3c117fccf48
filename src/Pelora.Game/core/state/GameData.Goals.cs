namespace Pelora.Game;

// What the level has collected, by kind, and how that measures against its goals.
public static partial class GameData
{
    private static LimitType limitType;

    public static Dictionary<CandyType, int> collectedCandies { get; private set; } = [];

    public static Dictionary<ElementType, int> collectedElements { get; private set; } = [];

    public static Dictionary<SpecialBlockType, int> collectedSpecialBlocks { get; private set; } = [];

    public static Dictionary<CollectableType, int> collectedCollectables { get; private set; } = [];

    public static Dictionary<LargeScaleType, int> collectedLargeScales { get; private set; } = [];

    public static Dictionary<CoverType, int> collectedCovertables { get; private set; } = [];

    public static Dictionary<SkyType, int> collectedSkytables { get; private set; } = [];

    public static void AddCandy(CandyType candy, Vec3 position, bool showEffect) => Count(collectedCandies, candy, position, showEffect);

    public static void AddElement(ElementType element, Vec3 position, bool showEffect) =>
        Count(collectedElements, element, position, showEffect);

    public static void AddSpecialBlock(SpecialBlockType block, Vec3 position, bool showEffect) =>
        Count(collectedSpecialBlocks, block, position, showEffect);

    public static void AddCollectable(CollectableType collectable, Vec3 position, bool showEffect) =>
        Count(collectedCollectables, collectable, position, showEffect);

    public static void AddLargeScale(LargeScaleType type, Vec3 position, bool showEffect) =>
        Count(collectedLargeScales, type, position, showEffect);

    public static void AddCover(CoverType type) => collectedCovertables[type]++;

    public static void AddSky(SkyType type) => collectedSkytables[type]++;

    public static bool IsComplete(Goal? goal) => goal is NoGoal || Collected(goal) >= goal?.amount;

    /// <summary>The progress towards a goal, at most its amount.</summary>
    public static int GetGoalNum(Goal? goal) => Collected(goal) is { } count ? Math.Min(count, goal!.amount) : 0;

    /// <summary>A bonus level is played to its last move, so its candy goals only count up.</summary>
    public static bool CountsUp(Goal? goal) => goal is CollectCandyGoal && limitType == LimitType.Special;

    /// <summary>How many of the goal's kind have been collected, or null for a goal of no kind.</summary>
    public static int? CountFor(Goal? goal) => goal switch
    {
        CollectCandyGoal candy => collectedCandies[candy.candyType],
        CollectElementGoal element => collectedElements[element.elementType],
        CollectSpecialBlockGoal block => collectedSpecialBlocks[block.specialBlockType],
        CollectCollectableGoal collectable => collectedCollectables[collectable.collectableType],
        CollectPearlGoal large => collectedLargeScales[large.largeScaleType],
        CollectCoverGoal cover => collectedCovertables[cover.covertype],
        CollectSkyGoal sky => collectedSkytables[sky.skyType],
        _ => null,
    };

    /// <summary>What has been collected for the goal, or null while it cannot be met: an ice berg is still to lay more moss.</summary>
    private static int? Collected(Goal? goal) =>
        CountsUp(goal) || (goal is CollectElementGoal { elementType: ElementType.Moss1 } && iceBergCount > 0) ? null : CountFor(goal);

    private static void ResetGoals(LimitType limit)
    {
        limitType = limit;
        collectedCandies = Zeroed<CandyType>();
        collectedElements = Zeroed<ElementType>();
        collectedSpecialBlocks = Zeroed<SpecialBlockType>();
        collectedCollectables = Zeroed<CollectableType>();
        collectedLargeScales = Zeroed<LargeScaleType>();
        collectedCovertables = Zeroed<CoverType>();
        collectedSkytables = Zeroed<SkyType>();
    }

    private static Dictionary<TKind, int> Zeroed<TKind>()
        where TKind : struct, Enum => Enum.GetValues<TKind>().Distinct().ToDictionary(kind => kind, _ => 0);

    private static void Count<TKind>(Dictionary<TKind, int> collected, TKind kind, Vec3 position, bool showEffect)
        where TKind : struct, Enum
    {
        collected[kind]++;
        if (showEffect)
        {
            FxPool.Instance?.ExchangeCollect.Show(position);
        }
    }
}
