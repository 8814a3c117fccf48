using System.Runtime.CompilerServices;

namespace Pelora.Game;

// Saved values: currencies, lives, boosters and purchases.
public static partial class LocalData
{
    /// <summary>
    /// Lives regrow only up to the cap, and beyond it come one store pack of five or one advertisement at a time. This is twenty thousand
    /// packs, which no player has bought or watched their way to, and it keeps a count far from overflowing.
    /// </summary>
    public const int MostLives = 99_999;

    [Saved("diamond", Least = 0)]
    public static int diamond { get => Get<int>(); set => SetCurrency(value, ref GameData.currShowGoldDiamondValue); }

    [Saved("goldCoin", Least = 0)]
    public static int goldCoin { get => Get<int>(); set => SetCurrency(value, ref GameData.currShowGoldCoinValue); }

    [Saved("shell", Least = 0)]
    public static int shell { get => Get<int>(); set => SetCurrency(value, ref GameData.currShowFishCoinValue); }

    [Saved("lives", Least = 0, Most = Reach.Lives)]
    public static int lives { get => Get<int>(); set => Set(value); }

    /// <summary>The end of unlimited lives.</summary>
    [Saved("livesTime")]
    public static DateTime livesTime { get => Get<DateTime>(); set => Set(value); }

    /// <summary>When the next life is due.</summary>
    [Saved("timeToNextLife")]
    public static DateTime timeToNextLife { get => Get<DateTime>(); set => Set(value); }

    [Saved("itemDatas")]
    public static ItemDatas itemDatas { get => Get<ItemDatas>(); set => Set(value); }

    [Saved("gameUseItemDatas")]
    public static GameUseItemDatas gameUseItemDatas { get => Get<GameUseItemDatas>(); set => Set(value); }

    [Saved("freeUseItem")]
    public static FreeUseItem freeUseItem { get => Get<FreeUseItem>(); set => Set(value); }

    /// <summary>Whether the sale has opened by itself today.</summary>
    [Saved("hasAutoShowHalloweenGift")]
    public static bool hasAutoShowHalloweenGift { get => Get<bool>(); set => Set(value); }

    /// <summary>Whether the first sale pack was bought.</summary>
    [Saved("hasBuyGiftActivity1")]
    public static bool hasBuyGiftActivity1 { get => Get<bool>(); set => Set(value); }

    [Saved("hasBuyGiftActivity2")]
    public static bool hasBuyGiftActivity2 { get => Get<bool>(); set => Set(value); }

    /// <summary>The shop's free gifts left today.</summary>
    [Saved("iFreeGoldCnt", Scope = SaveScope.Device)]
    public static int iFreeGoldCnt { get => Get<int>(); set => Set(value); }

    [Saved("lastGetFreeGold", Scope = SaveScope.Device)]
    public static DateTime lastGetFreeGold { get => Get<DateTime>(); set => Set(value); }

    /// <summary>The last purchase; the zero date for a player who has never paid.</summary>
    [Saved("LastPayTime", Form = SavedForm.PackedDate)]
    public static DateTime LastPayTime { get => Get<DateTime>(); set => Set(value); }

    // Spending shows at once. Gains are left for the home screen, which flies them to the counter.
    private static void SetCurrency(int value, ref int shown, [CallerMemberName] string property = "")
    {
        var isSpent = value < Get<int>(property);
        Set(value, property);
        if (isSpent)
        {
            shown = value;
            EventSystem.SendMessage(EventType.ShowCoinChange);
        }
    }
}
