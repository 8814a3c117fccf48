using System.Text.Json;

namespace Pelora.Game;

/// <summary>The profile as early versions kept it, in one JSON file. It is moved into the preference store once.</summary>
public sealed class LegacySave
{
    private const string DocumentPath = "userdata";

    public int diamond, goldCoin, shell, lives, gameLevel = 1, lastGameLevel = 1, lastGamePassCount, currScene, levelMaxRewardLevel;
    public int iSpinCount, iSpinDaily, iSignCount, prCollectNum, iFreeGoldCnt, fullLevelProgress, iPiece;
    public bool isFirstClickFishReward = true, hasSingToday, hasAutoShowSign, hasAutoShowHalloweenGift;
    public bool hasBuyGiftActivity1, hasBuyGiftActivity2, hasOpenFullToday, hasBuyDiamondSafe;
    public long livesTime, timeToNextLife, lastLogin, firstLoign, prStartTime, lastGetFreeGold;
    public List<int>? unlockScenes, fishRecord, fishBuyRecord, sceneChangeRecord, levelReward, guide;
    public List<ItemData>? itemDatas, gameUseItemDatas;
    public List<FishData>? fishDatas;
    public Dictionary<int, List<int>?>? starsReward;
    public Dictionary<Redpoint, bool>? redPoints;
    public ClickFishData? clickFishData;

    /// <summary>Moves the file into the store, and answers whether there was one. A file that cannot be read is left alone.</summary>
    public static bool TryMigrate()
    {
        if (TryLoad() is not { } save)
        {
            return false;
        }

        save.StorePlainValues();
        save.StoreRecords();

        // The store commits at the end of the step, and until then the file is the only copy.
        Loop.Post(() => File.Delete(FileUtils.DevicePath(DocumentPath)));
        return true;
    }

    private static LegacySave? TryLoad()
    {
        try
        {
            return FileUtils.Instance.Load<LegacySave>(DocumentPath);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning("The old save file cannot be read, so a new profile is started", exception);
            return null;
        }
    }

    // Every number, flag and packed date of the file has the name of the property it becomes.
    private void StorePlainValues()
    {
        foreach (var field in typeof(LegacySave).GetFields().Where(field => field.FieldType.IsPrimitive))
        {
            var value = field.GetValue(this)!;
            LocalData.Seed((field.Name, value is long packed ? PackedDate.Unpack(packed) : value));
        }
    }

    private void StoreRecords()
    {
        starsReward ??= [];
        redPoints ??= [];
        var highestStars = starsReward.Values.Select(stars => stars?.DefaultIfEmpty().Max() ?? 0);
        LocalData.Seed(
            (nameof(unlockScenes), new UnlockScenes { data = unlockScenes ?? [] }),
            (nameof(itemDatas), new ItemDatas { data = itemDatas ?? [] }),
            (nameof(gameUseItemDatas), new GameUseItemDatas { data = gameUseItemDatas ?? [] }),
            (nameof(fishDatas), new FishDatas { data = fishDatas ?? [] }),
            (nameof(fishRecord), new FishRecord { data = fishRecord ?? [] }),
            (nameof(fishBuyRecord), new FishBuyRecord { data = fishBuyRecord ?? [] }),
            (nameof(sceneChangeRecord), new SceneChangeRecord { data = sceneChangeRecord ?? [] }),
            (nameof(levelReward), new LevelReward { data = levelReward ?? [] }),
            (nameof(guide), new Guide { data = guide ?? [] }),
            (nameof(clickFishData), clickFishData ?? new ClickFishData()),
            (nameof(starsReward), new StarsReward { rewardScenes = [.. starsReward.Keys], rewardMaxStar = [.. highestStars] }),
            (nameof(redPoints), new RedPoints { redpointType = [.. redPoints.Keys], redpointStatus = [.. redPoints.Values] }));
    }
}
