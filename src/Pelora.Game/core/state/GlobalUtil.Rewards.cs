namespace Pelora.Game;

// Which event rewards have been claimed, and which are waiting.
public static partial class GlobalUtil
{
    public const int BattlePass_Count = 30;

    /// <summary>The tokens that turning one card costs.</summary>
    public const int CardPrice = 3;

    private const int CardDeals = 5;

    /// <summary>Two flags for each battle-pass level: its free reward is claimed, then its paid one.</summary>
    public static List<bool> BattlePassStates { get; private set; } = [];

    /// <summary>For each balloon floor, whether its reward is claimed.</summary>
    public static List<bool> BalloonStates { get; private set; } = [];

    public static void LoadBattlePassStates() => BattlePassStates = ParseFlags(LocalData.BattlePassState, 2 * BattlePass_Count);

    public static void SaveBattlePassStates() => LocalData.BattlePassState = FormatFlags(BattlePassStates);

    public static void LoadBalloonStates() => BalloonStates = ParseFlags(LocalData.BalloonState, OceanBallonCFG.items.Count);

    public static void SaveBalloonStates() => LocalData.BalloonState = FormatFlags(BalloonStates);

    /// <summary>How many battle-pass rewards are ready to claim.</summary>
    public static int GetBattlePassRewardCanGet()
    {
        var isPaid = LocalData.BattlePassActivate;
        var unclaimed = BattlePassStates.Chunk(2)
            .Take(DataUtil.GetBattlePassLevelCur())
            .Sum(claimed => (claimed[0] ? 0 : 1) + (isPaid && !claimed[1] ? 1 : 0));
        return unclaimed + (isPaid ? EndlessBattlePassBoxes() : 0);
    }

    /// <summary>How many balloon rewards are ready to claim.</summary>
    public static int GetBalloonRewardCanGet() =>
        BalloonStates.Where((claimed, index) => !claimed && LocalData.BalloonScore >= OceanBallonCFG.items[index + 1].Condition).Count();

    /// <summary>Whether the battle pass is raising the lives cap, which is the paid reward of its first level.</summary>
    public static bool IsBattlePassLiveEnable() => DataUtil.IsBattlePassOpen() && BattlePassStates[1];

    public static int GetMaxLive() =>
        IsBattlePassLiveEnable() ? Numbers.Parse(BattlePassCFG.items[1].RewardPaid) : ParameterCFG.Int(Parameter.MaxLives);

    public static bool CanPlayCard()
    {
        var isFinished = LocalData.ChristmasProgress >= CardDeals && LocalData.ChristmasCardStates.Split(',').All(state => state == "1");
        return !isFinished && LocalData.ChristmasItemNum >= CardPrice;
    }

    /// <summary>How many endless boxes the points are worth.</summary>
    public static int EndlessBattlePassBoxes()
    {
        var lastLevel = BattlePassCFG.items.Count;
        var surplus = LocalData.BattlePassItemNum - DataUtil.GetBattlePassNeedItem(lastLevel);
        return surplus < 0 ? 0 : 1 + surplus / BattlePassCFG.items[lastLevel].Condition;
    }

    // Whatever the text holds, the list has its full length, and a flag that cannot be read is false.
    private static List<bool> ParseFlags(string text, int count)
    {
        var fields = text.Split(',');
        return [.. Enumerable.Range(0, count).Select(i => Numbers.TryParse(fields.ElementAtOrDefault(i), out var flag) && flag == 1)];
    }

    private static string FormatFlags(List<bool> flags) => string.Concat(flags.Select(flag => flag ? "1," : "0,"));
}
