namespace Pelora.Game;

/// <summary>The two rewards of a battle-pass level, in the order of their claim flags.</summary>
public enum PassTrack
{
    Free,
    Premium,
}

/// <summary>What the battle pass pays. Each claim grants and marks in one go; the window only shows it afterwards.</summary>
public static class BattlePass
{
    /// <summary>Values of <see cref="BattlePassVo.PrizeType"/>. Any other premium reward is a plain item.</summary>
    public const int BoxPrize = 2, LivesCapPrize = 3;

    public const int EndlessBoxLook = 4;

    private const int TotalWeight = 100;

    public static DateTime End => GlobalUtil.GetBattlePassFinishDate(LocalData.BattlePassKey);

    public static TimeSpan TimeLeft => End - GlobalUtil.Now;

    public static bool IsOver => TimeLeft <= TimeSpan.Zero;

    /// <summary>The points that fill the top level's bar, and so earn the first endless box.</summary>
    public static int GetTotalNeed() => DataUtil.GetBattlePassNeedItem(BattlePassCFG.items.Count);

    public static int GetBoxRewardNeed() => BattlePassCFG.items[BattlePassCFG.items.Count].Condition;

    /// <summary>The chest in which a box reward comes.</summary>
    public static int BoxLook(BattlePassVo row) => row.Icon switch { "box_wood" => 1, "box_green" => 2, _ => 3 };

    public static bool IsClaimed(BattlePassVo row, PassTrack track) => GlobalUtil.BattlePassStates[FlagOf(row, track)];

    /// <summary>Pays a level's reward, and answers its items: none for the lives cap, and null if it had been claimed before.</summary>
    public static List<ItemData>? Claim(BattlePassVo row, PassTrack track)
    {
        if (IsClaimed(row, track))
            return null;

        // The flag comes first, because it is what raises the cap that the lives are filled up to.
        GlobalUtil.BattlePassStates[FlagOf(row, track)] = true;
        GlobalUtil.SaveBattlePassStates();
        FireBaseManager.Instance.PutEvent(
            track == PassTrack.Free ? "BattlePass_NormalReward" : "BattlePass_BattlePassReward", "Value", row.Id);
        if (track == PassTrack.Premium && row.PrizeType == LivesCapPrize)
        {
            FillLives();
            return [];
        }

        return Grant(ItemUtil.GetItemDatasByProductStr(track == PassTrack.Free ? row.RewardNormal : row.RewardPaid));
    }

    /// <summary>Trades a full top bar for an endless box, and answers what it held; null if there is none to be had.</summary>
    public static List<ItemData>? ClaimBox()
    {
        // Once the season is over the points no longer change, so a box would cost nothing.
        if (IsOver)
            return null;

        if (LocalData.BattlePassItemNum < GetTotalNeed())
        {
            Log.Error("not enough");
            return null;
        }

        GameData.currShowBattlePassInBP = LocalData.BattlePassItemNum -= GetBoxRewardNeed();
        FireBaseManager.Instance.PutEvent("BattlePass_EndlessReward");
        return Grant(ItemUtil.GetItemDatasByProductStr(GetBoxRewardByWeight().Reward));
    }

    /// <summary>Pays everything that the season still owes, and makes way for the next.</summary>
    public static void CheckCompleteReward()
    {
        var reached = BattlePassCFG.items.Values.Where(row => row.Id <= DataUtil.GetBattlePassLevelCur()).ToList();
        var owed = reached.Where(row => !IsClaimed(row, PassTrack.Free)).Select(row => row.RewardNormal).ToList();
        if (LocalData.BattlePassActivate)
        {
            var premium = reached.Where(row => !IsClaimed(row, PassTrack.Premium)).ToLookup(row => row.PrizeType == LivesCapPrize);
            if (premium[true].Any())
            {
                FillLives();
                ShowLives();
            }

            owed.AddRange(premium[false].Select(row => row.RewardPaid));
            owed.AddRange(Enumerable.Range(0, GlobalUtil.EndlessBattlePassBoxes()).Select(_ => GetBoxRewardByWeight().Reward));
        }

        Grant(ItemUtil.MergeProducts(owed));
        for (int flag = 0; flag < GlobalUtil.BattlePassStates.Count; flag++)
            GlobalUtil.BattlePassStates[flag] = true;

        GlobalUtil.SaveBattlePassStates();
        LocalData.BattlePassKey = -1;
        LocalData.BattlePassItemNum = GameData.currShowBattlePass = 0;
    }

    /// <summary>Lets the home screen's counter catch up with a refill.</summary>
    public static void ShowLives()
    {
        EventSystem.SendMessage(EventType.ShowHeart);
        LivesSystem.Instance.CheckLives();
    }

    private static int FlagOf(BattlePassVo row, PassTrack track) => 2 * (row.Id - 1) + (int)track;

    private static void FillLives() => LocalData.lives = Math.Max(LocalData.lives, GlobalUtil.GetMaxLive());

    private static List<ItemData> Grant(List<ItemData> items)
    {
        ItemUtil.AddItem(items);
        return items;
    }

    private static BattlePassSafeVo GetBoxRewardByWeight()
    {
        int draw = Rng.Game.Range(0, TotalWeight);
        return BattlePassSafeCFG.items.Values.FirstOrDefault(row => (draw -= row.Weight) < 0) ?? BattlePassSafeCFG.items[1];
    }
}
