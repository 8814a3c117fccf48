/*
 * Grants feedings by elapsed hours and answers which aquariums can use them. ProcessFishData works
 * out how many slots are due, FillFeedSlot changes them in memory, and one save at the end stores
 * them all. CanFeedFish then reads the same slots.
 */
namespace Pelora.Game;

// Feeding slots: the newest aquariums earn feedings as time passes.
public static partial class DataUtil
{
    private const int FeedingFunction = 101;

    /// <summary>The animals of an aquarium that can be fed.</summary>
    public static List<FishData> GetSceneFish(int scene) => OwnedFish.FindAll(fish =>
        fish.sceneId == scene
        && !fish.isFeeding
        && FishCFG.items.TryGetValue(fish.fishId, out var kind)
        && kind.Type != (int)FishType.Decorate);

    public static bool HasFishToFeed(int scene) => GetSceneFish(scene).Count > 0;

    public static FeedData? GetFeedFishData(int scene) => LocalData.FeedFishData.data.Find(slot => slot.sceneId == scene);

    /// <summary>
    /// An aquarium without a slot gives null, and null &gt; 0 is false.
    /// </summary>
    public static bool CanFeedFish(int scene) =>
        FunctionIsOpen(FeedingFunction) && HasFishToFeed(scene) && GetFeedFishData(scene)?.feedCount > 0;

    /// <summary>Grants the feeding slots earned since the last grant, each to a random aquarium that has none.</summary>
    public static void ProcessFishData()
    {
        var now = GlobalUtil.Now;
        var slots = LocalData.FeedFishData;
        var maxSlots = ParameterCFG.Int(Parameter.MaxFeedSlots);
        var hungry = LocalData.unlockScenes.data.TakeLast(maxSlots).Reverse()
            .Where(scene => HasFishToFeed(scene) && !slots.data.Exists(slot => slot.sceneId == scene && IsBusy(slot, now)))
            .ToList();
        // The cast cuts to whole hours before the whole-number division: 9.9 hours at 4 per slot
        // earn 2.
        var earned = (int)(now - LocalData.FeedFishCDTime).TotalHours / ParameterCFG.Int(Parameter.HoursPerFeedSlot);
        // Slots with feedings left use up part of what was earned: with 2 earned, 1 such slot, a
        // limit of 3 and 4 hungry aquariums, 1 is due. A clock set back makes this zero or less.
        var due = Math.Min(hungry.Count, Math.Min(maxSlots, earned) - slots.data.Count(slot => slot.feedCount != 0));
        if (due <= 0)
        {
            // Leaves the grant time alone, so the hours go on adding up.
            return;
        }

        for (var i = 0; i < due; i++)
        {
            FillFeedSlot(TakeAny(hungry));
        }

        LocalData.Save(slots);
        // Counting restarts from now; hours left over are not carried on.
        LocalData.FeedFishCDTime = now;
    }

    private static bool IsBusy(FeedData slot, DateTime now) => slot.feedCount != 0 || PackedDate.Unpack(slot.feedCdTime) > now;

    private static void FillFeedSlot(int scene)
    {
        // Reuses the aquarium's slot, because GetFeedFishData finds only the first one.
        var slot = GetFeedFishData(scene);
        if (slot is null)
        {
            slot = new FeedData { sceneId = scene };
            LocalData.FeedFishData.data.Add(slot);
        }

        slot.feedCount = ParameterCFG.Int(Parameter.FeedingsPerSlot);
    }
}
