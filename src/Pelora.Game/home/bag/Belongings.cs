namespace Pelora.Game;

/// <summary>What the player's fish and decorations are worth.</summary>
public static class Belongings
{
    extension(FishData entry)
    {
        public FishVo Row => FishCFG.items[entry.fishId];
    }

    extension(IEnumerable<FishData> entries)
    {
        public int Beauty => entries.Sum(entry => entry.Row.BeautifulNum);

        /// <summary>What selling them all brings, with one entry for each currency.</summary>
        public List<ItemData> Proceeds =>
        [
            .. entries.Select(entry => entry.Row).Where(row => row.SaleRewardId != 0).GroupBy(row => row.SaleRewardId)
                .Select(sold => new ItemData(sold.Key, sold.Sum(row => row.SaleRewardNum))),
        ];
    }
}
