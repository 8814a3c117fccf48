namespace Pelora.Game;

/// <summary>The daily wheel's rules: one free spin, five more for advertisements, and a bonus for making them all.</summary>
public static class DailySpin
{
    public const int SpinsPerDay = 6;
    public const int Slots = 8;

    /// <summary>The shells for the last spin of the day.</summary>
    public const int Reward_Fish_COIN = 10;

    /// <summary>The slot that takes whatever chance the table leaves over.</summary>
    private const int FallbackSlot = 2;

    private const int Percent = 100;

    public static int SpinsLeft => Math.Max(0, SpinsPerDay - LocalData.iSpinCount);

    public static bool IsFree => LocalData.iSpinCount == 0;

    public static ItemData Bonus => new(ItemId.Shell, Reward_Fish_COIN);

    /// <summary>Uses a spin and pays for it in one step, so that nothing depends on the wheel being watched to its end.</summary>
    public static SpinRewardVo Spin()
    {
        var prize = SpinRewardCFG.items[GetRewardIndex()];
        ItemUtil.AddItem(prize.RewardId, prize.RewardNum);
        if (prize.DailyLimit > 0)
            DataUtil.AddSpinDaily(prize.Id);
        if (++LocalData.iSpinCount == SpinsPerDay)
            ItemUtil.AddItem([Bonus]);
        return prize;
    }

    /// <summary>The slot whose share of the chances holds that number, if any does.</summary>
    public static int? SlotAt(int roll)
    {
        int sum = 0;
        return SpinRewardCFG.items.Values.FirstOrDefault(row => (sum += row.Probability) > roll)?.Id;
    }

    private static int GetRewardIndex()
    {
        if (!Enumerable.Range(0, Percent).Any(roll => SlotAt(roll) is { } reachable && HasRoom(reachable)))
            return FallbackSlot;

        int slot = FallbackSlot;
        do
        {
            slot = SlotAt(Rng.Game.Range(0, Percent)) ?? slot;
        }
        while (!HasRoom(slot));
        return slot;
    }

    private static bool HasRoom(int slot) =>
        SpinRewardCFG.items[slot].DailyLimit is var limit && (limit <= 0 || DataUtil.GetSpinDaily(slot) < limit);
}
