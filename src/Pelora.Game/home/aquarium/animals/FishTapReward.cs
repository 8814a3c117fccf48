namespace Pelora.Game;

/// <summary>The small present that tapping an animal gives a few times a day.</summary>
public static class FishTapReward
{
    private const int FirstRewardRow = 9;
    private const int MostDraws = 100;
    private const int Percent = 100;

    /// <summary>How far in front of the interface camera the present sets off on its flight.</summary>
    private const float FlightDepth = 90;

    /// <summary>Gives a present if one is due, and has it fly from the pointer to its counter.</summary>
    public static void CheckClickReward()
    {
        var today = LocalData.clickFishData;
        if (!IsDue(today) || CreateRewardIDByClickFish() is not { } key)
            return;

        var reward = FishClickRewardCFG.items[key];
        ItemUtil.AddItem(reward.RewardId, reward.RewardNum);
        Record(reward, today);
        ShowFlight(reward);
    }

    /// <summary>Draws a row by its probability, again while it is one of no use today. None, if no other turns up.</summary>
    public static int? CreateRewardIDByClickFish()
    {
        if (LocalData.isFirstClickFishReward)
            return FirstRewardRow;

        var rows = FishClickRewardCFG.items.Values.OrderBy(row => row.Id).ToList();
        var drawn = rows.FirstOrDefault();
        for (var draw = 0; draw < MostDraws && drawn is not null; draw++)
        {
            var roll = Rng.Game.Range(0, Percent);
            drawn = rows.Find(row => (roll -= row.Probability) < 0) ?? drawn;
            if (!IsCapped(drawn))
                return drawn.Id;
        }
        return null;
    }

    private static bool IsDue(ClickFishData today) =>
        today.iRewardCount < ParameterCFG.Int(Parameter.FishTapRewardsPerDay)
        && (GlobalUtil.Now - today.LastRewardAt).TotalMinutes >= ParameterCFG.Int(Parameter.FishTapRewardMinutes);

    private static bool IsCapped(FishClickRewardVo row) => row.RewardId switch
    {
        ItemId.Diamond => LocalData.clickFishData.iDiamondReward >= row.DailyLimit,
        ItemId.Shell => LocalData.clickFishData.iFishReward >= row.DailyLimit,
        >= ItemId.FirstSoonerLife => LocalData.livesTime > GlobalUtil.Now || LocalData.lives >= GlobalUtil.GetMaxLive(),
        _ => false,
    };

    private static void Record(FishClickRewardVo reward, ClickFishData today)
    {
        today.iRewardCount++;
        today.LastRewardAt = GlobalUtil.Now;
        today.iFishReward += reward.RewardId == ItemId.Shell ? reward.RewardNum : 0;
        today.iDiamondReward += reward.RewardId == ItemId.Diamond ? reward.RewardNum : 0;
        LocalData.Save(today);
        LocalData.isFirstClickFishReward = false;
    }

    private static void ShowFlight(FishClickRewardVo reward)
    {
        var (message, amount) = reward.RewardId switch
        {
            ItemId.Diamond => (EventType.ShowDiamond, reward.RewardNum),
            ItemId.Gold => (EventType.ShowGoldCoin, reward.RewardNum),
            ItemId.Shell => (EventType.ShowShell, reward.RewardNum),
            >= ItemId.FirstSoonerLife => (EventType.ShowHeartMove, ItemCFG.items[reward.RewardId].Value),
            _ => (null, 0),
        };
        if (message is not null)
            EventSystem.SendMessage(message, amount, Camera.Interface.ScreenToWorld(Input.PointerPosition.WithZ(FlightDepth)));
    }
}
