namespace Pelora.Game;

/// <summary>The sign-in calendar's rules. The first week has rewards of its own and ends with an animal; later weeks repeat.</summary>
public static class DailySign
{
    public const int Days = 7;
    public const int LastDay = Days - 1;

    /// <summary>The day of the calendar's week, counted from 0. Only the days on which the game was started count.</summary>
    public static int Today => LocalData.iSignCount % Days;

    private static bool IsFirstWeek => LocalData.iSignCount < Days;

    /// <summary>The items of a day of this week, without its animal.</summary>
    public static List<ItemData> ItemsOf(int day, bool isDouble = false) =>
        HasFish(day) ? EntriesOf(day, isDouble)[..1] : EntriesOf(day, isDouble);

    public static FishVo? FishOf(int day) => HasFish(day) ? FishCFG.items[EntriesOf(day, isDouble: false)[1].itemId] : null;

    /// <summary>Grants today's reward, and answers its items; null if it has been taken already.</summary>
    public static List<ItemData>? Take(bool isDouble)
    {
        if (LocalData.hasSingToday)
            return null;

        FireBaseManager.Instance.PutEvent("DailySign_RewardGet", "Value", Today + 1);
        if (FishOf(Today) is { } fish)
            DataUtil.AddNewFish(fish.Id, isGetByBuy: false);
        var items = ItemsOf(Today, isDouble);
        ItemUtil.AddItem(items);
        LocalData.hasSingToday = true;
        return items;
    }

    private static bool HasFish(int day) => IsFirstWeek && day == LastDay;

    private static List<ItemData> EntriesOf(int day, bool isDouble) =>
        ItemUtil.GetItemDatasByProductStr(DailySignCFG.items[day + 1 + (IsFirstWeek ? 0 : Days)].Reward_1, isDouble);
}
