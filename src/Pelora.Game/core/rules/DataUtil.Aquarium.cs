namespace Pelora.Game;

// The aquariums, their beauty, and the fish that the player owns.
public static partial class DataUtil
{
    private const int FirstGiftFish = 40000;
    private const int LastGiftFish = 49999;

    private static List<FishData> OwnedFish => LocalData.fishDatas.data;

    /// <summary>Switches to another aquarium.</summary>
    public static void SetScene(int sceneId)
    {
        LocalData.currScene = sceneId;
        var visited = LocalData.sceneChangeRecord;
        if (!visited.data.Contains(sceneId))
        {
            visited.data.Add(sceneId);
            LocalData.Save(visited);
        }

        EventSystem.SendMessage(EventType.SceneChange);
    }

    public static bool SceneIsUnlock(SceneVo sceneVo) => LocalData.unlockScenes.data.Contains(sceneVo.Id);

    public static FishVo? GetNormalFishBest() => Suggest(FishType.Normal, fish => fish.CostNum <= LocalData.goldCoin);

    public static FishVo? GetDecorateBest() => Suggest(FishType.Decorate, fish => fish.CostNum < LocalData.goldCoin && !IsGift(fish));

    public static FishVo? GetSpecialFishBest() => Suggest(FishType.Rare, fish => fish.CostNum < LocalData.shell && !IsGift(fish));

    public static int GetBeautiful(int sceneId) => KindsIn(sceneId).Sum(fish => fish.BeautifulNum);

    public static int GetSceneStar(int sceneId)
    {
        var scene = SceneCFG.items[sceneId];
        var beauty = GetBeautiful(sceneId);
        return beauty >= scene.Star3 ? 3 : beauty >= scene.Star2 ? 2 : beauty >= scene.Star1 ? 1 : 0;
    }

    public static int GetAllSceneStar() => SceneCFG.items.Keys.Where(scene => KindsIn(scene).Any()).Sum(GetSceneStar);

    /// <summary>Counts an aquarium's decorations, or else its animals, normal and rare together.</summary>
    public static int GetSceneCount(int sceneId, FishType fishType) => KindsIn(sceneId).Count(fish => fishType == FishType.Decorate
        ? (FishType)fish.Type is FishType.Decorate
        : (FishType)fish.Type is FishType.Normal or FishType.Rare);

    /// <summary>Gives the player a fish, and puts it in the aquarium on show.</summary>
    public static void AddNewFish(int fishId, bool isGetByBuy) => AddFishToScene(PreAddNewFish(fishId), LocalData.currScene, isGetByBuy);

    /// <summary>Puts a new fish in the bag without saving; the caller places it.</summary>
    public static FishData PreAddNewFish(int fishId)
    {
        var fish = new FishData { fishId = fishId };
        OwnedFish.Add(fish);
        return fish;
    }

    public static void AddFishToScene(FishData fishData, int sceneId, bool isGetByBuy)
    {
        fishData.sceneId = sceneId;
        LocalData.Save(LocalData.fishDatas);
        EventSystem.SendMessage(EventType.AddNewFishToScene, fishData, isGetByBuy);
    }

    /// <summary>Puts fish back in the bag.</summary>
    public static void SaveFish(List<FishData> fishDatas)
    {
        foreach (var fish in fishDatas)
        {
            if (fish.sceneId != FishData.InBag)
            {
                FireBaseManager.Instance.PutEvent("F_F_FishMoveIn", "Value", fish.fishId);
            }

            fish.Remove();
        }

        LocalData.Save(LocalData.fishDatas);
        EventSystem.SendMessage(EventType.RemoveFishFromSceneBySave, fishDatas);
    }

    /// <summary>Sells fish.</summary>
    public static void SaleFish(List<FishData> fishDatas)
    {
        foreach (var fish in fishDatas)
        {
            var kind = FishCFG.items[fish.fishId];
            ItemUtil.AddItem(kind.SaleRewardId, kind.SaleRewardNum);
            OwnedFish.Remove(fish);
            var isRare = (FishType)kind.Type == FishType.Rare;
            FireBaseManager.Instance.PutEvent(isRare ? "F_G_SpecialFishSale" : "Coin_Get_FishSale", "Value", kind.Id);
        }

        LocalData.Save(LocalData.fishDatas);
        EventSystem.SendMessage(EventType.RemoveFishFromSceneBySale, fishDatas);
        EventSystem.SendMessage(EventType.ShowCoinChange);
    }

    /// <summary>The fish of one kind that are in the bag.</summary>
    public static List<FishData> GetUnusedFishCount(int fishId) =>
        OwnedFish.FindAll(fish => fish.fishId == fishId && fish.sceneId == FishData.InBag);

    private static bool IsGift(FishVo fish) => fish.Id is >= FirstGiftFish and <= LastGiftFish;

    /// <summary>The table row of each fish in an aquarium, passing over those that the table no longer has.</summary>
    private static IEnumerable<FishVo> KindsIn(int sceneId) =>
        OwnedFish.Where(fish => fish.sceneId == sceneId).Select(fish => FishCFG.items.GetValueOrDefault(fish.fishId)).OfType<FishVo>();

    /// <summary>Something unlocked and affordable for a fish to recommend, if there is anything.</summary>
    private static FishVo? Suggest(FishType type, Func<FishVo, bool> isOnOffer)
    {
        var choices = FishCFG.items.Values
            .Where(fish => (FishType)fish.Type == type && isOnOffer(fish) && ItemIsUnlock(fish.UnlockType, fish.UnlockNum))
            .ToList();
        return choices.Count == 0 ? null : TakeAny(choices);
    }
}
