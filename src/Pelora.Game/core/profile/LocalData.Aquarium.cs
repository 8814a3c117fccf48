/*
 * Aquarium state goes through the shared Get and Set, which go by the property's name, while the
 * name in the Saved attribute is the key in the store. At load, RepairAquariums first checks the
 * scene on show and then fills empty scene lists from it. A record edited in place passes no
 * setter here, so it has to be saved separately.
 */
namespace Pelora.Game;

// Saved values: the aquariums and what lives in them.
public static partial class LocalData
{
    /// <summary>The aquarium on show.</summary>
    [Saved("currScene")]
    public static int currScene { get => Get<int>(); set => Set(value); }

    [Saved("unlockScenes")]
    public static UnlockScenes unlockScenes { get => Get<UnlockScenes>(); set => Set(value); }

    [Saved("fishDatas")]
    public static FishDatas fishDatas { get => Get<FishDatas>(); set => Set(value); }

    /// <summary>
    /// Two lists paired by index: an old save where scene 4 has stars 1 and 3 and scene 6 has none
    /// becomes scenes 4, 6 and stars 3, 0.
    /// </summary>
    [Saved("starsReward")]
    public static StarsReward starsReward { get => Get<StarsReward>(); set => Set(value); }

    [Saved("fishRecord", Scope = SaveScope.Device)]
    public static FishRecord fishRecord { get => Get<FishRecord>(); set => Set(value); }

    [Saved("fishBuyRecord")]
    public static FishBuyRecord fishBuyRecord { get => Get<FishBuyRecord>(); set => Set(value); }

    [Saved("sceneChangeRecord", Scope = SaveScope.Device)]
    public static SceneChangeRecord sceneChangeRecord { get => Get<SceneChangeRecord>(); set => Set(value); }

    [Saved("redPoints", Scope = SaveScope.Device)]
    public static RedPoints redPoints { get => Get<RedPoints>(); set => Set(value); }

    /// <summary>
    /// Loading pads DailyCount with zeros to the number of FishDialogueCFG entries, and a new day
    /// zeroes it at the same length.
    /// </summary>
    [Saved("FishDialogue", Scope = SaveScope.Device)]
    public static FishDialogue fishDialogue { get => Get<FishDialogue>(); set => Set(value); }

    [Saved("clickFishData")]
    public static ClickFishData clickFishData { get => Get<ClickFishData>(); set => Set(value); }

    [Saved("isFirstClickFishReward")]
    public static bool isFirstClickFishReward { get => Get<bool>(); set => Set(value); }

    /// <summary>The last grant of feeding slots.</summary>
    [Saved("FeedFishCDTime")]
    public static DateTime FeedFishCDTime { get => Get<DateTime>(); set => Set(value); }

    [Saved("FeedFishData")]
    public static FeedFishData FeedFishData { get => Get<FeedFishData>(); set => Set(value); }

    /// <summary>
    /// Back to 0 at the first load on another calendar day.
    /// </summary>
    [Saved("FeedGetDiamondNum", Rule = WriteRule.Always)]
    public static int FeedGetDiamondNum { get => Get<int>(); set => Set(value); }
}
