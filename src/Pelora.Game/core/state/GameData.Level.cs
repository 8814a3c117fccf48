namespace Pelora.Game;

// The level being played.
public static partial class GameData
{
    private const string AtSeaToken = "2004";

    /// <summary>The level to load, or being played.</summary>
    public static int lastSelectedLevel;

    /// <summary>The start boosters chosen for the level.</summary>
    public static List<BoosterType> boosters = [];

    /// <summary>The level is a replay for the peak challenge.</summary>
    public static bool isFullLevelGame;

    /// <summary>The last level played for the peak challenge.</summary>
    public static int iLastFullLevelIndex;

    /// <summary>The last win opened a new level.</summary>
    public static bool unlockedNextLevel;

    /// <summary>The lives held before this level took one.</summary>
    public static int startLives;
    public static GameStatus gameStatus;

    /// <summary>The moves left.</summary>
    public static int currentStep;

    /// <summary>The level is being judged.</summary>
    public static bool isCheckGame;

    /// <summary>Moves were added during this level.</summary>
    public static bool isAddStep;

    /// <summary>A booster was used on the board during this level.</summary>
    public static bool isUseItem;

    /// <summary>The player has skipped the win bonus.</summary>
    public static bool IsPass;
    public static int buyAddStepCount;
    public static int adsAddStepCount;

    /// <summary>New pieces may be chosen so as to steer the level's difficulty.</summary>
    public static bool ControlDrop = true;

    /// <summary>How much the drops are eased, from 0 to 5.</summary>
    public static int difficultyAdjustmentLevel;
    public static bool HasIceHouse;

    /// <summary>The super colour bomb is active in this level.</summary>
    public static bool IsColorSuper;
    public static int iceBergCount;

    /// <summary>The board holds oil.</summary>
    public static bool isCheckOil;

    /// <summary>The last move destroyed oil, so it does not spread.</summary>
    public static bool isDestoryOil;

    /// <summary>The specials and combos still going off.</summary>
    public static int SpecailCount;
    public static int CombSpecailCount;

    /// <summary>The booster buttons have had their one highlight of this run.</summary>
    public static bool gameShowLight;

    /// <summary>The win bonus has begun to make its pieces.</summary>
    public static bool NewRewardTile;

    /// <summary>The pieces of the win bonus carry gold.</summary>
    public static bool OpenNewLevelRewardGoldCoin = true;

    /// <summary>The gold that the bonus pieces have carried.</summary>
    public static int TotalCandyAddCoinNum;

    // What was left on the board at the end, for the settlement.
    public static int remainSpecailCandy;
    public static int wrappedCandyCount;
    public static int planeCandyCount;
    public static int stripedCandyCount;
    public static int ColorBombCount;
    public static int gridCount;

    // Event tokens of this level, which count only if it is won.
    public static int prCollectNumThisRound;
    public static int atSeaCollectNumThisRound;

    // Race points that the player and the rival have gained since they were last shown.
    public static int OneOnOnePlayerGetItemNum;
    public static int OneOneOneOtherGetItemNum;

    public enum GameStatus
    {
        Start,

        /// <summary>The goals are met or the moves spent: input stops and the level is judged.</summary>
        Over,
    }

    /// <summary>Starts a level's state. The moves, boosters, lives and event tokens are the caller's to set.</summary>
    public static void Reset(Level level)
    {
        IsPass = isAddStep = isUseItem = isCheckGame = HasIceHouse = IsColorSuper = NewRewardTile = false;
        ControlDrop = OpenNewLevelRewardGoldCoin = true;
        CombSpecailCount = SpecailCount = TotalCandyAddCoinNum = buyAddStepCount = adsAddStepCount = iceBergCount = 0;
        remainSpecailCandy = wrappedCandyCount = planeCandyCount = stripedCandyCount = ColorBombCount = gridCount = 0;
        gameStatus = GameStatus.Start;
        ColorBomb.matchTypes.Clear();
        ResetGoals(level.limitType);
    }

    /// <summary>Counts tokens that a special has given, for whichever event collects that kind.</summary>
    public static void AddCollectItem(string collectID, int num)
    {
        if (collectID == ParameterCFG.Text(Parameter.ProgressToken))
        {
            prCollectNumThisRound += num;
        }
        else if (collectID == AtSeaToken)
        {
            atSeaCollectNumThisRound += num;
        }
    }
}
