namespace Pelora.Game;

/// <summary>The merge board's saved state, and the rules that need no window.</summary>
public static class MergeRules
{
    public const int Cells = 25;
    public const int Empty = 0;

    /// <summary>The animals are the pieces from 1 to this, each standing for its board level. All others are collectables.</summary>
    public const int TopLevel = 10;

    /// <summary>Where the first piece of an issue waits.</summary>
    public const int FirstCell = 16;

    /// <summary>The piece in each cell. A damaged layout reads as an empty board, and an unknown piece as an empty cell.</summary>
    public static IReadOnlyList<int> Layout
    {
        get => NumberList.Parse(LocalData.MergeShowScore, '|') is { Count: Cells } ids
            ? ids.ConvertAll(id => MergeItemCFG.items.ContainsKey(id) ? id : Empty)
            : new int[Cells];
        set => LocalData.MergeShowScore = NumberList.Join(value, '|');
    }

    /// <summary>The pieces that found no room on the board, newest first.</summary>
    public static List<int> Stash
    {
        get => NumberList.Parse(LocalData.MergeSaveID, ',').FindAll(MergeItemCFG.items.ContainsKey);
        set => LocalData.MergeSaveID = NumberList.Join(value, ',');
    }

    public static List<ItemData> BigReward => ItemUtil.GetItemDatasByProductStr(ParameterCFG.Text(Parameter.MergeBigReward));

    public static bool IsBigRewardDue => LocalData.MergeShowLevel == TopLevel && !LocalData.MergeGetBigReward;

    extension(MergeItemVo piece)
    {
        public bool IsAnimal => piece.Type == 1;

        public bool IsHighest => piece.Highest == 1;
    }

    public static string ArtOf(int piece) => $"merge/{MergeItemCFG.items[piece].Icon}";

    public static void LayOutFirstPiece() => Layout = [.. Enumerable.Range(0, Cells).Select(cell => cell == FirstCell ? 1 : Empty)];

    /// <summary>Draws what a box holds: the first three animals at 6 to 3 to 1, but none that the board has not reached.</summary>
    public static int DrawFromBox(int level) => level <= 1 ? 1 : Rng.Game.Range(0, level == 2 ? 90 : 100) switch
    {
        < 60 => 1,
        < 90 => 2,
        _ => 3,
    };

    /// <summary>The pieces that an animal scatters when it is made.</summary>
    public static List<int> DropsOf(MergeItemVo animal) =>
    [
        .. animal.Reward.Split('|', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => NumberList.Parse(entry, '_'))
            .SelectMany(entry => Enumerable.Repeat(entry[0], entry[1])),
    ];

    /// <summary>Clears the issue. What is left on the board, in the boxes and in the stash is lost.</summary>
    public static void Quit()
    {
        LocalData.MergeShowGuide = LocalData.MergeGetBigReward = false;
        LocalData.MergeShowLevel = 1;
        LocalData.MergeSaveID = LocalData.MergeShowScore = "";
        LocalData.MergeItemNum = GameData.currShowMergeItem = 0;
        LocalData.MergeKey = LocalData.EverlastingTreasureCnt = 0;
    }
}
