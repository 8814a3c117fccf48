using System.Text.Json.Serialization;

namespace Pelora.Game;

/// <summary>A saved record that is one list. After changing it, store it with <see cref="LocalData.Save"/>.</summary>
public abstract class ListRecord<T> : IJsonOnDeserialized
{
    public List<T> data = [];

    void IJsonOnDeserialized.OnDeserialized() => data.RemoveAll(entry => entry is null);
}

/// <summary>The unlocked aquariums, in the order of unlocking.</summary>
public sealed class UnlockScenes : ListRecord<int>;

/// <summary>The stock items, one entry for each item id.</summary>
public sealed class ItemDatas : ListRecord<ItemData>;

/// <summary>The boosters, one entry for each booster type.</summary>
public sealed class GameUseItemDatas : ListRecord<ItemData>;

/// <summary>Every animal and decoration owned.</summary>
public sealed class FishDatas : ListRecord<FishData>;

/// <summary>The fish already seen in the buy view.</summary>
public sealed class FishRecord : ListRecord<int>;

/// <summary>The fish bought at least once.</summary>
public sealed class FishBuyRecord : ListRecord<int>;

/// <summary>The aquariums that the player has visited.</summary>
public sealed class SceneChangeRecord : ListRecord<int>;

/// <summary>The levels whose gift has been granted.</summary>
public sealed class LevelReward : ListRecord<int>;

/// <summary>The finished tutorials.</summary>
public sealed class Guide : ListRecord<int>;

/// <summary>The boosters whose free first use is spent.</summary>
public sealed class FreeUseItem : ListRecord<int>;

/// <summary>The leaderboard issues whose result has been dealt with.</summary>
public sealed class RankResultIssue : ListRecord<int>;

/// <summary>The feeding slots of the aquariums.</summary>
public sealed class FeedFishData : ListRecord<FeedData>;
