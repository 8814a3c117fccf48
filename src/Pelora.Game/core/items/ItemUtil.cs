/*
 * Routes each item id to the place where its amount is kept. Three currencies and three tokens
 * have their own fields in LocalData; other granted items are looked up in ItemCFG, and their type
 * decides whether they change lives, a time or an inventory entry. Boosters live in one list,
 * keyed by SubType, and the remaining stock in another, keyed by item id. Every grant or spend
 * that completes ends with an ItemChange message.
 */
namespace Pelora.Game;

/// <summary>The one place where items are granted, spent and counted.</summary>
public static partial class ItemUtil
{
    public static void AddItem(int itemId, int count)
    {
        switch (itemId)
        {
            case ItemId.Diamond or ItemId.Gold or ItemId.Shell:
                SetCurrency(itemId, Numbers.Plus(GetItemCount(itemId), count));
                break;
            case ItemId.FishPiece:
                LocalData.iPiece = Numbers.Plus(LocalData.iPiece, count);
                break;
            case ItemId.CardToken:
                LocalData.ChristmasItemNum = Numbers.Plus(LocalData.ChristmasItemNum, count);
                break;
            case ItemId.MergeToken:
                LocalData.MergeItemNum = Numbers.Plus(LocalData.MergeItemNum, count);
                break;
            default:
                Grant(ItemCFG.items[itemId], count);
                break;
        }

        // Sent after the change, so a listener that asks for the count gets the new one.
        EventSystem.SendMessage(EventType.ItemChange);
    }

    public static void AddItem(IEnumerable<ItemData> itemDatas)
    {
        foreach (var item in itemDatas)
        {
            // Each entry is granted on its own and sends its own message.
            AddItem(item.itemId, item.itemNum);
        }
    }

    /// <summary>Spends an item. A currency can go below 0, so callers check <see cref="GetItemCount"/> first.</summary>
    public static void ReduceItem(int itemId, int count)
    {
        if (itemId is ItemId.Diamond or ItemId.Gold or ItemId.Shell)
        {
            SetCurrency(itemId, GetItemCount(itemId) - count);
        }
        else
        {
            Spend(ItemCFG.items[itemId], count);
        }

        EventSystem.SendMessage(EventType.ItemChange);
    }

    /// <summary>
    /// For a timed booster this is the count in the entry it shares with the counted one; the time
    /// left is not part of it.
    /// </summary>
    public static int GetItemCount(int itemId) => itemId switch
    {
        ItemId.Diamond => LocalData.diamond,
        ItemId.Gold => LocalData.goldCoin,
        ItemId.Shell => LocalData.shell,
        _ => FindEntry(ItemCFG.items[itemId])?.itemNum ?? 0,
    };

    /// <summary>The inventory entry of a stock item.</summary>
    public static ItemData? GetItemData(int itemId) => EntryOf(LocalData.itemDatas.data, itemId);

    /// <summary>The inventory entry of a booster, which its counted and timed items share.</summary>
    public static ItemData? GetGameItemData(int itemId)
    {
        // The entry's itemId holds the SubType, not the id asked for, so the id must be translated
        // before the search.
        var booster = ItemCFG.items[itemId].SubType;
        return EntryOf(LocalData.gameUseItemDatas.data, booster);
    }

    /// <summary>Whether items of this type are shown as a length of time rather than a count.</summary>
    public static bool IsInfiniteItem(int itemType) => itemType is ItemType.TimedBooster or ItemType.UnlimitedLives or ItemType.SoonerLife;

    public static ProductVo? GetProductVoByProductID(string productId) =>
        ProductCFG.items.Values.FirstOrDefault(product => product.ProductId == productId);

    /// <summary>
    /// Whatever is neither diamond nor gold lands in shells, so callers must let only the three
    /// currencies through.
    /// </summary>
    private static void SetCurrency(int itemId, int balance) => _ = itemId switch
    {
        ItemId.Diamond => LocalData.diamond = balance,
        ItemId.Gold => LocalData.goldCoin = balance,
        _ => LocalData.shell = balance,
    };

    private static void Grant(ItemVo item, int count)
    {
        switch (item.Type)
        {
            case ItemType.Lives:
                // Lives stop at MostLives, however many are granted.
                LocalData.lives = Numbers.Plus(LocalData.lives, count, LocalData.MostLives);
                LivesSystem.Instance.CheckLives();
                break;
            case ItemType.UnlimitedLives:
                // Time is added to what is left, or to now if it has run out: two items of 30
                // minutes with 10 left give 70 minutes, and with none left 60. The product is
                // taken as a long so that it cannot overflow an int.
                LocalData.livesTime = SavedTime.PlusMinutes(NotPast(LocalData.livesTime), (long)count * item.Value);
                LivesSystem.Instance.CheckLives();
                break;
            case ItemType.SoonerLife:
                // The wait shrinks but never ends before now: with 20 minutes to go a Value of 15
                // leaves 5, and with 10 to go it leaves none.
                LocalData.timeToNextLife = NotPast(SavedTime.PlusMinutes(NotPast(LocalData.timeToNextLife), -item.Value));
                break;
            case ItemType.TimedBooster:
                var booster = FindOrAddEntry(item);
                // Extends the time as for unlimited lives and leaves the entry's count alone.
                booster.UnlimitedUntil = SavedTime.PlusMinutes(NotPast(booster.UnlimitedUntil), (long)count * item.Value);
                SaveInventory(item);
                break;
            default:
                var entry = FindOrAddEntry(item);
                entry.itemNum = Numbers.Plus(entry.itemNum, count);
                SaveInventory(item);
                break;
        }
    }

    private static void Spend(ItemVo item, int count)
    {
        // With no entry there is nothing to take, and nothing is saved.
        if (FindEntry(item) is not { } entry)
        {
            return;
        }

        // An emptied entry stays while it still holds unlimited time.
        entry.itemNum = Math.Max(0, entry.itemNum - count);
        // Spending more than is held stops at 0: 5 less 8 is 0, not -3. The entry then goes,
        // unless its unlimited time still runs, which removal would wipe out.
        if (entry.itemNum == 0 && entry.UnlimitedUntil <= GlobalUtil.Now)
        {
            Inventory(item).Remove(entry);
        }

        SaveInventory(item);
    }

    /// <summary>
    /// Gives a time that has passed as now, so that an addition counts from the present and not
    /// from an old end.
    /// </summary>
    private static DateTime NotPast(DateTime time) => time > GlobalUtil.Now ? time : GlobalUtil.Now;

    private static bool IsBooster(ItemVo item) => item.Type is ItemType.Booster or ItemType.TimedBooster;

    private static List<ItemData> Inventory(ItemVo item) => IsBooster(item) ? LocalData.gameUseItemDatas.data : LocalData.itemDatas.data;

    /// <summary>Boosters' buttons ask for their stock several times a second, so this looks without making a closure.</summary>
    private static ItemData? EntryOf(List<ItemData> inventory, int itemId)
    {
        foreach (var entry in inventory)
        {
            if (entry.itemId == itemId)
            {
                return entry;
            }
        }

        return null;
    }

    private static ItemData? FindEntry(ItemVo item) => IsBooster(item) ? GetGameItemData(item.Id) : GetItemData(item.Id);

    private static ItemData FindOrAddEntry(ItemVo item)
    {
        var entry = FindEntry(item);
        if (entry is null)
        {
            // The key must match the one FindEntry searches by, or each grant would add another
            // entry. The new entry is only in memory until the caller saves the inventory.
            entry = new ItemData(IsBooster(item) ? item.SubType : item.Id, 0);
            Inventory(item).Add(entry);
        }

        return entry;
    }

    private static void SaveInventory(ItemVo item) =>
        LocalData.Save(IsBooster(item) ? LocalData.gameUseItemDatas : LocalData.itemDatas);
}
