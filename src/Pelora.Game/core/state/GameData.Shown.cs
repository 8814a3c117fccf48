namespace Pelora.Game;

// Saved counts as the screen last showed them. The home screen animates the difference, then brings them level.
// A name ending in "In" is the same count inside the event's own view.
public static partial class GameData
{
    public static int currShowGoldCoinValue;
    public static int currShowGoldDiamondValue;
    public static int currShowFishCoinValue;
    public static int currShowPRValue;
    public static int currShowFullLevel;
    public static int currShowChristmas;
    public static int currShowBattlePass;
    public static int currShowBattlePassInBP;
    public static int currShowAtSea;
    public static int currShowAtSeaInAS;
    public static int currShowRankScore;
    public static int currShowOneOnOneItem;
    public static int currShowMergeItem;
    public static int currShowBalloonNum;
    public static int currShowBalloonNumIn;
    public static int currShowBalloonScore;
    public static int currShowBalloonScoreIn;
    public static int currSuperColorCount;
    public static int currShowDiamondSafeValue;
    public static int currWinSpinLevel;

    /// <summary>Brings every shown count level with the profile, leaving nothing to animate but unpaid progress rewards.</summary>
    public static void ShowSavedValues()
    {
        currShowGoldCoinValue = LocalData.goldCoin;
        currShowGoldDiamondValue = LocalData.diamond;
        currShowFishCoinValue = LocalData.shell;
        currShowPRValue = LocalData.prPaidNum;
        currShowFullLevel = LocalData.fullLevelProgress;
        currShowChristmas = LocalData.ChristmasItemNum;
        currShowBattlePass = currShowBattlePassInBP = LocalData.BattlePassItemNum;
        currShowAtSea = currShowAtSeaInAS = LocalData.AtSeaItemNum;
        currShowRankScore = LocalData.RankScore;
        currShowOneOnOneItem = LocalData.OneOnOnePlayerItemNum;
        currShowMergeItem = LocalData.MergeItemNum;
        currShowBalloonNum = currShowBalloonNumIn = LocalData.BalloonNum;
        currShowBalloonScore = currShowBalloonScoreIn = LocalData.BalloonScore;
        currSuperColorCount = LocalData.SuperColorCount;
        currShowDiamondSafeValue = LocalData.DiamondSafeItemNum;
        currWinSpinLevel = LocalData.WinSpinLevel;
    }
}
