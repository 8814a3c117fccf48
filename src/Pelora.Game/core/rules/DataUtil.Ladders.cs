namespace Pelora.Game;

// The events whose points climb a ladder of levels, each level costing its own row's Condition.
public static partial class DataUtil
{
    // The home screen's battle-pass bar is partly hidden at both ends.
    private const float BattlePassBarStart = 0.12f;
    private const float BattlePassBarLength = 0.76f;

    private static IEnumerable<int> BattlePassCosts => Costs(BattlePassCFG.items, row => row.Condition);

    private static IEnumerable<int> ProgressCosts => Costs(SeasonAdventureCFG.items, row => row.Condition);

    private static IEnumerable<int> AtSeaCosts => Costs(OceanChallengeCFG.items, row => row.Condition);

    /// <summary>The points that complete the first <paramref name="index"/> levels.</summary>
    public static int GetBattlePassNeedItem(int index) => BattlePassCosts.Take(index).Sum();

    public static int GetBattlePassLevelByCollectNum(int num) => LevelOf(BattlePassCosts, num);

    public static int GetBattlePassLevelCur() => GetBattlePassLevelByCollectNum(LocalData.BattlePassItemNum);

    public static float GetBattlePassSliderValue(int num)
    {
        var level = GetBattlePassLevelByCollectNum(num);
        return BattlePassBarStart + (num - GetBattlePassNeedItem(level - 1)) * BattlePassBarLength / BattlePassCFG.items[level].Condition;
    }

    /// <summary>The tokens that complete the first <paramref name="index"/> levels.</summary>
    public static int GetPRNeedItem(int index) => ProgressCosts.Take(index).Sum();

    /// <summary>The tokens that complete the season.</summary>
    public static int GetPRTotal() => ProgressCosts.Sum();

    public static int GetPRLevelByCollectNum(int num) => LevelOf(ProgressCosts, num);

    public static int GetPRLevelCur() => GetPRLevelByCollectNum(LocalData.prCollectNum);

    /// <summary>Whether the tokens not yet shown complete a level of the season.</summary>
    public static bool IsNewPRReward() => CompletesLevel(ProgressCosts, GameData.currShowPRValue, LocalData.prCollectNum);

    public static int GetAtSeaItemNeed(int level) => AtSeaCosts.Take(level).Sum();

    public static int GetAtSeaMaxNeed() => AtSeaCosts.Sum();

    public static bool IsAtSeaNewLevel() => CompletesLevel(AtSeaCosts, GameData.currShowAtSeaInAS, LocalData.AtSeaItemNum);

    private static IEnumerable<int> Costs<TRow>(Dictionary<int, TRow> table, Func<TRow, int> cost) =>
        Enumerable.Range(1, table.Count).Select(level => cost(table[level]));

    private static int LevelsCompleted(IEnumerable<int> costs, int points) => costs.TakeWhile(cost => (points -= cost) >= 0).Count();

    /// <summary>The level being worked on, counted from 1; the last one once all are complete.</summary>
    private static int LevelOf(IEnumerable<int> costs, int points) => Math.Min(LevelsCompleted(costs, points) + 1, costs.Count());

    private static bool CompletesLevel(IEnumerable<int> costs, int from, int to) =>
        LevelsCompleted(costs, to) > LevelsCompleted(costs, from);
}
