namespace Pelora.Game;

// The two text forms in which the tables write rewards.
public static partial class ItemUtil
{
    /// <summary>Reads a reward string: "id_count,id_count".</summary>
    public static List<ItemData> GetItemDatas(string rewardsStr) =>
        [.. Entries(rewardsStr, ',').Select(fields => new ItemData(Numbers.Parse(fields[0]), Numbers.Parse(fields[1])))];

    /// <summary>Reads a product string: "kind_id_count|kind_id_count". The kind is passed over.</summary>
    public static List<ItemData> GetItemDatasByProductStr(string productStr, bool isDouble = false, bool withOutPiece = false) =>
    [
        .. Entries(productStr, '|')
            .Select(fields => new ItemData(Numbers.Parse(fields[1]), Doubled(Numbers.Parse(fields[2]), isDouble)))
            .Where(item => !(withOutPiece && item.itemId == ItemId.FishPiece)),
    ];

    /// <summary>Adds to a list of rewards, joining an entry of the same item if there is one.</summary>
    public static void AddItemToList(int itemId, int itemNum, List<ItemData> itemDatas)
    {
        if (itemDatas.Find(item => item.itemId == itemId) is { } existing)
        {
            existing.itemNum = Numbers.Plus(existing.itemNum, itemNum);
        }
        else
        {
            itemDatas.Add(new ItemData(itemId, itemNum));
        }
    }

    /// <summary>Reads several product strings into one list, in which each item appears once.</summary>
    public static List<ItemData> MergeProducts(IEnumerable<string> productStrs)
    {
        List<ItemData> merged = [];
        foreach (var item in productStrs.SelectMany(text => GetItemDatasByProductStr(text)))
        {
            AddItemToList(item.itemId, item.itemNum, merged);
        }

        return merged;
    }

    private static int Doubled(int count, bool isDouble) => isDouble ? Numbers.Plus(count, count) : count;

    private static IEnumerable<string[]> Entries(string text, char separator) => text.Split(separator).Select(entry => entry.Split('_'));
}
