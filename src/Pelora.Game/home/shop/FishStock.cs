namespace Pelora.Game;

/// <summary>What the shops need to know about a row of the fish table and the player.</summary>
public static class FishStock
{
    /// <summary>The <see cref="FishVo.ShowType"/> of a gift, which is listed only while a copy waits in the bag.</summary>
    private const int OnlyFromBag = 2;

    extension(FishVo row)
    {
        public bool IsUnlocked => DataUtil.ItemIsUnlock(row.UnlockType, row.UnlockNum);

        public List<FishData> StoredCopies => DataUtil.GetUnusedFishCount(row.Id);

        public bool IsListed => row.ShowType != OnlyFromBag || row.StoredCopies.Count > 0;

        /// <summary>Its buy view has been shown before.</summary>
        public bool IsSeen => LocalData.fishRecord.data.Contains(row.Id);

        /// <summary>The diamonds that buying it now would bring: only the first purchase has a bonus.</summary>
        public int DueBonus => LocalData.fishBuyRecord.data.Contains(row.Id) ? 0 : row.DiamondReward;

        /// <summary>The first rare fish is a present while its tutorial runs.</summary>
        public bool IsFree => row.Id == FishId.Dolphin && GuideManager.IsInGuideById(HomeGuide.FirstRareFish);

        /// <summary>Whether the aquarium on show has room for one more of its sort.</summary>
        public bool FitsAquarium
        {
            get
            {
                var scene = SceneCFG.items[LocalData.currScene];
                int limit = row.IsDecoration ? scene.DecorationsLimit : scene.AnimalLimit;
                return DataUtil.GetSceneCount(scene.Id, (FishType)row.Type) < limit;
            }
        }
    }
}
