namespace Pelora.Game;

/// <summary>The rules of the progress season: tokens climb a ladder of levels, each with a reward, until the days run out.</summary>
public static class ProgressSeason
{
    /// <summary>What a countdown shows once the season is over.</summary>
    public const string OverText = "progress.over";

    public static int LastLevel => SeasonAdventureCFG.items.Count;

    public static TimeSpan TimeLeft => SavedTime.PlusDays(LocalData.prStartTime, GlobalUtil.PRActionDays) - GlobalUtil.Now;

    public static ItemData RewardOf(int level) => ItemUtil.GetItemDatasByProductStr(SeasonAdventureCFG.items[level].Reward)[0];

    public static int CostOf(int level) => SeasonAdventureCFG.items[level].Condition;

    /// <summary>How many of a season's <paramref name="count"/> tokens went into that level.</summary>
    public static int TokensIn(int level, int count) => Math.Clamp(count - DataUtil.GetPRNeedItem(level - 1), 0, CostOf(level));

    /// <summary>Sets a bar to the level that a count is working on.</summary>
    public static void ShowSeason(this ProgressBar bar, int count)
    {
        int level = DataUtil.GetPRLevelByCollectNum(count);
        bar.Set(TokensIn(level, count), CostOf(level));
    }

    /// <summary>Grants the rewards of the levels completed since the last call, and answers them.</summary>
    public static List<ItemData> PayDue()
    {
        var rewards = new List<ItemData>();
        foreach (int level in SeasonAdventureCFG.items.Keys.Where(IsDue))
        {
            var reward = RewardOf(level);
            ItemUtil.AddItemToList(reward.itemId, reward.itemNum, rewards);
            if (level < LastLevel)
                FireBaseManager.Instance.PutEvent("SeasonAdventure_RewardGet", "Value", level);
            else
                FireBaseManager.Instance.PutEvent("SeasonAdventure_FinishDay", "Value", Math.Max(0, TimeLeft.Days));
        }

        ItemUtil.AddItem(rewards);
        LocalData.prPaidNum = LocalData.prCollectNum;
        return rewards;
    }

    /// <summary>Starts a season from nothing. Answers the rewards that the last one still owed, which are granted first.</summary>
    public static List<ItemData> StartNext()
    {
        var owed = PayDue();
        if (LocalData.prStartTime != default)
            FireBaseManager.Instance.PutEvent("SeasonAdventure_FinishLevel", "Value", DataUtil.GetPRLevelCur());
        DataUtil.RestartPR();
        EventSystem.SendMessage(EventType.UpdateActiveBtn);
        return owed;
    }

    private static bool IsDue(int level) =>
        DataUtil.GetPRNeedItem(level) is var threshold && LocalData.prPaidNum < threshold && threshold <= LocalData.prCollectNum;
}
