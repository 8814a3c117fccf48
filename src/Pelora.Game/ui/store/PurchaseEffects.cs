namespace Pelora.Game;

/// <summary>
/// What a product changes in the profile besides granting its items. It belongs here and not in the buyer's callback, because an order
/// can be delivered long after its view has gone. An order can also be delivered twice, so each effect is safe to repeat.
/// </summary>
public static class PurchaseEffects
{
    /// <summary>The animal that comes with the diamond safe.</summary>
    public const int SafeAnimal = 40002;

    internal static void Apply(ProductVo product)
    {
        switch (product.Id)
        {
            case ProductKey.BattlePass:
                LocalData.BattlePassActivate = true;
                EventSystem.SendMessage(EventType.UpdateBPActiveBtn);
                break;
            case ProductKey.SalePack1:
                LocalData.hasBuyGiftActivity1 = true;
                EventSystem.SendMessage(EventType.UpdateActiveBtn);
                break;
            case ProductKey.SalePack2:
                LocalData.hasBuyGiftActivity2 = true;
                EventSystem.SendMessage(EventType.UpdateActiveBtn);
                break;
            case ProductKey.DiamondSafe when !LocalData.hasBuyDiamondSafe:
                OpenSafe();
                break;
            default:
                AdvanceChains(product);
                break;
        }
    }

    private static void OpenSafe()
    {
        LocalData.hasBuyDiamondSafe = true;
        LocalData.diamond = Numbers.Plus(LocalData.diamond, LocalData.DiamondSafeItemNum);
        DataUtil.AddNewFish(SafeAnimal, isGetByBuy: false);
        EventSystem.SendMessage(EventType.ShowCoinChange);
        EventSystem.SendMessage(EventType.UpdateActiveBtn);
    }

    // A chain moves on only while it stands at this product: one that has started over since the order keeps its free steps.
    private static void AdvanceChains(ProductVo product)
    {
        if (SeaGiftCFG.items.Values.ElementAtOrDefault(LocalData.EndlessTreasureCnt)?.ProductId == product.Id)
        {
            LocalData.EndlessTreasureCnt++;
        }

        if (EverlastingTreasureCFG.items.GetValueOrDefault(LocalData.EverlastingTreasureCnt + 1)?.ProductId == product.Id)
        {
            LocalData.EverlastingTreasureCnt++;
        }
    }
}
