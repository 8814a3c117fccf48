namespace Pelora.Game;

/// <summary>The shells and event tokens that a win would pay, for the dialogs that promise them or warn of their loss.</summary>
public static class LevelBonus
{
    /// <summary>The tokens of each kind that a win in the peak challenge pays.</summary>
    public const int PeakTokens = 3;

    private static readonly Parameter[] TokensByAttempt =
        [Parameter.FirstAttemptTokens, Parameter.SecondAttemptTokens, Parameter.ThirdAttemptTokens];

    /// <summary>Whether that attempt, counted from 1, is early enough to earn more than a token of each kind.</summary>
    public static bool IsEarly(int attempt) => attempt >= 1 && attempt <= TokensByAttempt.Length;

    /// <summary>The shells, and tokens of each kind, that an early win is worth; null for a late one, or a level too low for it.</summary>
    public static int? EarlyWinReward(int level, int attempt) =>
        IsEarly(attempt) && !GameData.isFullLevelGame && level >= ParameterCFG.Int(Parameter.AttemptTokensLevel)
            ? ParameterCFG.Int(TokensByAttempt[attempt - 1])
            : null;

    /// <summary>Those of the given items that a win at that attempt pays, in the order given.</summary>
    public static List<ItemData> Of(Level? level, int attempt, params int[] itemIds)
    {
        var (shells, tokens) = AmountsOf(level, attempt);
        var items = itemIds.Where(IsCollected).Select(id => new ItemData(id, id == ItemId.Shell ? shells : tokens));
        return [.. items.Where(item => item.itemNum > 0)];
    }

    private static (int Shells, int Tokens) AmountsOf(Level? level, int attempt)
    {
        if (GameData.isFullLevelGame)
        {
            return (0, PeakTokens);
        }

        if (level is null || !LevelCFG.items.ContainsKey(level.id))
        {
            return (0, 0);
        }

        return EarlyWinReward(level.id, attempt) is { } amount ? (amount, amount) : (0, 1);
    }

    private static bool IsCollected(int itemId) => itemId switch
    {
        ItemId.CardToken => DataUtil.IsChristmasOpen() && LocalData.ChristmasKey >= 1,
        ItemId.BattlePassPoint => DataUtil.IsBattlePassOpen(),
        ItemId.RankScore => DataUtil.IsRankOpen() && LocalData.RankID.Length > 0,
        ItemId.MergeToken => DataUtil.IsMergeOpen() && LocalData.MergeKey >= 1,
        _ => true,
    };
}
