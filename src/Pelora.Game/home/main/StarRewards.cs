namespace Pelora.Game;

/// <summary>What stars earn: each star of each aquarium pays once, and the stars of all of them together open further aquariums.</summary>
public static class StarRewards
{
    /// <summary>The highest star that the aquarium on show has been paid for.</summary>
    public static int PaidStars =>
        LocalData.starsReward.rewardMaxStar.ElementAtOrDefault(LocalData.starsReward.rewardScenes.IndexOf(LocalData.currScene));

    public static bool IsPayDue => DataUtil.GetSceneStar(LocalData.currScene) > PaidStars;

    /// <summary>The first locked aquarium that the player has the stars for.</summary>
    public static SceneVo? EarnedAquarium =>
        SceneCFG.items.Values.FirstOrDefault(scene => !DataUtil.SceneIsUnlock(scene) && DataUtil.GetAllSceneStar() >= scene.UnlockStar);

    /// <summary>What a star of the aquarium on show pays.</summary>
    public static List<ItemData> Of(int star)
    {
        var row = StarCFG.items[StarCFG.Key(LocalData.currScene, star)];
        List<ItemData> slots = [new(row.Reward1Id, row.Reward1Num), new(row.Reward2Id, row.Reward2Num), new(row.Reward3Id, row.Reward3Num)];
        return slots.FindAll(item => item.itemId != 0);
    }

    /// <summary>Grants the rewards of the stars that have not paid yet, and answers them.</summary>
    public static List<ItemData> Pay()
    {
        List<ItemData> rewards = [];
        for (int star = PaidStars + 1; star <= DataUtil.GetSceneStar(LocalData.currScene); star++)
        {
            Of(star).ForEach(item => ItemUtil.AddItemToList(item.itemId, item.itemNum, rewards));
            MarkPaid(star);
        }

        rewards.ForEach(Grant);
        return rewards;
    }

    public static void Unlock(SceneVo scene)
    {
        LocalData.unlockScenes.data.Add(scene.Id);
        LocalData.Save(LocalData.unlockScenes);
        FireBaseManager.Instance.PutEvent("AquariumPart_Unlock", "Value", scene.Id);
        DataUtil.SetRedpoint(Redpoint.NewFish, true);
        DataUtil.SetRedpoint(Redpoint.NewScene, true);
    }

    private static void MarkPaid(int star)
    {
        var paid = LocalData.starsReward;
        if (!paid.rewardScenes.Contains(LocalData.currScene))
            paid.rewardScenes.Add(LocalData.currScene);
        while (paid.rewardMaxStar.Count < paid.rewardScenes.Count)
            paid.rewardMaxStar.Add(0);

        paid.rewardMaxStar[paid.rewardScenes.IndexOf(LocalData.currScene)] = star;
        LocalData.Save(paid);
    }

    private static void Grant(ItemData item)
    {
        if (item.itemId == ItemId.Diamond)
            FireBaseManager.Instance.PutEvent("Diamond_Get_SSReward", "Value", item.itemNum);
        if (ItemCFG.items[item.itemId].Type == ItemType.UnlimitedLives)
            FireBaseManager.Instance.PutEvent("Life_Get_SSReward", "Value", item.itemNum);

        ItemUtil.AddItem(item.itemId, item.itemNum);
        FireBaseManager.Instance.PutEvent("F_G_SceneStarReward", "Value", $"{item.itemId}_{item.itemNum}");
    }
}
