using System.Text.Json.Serialization;

namespace Pelora.Game;

/// <summary>What tapping fish has given today.</summary>
public sealed class ClickFishData
{
    public int iRewardCount;

    /// <summary><see cref="LastRewardAt"/> as a <see cref="PackedDate"/>.</summary>
    public long lastRewardTime = PackedDate.Never;
    public int iFishReward;
    public int iDiamondReward;

    [JsonIgnore]
    public DateTime LastRewardAt
    {
        get => PackedDate.Unpack(lastRewardTime);
        set => lastRewardTime = PackedDate.Pack(value);
    }
}
