namespace Pelora.Game;

// Saved values: the timed events.
public static partial class LocalData
{
    /// <summary>The start of the progress-reward season.</summary>
    [Saved("prStartTime")]
    public static DateTime prStartTime { get => Get<DateTime>(); set => Set(value); }

    /// <summary>The tokens collected in the progress-reward season.</summary>
    [Saved("prCollectNum")]
    public static int prCollectNum { get => Get<int>(); set => Set(value); }

    /// <summary>The token count up to which the season's rewards have been paid. Whoever pays them sets it.</summary>
    [Saved("prPaidNum", Form = SavedForm.OptionalNumber)]
    public static int prPaidNum { get => Get<int>(); set => Set(value); }

    /// <summary>The steps taken of the card event's offer chain.</summary>
    [Saved("iEndlessTreasureCnt")]
    public static int EndlessTreasureCnt { get => Get<int>(); set => Set(value); }

    [Saved("ChristmasEnable_3")]
    public static bool ChristmasEnable { get => Get<bool>(); set => Set(value); }

    /// <summary>The card tokens. They can only be gained while the card event is open.</summary>
    [Saved("ChristmasItemNum", Rule = WriteRule.Always)]
    public static int ChristmasItemNum { get => Get<int>(); set => SetIf(value == 0 || DataUtil.IsChristmasOpen(), value); }

    [Saved("ChristmasProgress")]
    public static int ChristmasProgress { get => Get<int>(); set => Set(value); }

    [Saved("ChristmasStates", Rule = WriteRule.OnChangeOrEmpty)]
    public static string ChristmasCardStates { get => Get<string>(); set => Set(value); }

    [Saved("ChristmasCardRewards", Rule = WriteRule.OnChangeOrEmpty)]
    public static string ChristmasCardRewards { get => Get<string>(); set => Set(value); }

    /// <summary>The running issue of the card event; 0 or less for none.</summary>
    [Saved("ChristmasKey")]
    public static int ChristmasKey { get => Get<int>(); set => Set(value); }

    [Saved("BattlePassItemNum", Rule = WriteRule.Always)]
    public static int BattlePassItemNum { get => Get<int>(); set => SetIf(value == 0 || DataUtil.IsBattlePassOpen(), value); }

    /// <summary>Whether the paid track was bought.</summary>
    [Saved("BattlePassActivate")]
    public static bool BattlePassActivate { get => Get<bool>(); set => Set(value); }

    /// <summary>The stored form of <see cref="GlobalUtil.BattlePassStates"/>.</summary>
    [Saved("BattlePassStates", Rule = WriteRule.OnChangeOrEmpty)]
    public static string BattlePassState { get => Get<string>(); set => Set(value); }

    [Saved("BattlePassShowGuide", Scope = SaveScope.Direct, Form = SavedForm.ExactFlag)]
    public static bool BattlePassShowGuide { get => Get<bool>(); set => Set(value); }

    [Saved("BattlePassEnable")]
    public static bool BattlePassEnable { get => Get<bool>(); set => Set(value); }

    /// <summary>The running battle-pass season; 0 or less for none.</summary>
    [Saved("BattlePassKey")]
    public static int BattlePassKey { get => Get<int>(); set => Set(value); }

    [Saved("MergeShowGuide", Rule = WriteRule.Always)]
    public static bool MergeShowGuide { get => Get<bool>(); set => Set(value); }

    [Saved("MergeShowLevel", Rule = WriteRule.Always)]
    public static int MergeShowLevel { get => Get<int>(); set => Set(value); }

    [Saved("MergeGetBigReward", Rule = WriteRule.Always)]
    public static bool MergeGetBigReward { get => Get<bool>(); set => Set(value); }

    /// <summary>The pieces in the stash.</summary>
    [Saved("MergeSaveID", Rule = WriteRule.Always)]
    public static string MergeSaveID { get => Get<string>(); set => Set(value); }

    /// <summary>The merge boxes. They can only be gained while the merge board is open.</summary>
    [Saved("MergeItemNum", Rule = WriteRule.Always)]
    public static int MergeItemNum { get => Get<int>(); set => SetIf(value == 0 || DataUtil.IsMergeOpen(), value); }

    /// <summary>The layout of the merge board.</summary>
    [Saved("MergeShowScore", Rule = WriteRule.Always)]
    public static string MergeShowScore { get => Get<string>(); set => Set(value); }

    /// <summary>The running issue of the merge board; 0 or less for none.</summary>
    [Saved("MergeKey", Rule = WriteRule.Always)]
    public static int MergeKey { get => Get<int>(); set => Set(value); }

    /// <summary>The steps taken of the merge board's offer chain.</summary>
    [Saved("iEverlastingTreasureCnt")]
    public static int EverlastingTreasureCnt { get => Get<int>(); set => Set(value); }

    [Saved("AtSeaShowOpen_2", Form = SavedForm.ExactFlag)]
    public static bool AtSeaShowOpen { get => Get<bool>(); set => Set(value); }

    /// <summary>The event is switched off, so this can only be cleared.</summary>
    [Saved("AtSeaItemNum", Scope = SaveScope.DirectAndCloud, Rule = WriteRule.Always)]
    public static int AtSeaItemNum { get => Get<int>(); set => SetIf(value == 0, value); }

    [Saved("AtSeaKey", Scope = SaveScope.DirectAndCloud)]
    public static string AtSeaKey { get => Get<string>(); set => Set(value); }

    /// <summary>The tries left before the balloon falls back to its last floor.</summary>
    [Saved("BalloonNum", Scope = SaveScope.CloudWithBalloon, Rule = WriteRule.Always)]
    public static int BalloonNum
    {
        get => Get<int>();
        set => SetIf(value == 0 || GameData.currShowBalloonScore < DataUtil.BalloonTop, Math.Max(0, value));
    }

    /// <summary>The balloon's height.</summary>
    [Saved("BalloonScore", Scope = SaveScope.CloudWithBalloon, Rule = WriteRule.Always)]
    public static int BalloonScore { get => Get<int>(); set => Set(Math.Min(value, DataUtil.BalloonTop)); }

    /// <summary>The stored form of <see cref="GlobalUtil.BalloonStates"/>.</summary>
    [Saved("BalloonState", Scope = SaveScope.CloudWithBalloon, Rule = WriteRule.OnChangeOrEmpty)]
    public static string BalloonState { get => Get<string>(); set => Set(value); }

    /// <summary>The last issue of the balloon event that was started.</summary>
    [Saved("BalloonKeyInt", Scope = SaveScope.CloudWithBalloon)]
    public static int BalloonKey { get => Get<int>(); set => Set(value); }

    [Saved("BalloonShowGuide", Scope = SaveScope.Direct, Form = SavedForm.ExactFlag)]
    public static bool BalloonShowGuide { get => Get<bool>(); set => Set(value); }

    [Saved("DiamondSafeShowGuide", Scope = SaveScope.Direct, Rule = WriteRule.Always, Form = SavedForm.ExactFlag)]
    public static bool DiamondSafeShowGuide { get => Get<bool>(); set => Set(value); }

    [Saved("DiamondSafeShowGuide_Half", Scope = SaveScope.Direct, Rule = WriteRule.Always, Form = SavedForm.ExactFlag)]
    public static bool DiamondSafeShowGuide_Half { get => Get<bool>(); set => Set(value); }

    [Saved("DiamondSafeShowGuide_All", Scope = SaveScope.Direct, Rule = WriteRule.Always, Form = SavedForm.ExactFlag)]
    public static bool DiamondSafeShowGuide_All { get => Get<bool>(); set => Set(value); }

    [Saved("DiamondSafeItemNum", Rule = WriteRule.Always)]
    public static int DiamondSafeItemNum
    {
        get => Get<int>();
        set => SetIf(value == 0 || DataUtil.IsDiamondSafeUnlocked(), Math.Min(value, GlobalUtil.DIAMONDSAFE_MAX_NUM));
    }

    [Saved("hasBuyDiamondSafe")]
    public static bool hasBuyDiamondSafe { get => Get<bool>(); set => Set(value); }
}
