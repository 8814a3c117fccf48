namespace Pelora.Game;

/// <summary>
/// The rules of the peak challenge's chests. The saved progress has two digits: which chest is next, and the wins in a row towards it.
/// </summary>
public static class PeakChallenge
{
    public const int WinsPerChest = 3;
    public const int PrizeFish = 40001;

    private const int Round = 10;
    private const int Chests = 3;

    public static int PiecesNeeded => ParameterCFG.Int(Parameter.PeakFishPieces);

    public static int WinsOf(int progress) => progress % Round;

    /// <summary>The kind of chest, counted from 1.</summary>
    public static int ChestOf(int progress) => progress / Round + 1;

    /// <summary>"Level 12". A level of the peak challenge goes by its place in the round instead of its own number.</summary>
    public static string TitleOf(int level) =>
        LanguageManager.Format("1004000", GameData.isFullLevelGame ? WinsOf(LocalData.fullLevelProgress) + 1 : level);

    public static void QueueHub() => UIManager.UI.OpenViewQueue(UIKey.FullLevelView, UIlayer.Layer3, Dressing.Dialog);

    /// <summary>
    /// Grants the chest that is due, and the fish if its pieces are then complete, and moves on to the next chest: all in one step, so
    /// that nothing is lost or paid twice. Answers null when no chest is due.
    /// </summary>
    public static (List<ItemData> Items, bool GaveFish)? OpenChest()
    {
        if (WinsOf(LocalData.fullLevelProgress) < WinsPerChest)
        {
            return null;
        }

        int chest = ChestOf(LocalData.fullLevelProgress);
        bool wantsPieces = LocalData.iPiece < PiecesNeeded;
        var items = ItemUtil.GetItemDatasByProductStr(DrawReward(PeakChallengeRewardCFG.items[chest]), withOutPiece: !wantsPieces);
        GameData.currShowFullLevel = LocalData.fullLevelProgress = chest % Chests * Round;
        ItemUtil.AddItem(items);

        bool givesFish = wantsPieces && LocalData.iPiece >= PiecesNeeded;
        if (givesFish)
        {
            DataUtil.AddNewFish(PrizeFish, isGetByBuy: false);
            LocalData.iPiece = 0;
        }

        return (items, givesFish);
    }

    private static string DrawReward(PeakChallengeRewardVo row)
    {
        int percent = Rng.Game.Range(0, 100);
        return percent < row.weight1 ? row.Reward1 : percent < row.weight1 + row.weight2 ? row.Reward2 : row.Reward3;
    }
}
