namespace Pelora.Game;

// Counting for the goals, and keeping the level open while something that may count is still under way.
public sealed partial class GameLogic
{
    /// <summary>Two collectables leave through one exit at least this far apart.</summary>
    private const float ExitInterval = 0.3f;

    /// <summary>Where the icon of each goal is, in the order of the level's goals. The heads-up display fills it in.</summary>
    public List<Vec3> goalsPos = [];

    /// <summary>How many flights are waiting for their turn to start.</summary>
    internal int moveGoalsCount;

    private readonly List<Node> exits = [];
    private readonly Dictionary<int, float> exitFreeAt = [];

    /// <summary>How many holds there are on the end-of-level judgement.</summary>
    public int movingGoals { get; private set; }

    /// <summary>Tells the heads-up display that a counter may have changed. It ends the level when all goals are met.</summary>
    public void FreshGoals() => EventSystem.SendMessage(EventType.FreshLevelTarget);

    /// <summary>Counts one piece of any kind for the goals, with a sparkle if a position is given.</summary>
    public void Count(Enum kind, Vec3? sparkleAt = null)
    {
        var (position, showEffect) = (sparkleAt ?? Vec3.Zero, sparkleAt != null);
        switch (kind)
        {
            case CandyType candy: GameData.AddCandy(candy, position, showEffect); break;
            case ElementType element: GameData.AddElement(element, position, showEffect); break;
            case SpecialBlockType block: GameData.AddSpecialBlock(block, position, showEffect); break;
            case CollectableType collectable: GameData.AddCollectable(collectable, position, showEffect); break;
            case LargeScaleType large: GameData.AddLargeScale(large, position, showEffect); break;
            case CoverType cover: GameData.AddCover(cover); break;
            case SkyType sky: GameData.AddSky(sky); break;
            default: throw new ArgumentException($"No goal counts {kind}.", nameof(kind));
        }
        FreshGoals();
    }

    /// <summary>The goals of this kind that are not met yet.</summary>
    public IEnumerable<Goal> OpenGoals(Enum kind) => level.goals.Where(goal => kind.Equals(goal.Kind) && !GameData.IsComplete(goal));

    public Goal? OpenGoal(Enum kind) => OpenGoals(kind).FirstOrDefault();

    /// <summary>The piece is a plain candy of a colour that is still wanted.</summary>
    public bool IsCandyGoal(Tile tile) =>
        tile is Candy candy && candy.candyType.IsColor() && level.GoalFor(candy.candyType) is { } goal && !GameData.IsComplete(goal);

    /// <summary>Sends a destroyed candy to its goal, if it has one and has not been sent already.</summary>
    public void IsMoveGoal(Tile tile, Vec3 startPosition)
    {
        if (!tile.isMoveGoal)
            (tile as Candy)?.FlyToGoal(startPosition);
        tile.isMoveGoal = true;
    }

    /// <summary>Keeps the level from being judged until the hold is disposed: for anything that may still count for a goal.</summary>
    public Hold HoldJudgement()
    {
        movingGoals++;
        return new Hold(() => movingGoals--);
    }

    /// <summary>Keeps the mechanisms that move by themselves still until the hold is disposed: for a long effect.</summary>
    public Hold HoldMechanisms()
    {
        GameData.SpecailCount++;
        return new Hold(() =>
        {
            // The count is shared by all levels, and the next one starts it afresh.
            if (Instance == this)
                GameData.SpecailCount--;
        });
    }

    private void CheckCollectables()
    {
        foreach (var (cell, marker) in level.Exits.Zip(exits))
        {
            var index = level.IndexOf(cell);
            if (tiles[index] is not Collectable { IsMove: false } collectable)
                continue;

            if (exitFreeAt.GetValueOrDefault(index) > Time.Now)
            {
                isHandleMatches = true;
                continue;
            }

            exitFreeAt[index] = Time.Now + ExitInterval;
            LessElementConfig(collectable);
            SetTile(null, collectable.x, collectable.y);
            BurstBubble(index);
            collectable.Leave(marker);
        }
    }
}
