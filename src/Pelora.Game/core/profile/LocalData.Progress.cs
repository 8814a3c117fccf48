namespace Pelora.Game;

// Saved values: the way through the levels.
public static partial class LocalData
{
    /// <summary>The next level to play.</summary>
    [Saved("gameLevel", Least = 1, Most = Reach.Peak)]
    public static int gameLevel
    {
        get => Get<int>();
        set
        {
            if (Set(value))
            {
                EventSystem.SendMessage(EventType.UpdateGameLevel);
            }
        }
    }

    /// <summary>The level that the home screen last saw.</summary>
    [Saved("lastGameLevel", Least = 1, Most = Reach.Peak)]
    public static int lastGameLevel { get => Get<int>(); set => Set(value); }

    /// <summary>The attempts made at the current level.</summary>
    [Saved("lastGamePassCount")]
    public static int lastGamePassCount { get => Get<int>(); set => Set(value); }

    /// <summary>Whether this level's advertisement offer of extra moves was used or closed.</summary>
    [Saved("clickAdClose")]
    public static bool isClickAdFiveClose { get => Get<bool>(); set => Set(value); }

    [Saved("levelReward", Scope = SaveScope.Device)]
    public static LevelReward levelReward { get => Get<LevelReward>(); set => Set(value); }

    /// <summary>The level at which the all-levels-done reward was last given.</summary>
    [Saved("levelMaxRewardLevel")]
    public static int levelMaxRewardLevel { get => Get<int>(); set => Set(value); }

    [Saved("guide")]
    public static Guide guide { get => Get<Guide>(); set => Set(value); }

    /// <summary>The wins of the peak challenge.</summary>
    [Saved("fullLevelProgress")]
    public static int fullLevelProgress { get => Get<int>(); set => Set(value); }

    /// <summary>The pieces collected of the peak challenge's fish.</summary>
    [Saved("iPiece")]
    public static int iPiece { get => Get<int>(); set => Set(value); }

    /// <summary>Whether the peak challenge has been opened today.</summary>
    [Saved("hasOpenFullToday")]
    public static bool hasOpenFullToday { get => Get<bool>(); set => Set(value); }

    [Saved("WinStreakCurState", Rule = WriteRule.Always)]
    public static int WinStreakCurState { get => Get<int>(); set => Set(value); }

    /// <summary>The win-streak stage last shown.</summary>
    [Saved("WinStreakLastState", Rule = WriteRule.Always)]
    public static int WinStreakLastState { get => Get<int>(); set => Set(value); }

    /// <summary>The wins counted towards the super colour bomb.</summary>
    [Saved("SuperColorCount", Rule = WriteRule.Always)]
    public static int SuperColorCount { get => Get<int>(); set => Set(value); }
}
