using System.Text.Json.Serialization;

namespace Pelora.Game;

/// <summary>So many of one item: an entry of the inventory or of a reward.</summary>
public sealed class ItemData
{
    public int itemId;
    public int itemNum;

    /// <summary><see cref="UnlimitedUntil"/> as a <see cref="PackedDate"/>.</summary>
    public long lastTime;

    public ItemData()
    {
    }

    public ItemData(int itemId, int itemNum)
    {
        this.itemId = itemId;
        this.itemNum = itemNum;
    }

    /// <summary>The end of a booster's unlimited period; long past when it never had one.</summary>
    [JsonIgnore]
    public DateTime UnlimitedUntil
    {
        get => PackedDate.Unpack(lastTime);
        set => lastTime = PackedDate.Pack(value);
    }
}
