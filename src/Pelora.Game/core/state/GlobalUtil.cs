namespace Pelora.Game;

/// <summary>The feature switches, the event calendar and the small operations that several screens share.</summary>
public static partial class GlobalUtil
{
    public const int CHANGE_NAME_MAX_TIME = 1;
    public const int UNION_CREATE_FEE = 900;
    public const int UNION_MAX_PLAYER = 25;
    public const int UNION_HELP_LIFE_GOLD = 5;
    public const int UNION_HELP_REFRESH_TIME = 4;

    public static readonly bool IsSupportAtSea;
    public static readonly bool IsSupportUnion;

    public static bool IsSupportRank = true;
    public static bool IsSupporBalloon = true;
    public static bool IsSupporHalloweenGift = true;
    public static bool IsSupportDiamondSafe = true;
    public static bool IsSupportWinStreak = true;
    public static bool IsOpenDifficultyAdjustment = true;
    public static bool IsOpenDailyTask = true;
    public static bool IsOpenOneOnOne = true;
    public static bool IsOpenMerge = true;
    public static bool IsOpenWinSpin = true;

    /// <summary>Extra moves are offered for an advertisement at the start of a level.</summary>
    public static bool IsOpenLS5StepAd = true;

    /// <summary>The daily wheel opens by itself when it unlocks.</summary>
    public static bool Spin_Auto_Show = true;

    // Set by remote configuration.
    public static bool IsOpenLevelAutoAdjust;
    public static bool IsOpenControlDrop;
    public static bool IsRussia;

    /// <summary>The profile was made during this run.</summary>
    public static bool IsNewUser;

    /// <summary>The out-of-moves dialog has been shown in this level.</summary>
    public static bool NC_FirstShow;

    /// <summary>The animal of the last loading screen, so that the next one differs.</summary>
    public static int iLoadingFish;

    /// <summary>The balloon has just fallen back to a floor.</summary>
    public static bool isBalloonDownFloor;

    /// <summary>The wall-clock time of the device. <see cref="PhoneTime"/> has the time that the player cannot set.</summary>
    public static DateTime Now => Device.Current.Now;

    /// <summary>How wide a name is, counting a Chinese character as two.</summary>
    public static int GetStrByteLen(string str) => str.Sum(c => isChineseChar(c) ? 2 : 1);

    public static bool isChineseChar(char c) => c is >= '\u4E00' and <= '\u9FA5';
}
