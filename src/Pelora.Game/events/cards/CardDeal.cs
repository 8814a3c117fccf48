namespace Pelora.Game;

/// <summary>The deal in play of the card event: which prize lies under which card, and which cards are up. Every change is saved.</summary>
public sealed class CardDeal
{
    public const int Cards = 25;
    public const int Deals = 5;
    public const int BestRank = 3;
    public const int GoldPerToken = 10;

    private const int GrandPrize = Cards * Deals;

    /// <summary>The grand prize slips away from this many turns of the last deal.</summary>
    private const int TurnsWithoutGrandPrize = 10;

    /// <summary>The number of the prize under each card, from 1.</summary>
    private readonly int[] order = [.. Enumerable.Range(1, Cards)];
    private readonly int[] states = new int[Cards];

    /// <summary>Takes up the saved deal, or deals the first.</summary>
    public CardDeal()
    {
        if (NumberList.Parse(LocalData.ChristmasCardRewards, ',') is var saved && saved.Order().SequenceEqual(order))
        {
            saved.CopyTo(order);
        }
        else
        {
            LocalData.ChristmasCardRewards = DataUtil.Shuffle(order);
        }

        if (NumberList.Parse(LocalData.ChristmasCardStates, ',') is { Count: Cards } turned)
        {
            turned.CopyTo(states);
        }
    }

    public static bool AreAllDone => LocalData.ChristmasProgress >= Deals;

    /// <summary>What the tokens that are left are worth when the event is settled.</summary>
    public static int LeftoverGold => Numbers.Times(LocalData.ChristmasItemNum, GoldPerToken);

    /// <summary>The best card of each deal.</summary>
    public static IEnumerable<CardRewardVo> BestCards => CardRewardCFG.items.Values.Where(row => row.Level == BestRank);

    private int FaceUpCount => states.Count(state => state == 1);

    /// <summary>Turns the leftover tokens into gold and clears the event.</summary>
    public static void Settle()
    {
        LocalData.goldCoin = Numbers.Plus(LocalData.goldCoin, LeftoverGold);
        LocalData.ChristmasEnable = false;
        LocalData.ChristmasProgress = LocalData.EndlessTreasureCnt = 0;
        LocalData.ChristmasItemNum = GameData.currShowChristmas = 0;
        LocalData.ChristmasCardRewards = LocalData.ChristmasCardStates = "";
        LocalData.ChristmasKey = -1;
    }

    public bool IsFaceUp(int slot) => states[slot] == 1;

    public CardRewardVo PrizeAt(int slot) => CardRewardCFG.items[LocalData.ChristmasProgress * Cards + order[slot]];

    /// <summary>Pays for a card and grants its prize in one step. Answers the animal that has gone into the bag, if it is one.</summary>
    public FishData? Turn(int slot)
    {
        GameData.currShowChristmas = LocalData.ChristmasItemNum -= GlobalUtil.CardPrice;
        FireBaseManager.Instance.PutEvent("JungleTreasure_Card");
        if (PrizeAt(slot).Id == GrandPrize && FaceUpCount < TurnsWithoutGrandPrize)
        {
            SwitchBigReward(slot);
        }

        states[slot] = 1;
        SaveCardState();
        return Grant(PrizeAt(slot));
    }

    /// <summary>Moves on to the next deal if every card is up, and answers whether it did.</summary>
    public bool TryFinish()
    {
        if (AreAllDone || FaceUpCount < Cards)
        {
            return false;
        }

        // The last deal stays face up, which tells the home screen that there is nothing left to turn.
        LocalData.ChristmasProgress++;
        if (!AreAllDone)
        {
            CreateNextRewards();
        }

        return true;
    }

    private static FishData? Grant(CardRewardVo prize)
    {
        if (prize.Level == BestRank)
        {
            FireBaseManager.Instance.PutEvent("JungleTreasure_Reward", "Value", LocalData.ChristmasProgress + 1);
        }

        if (prize.AnimalId is not { } animalId)
        {
            ItemUtil.AddItem(ItemUtil.GetItemDatasByProductStr(prize.Reward));
            EventSystem.SendMessage(EventType.ShowCoinChange);
            return null;
        }

        var animal = DataUtil.PreAddNewFish(animalId);
        LocalData.Save(LocalData.fishDatas);
        return animal;
    }

    private void SwitchBigReward(int slot)
    {
        DataUtil.Swap(order, slot, Rng.Game.Pick([.. Enumerable.Range(0, Cards).Where(other => other != slot && !IsFaceUp(other))]));
        LocalData.ChristmasCardRewards = NumberList.Join(order, ',');
    }

    private void CreateNextRewards()
    {
        LocalData.ChristmasCardRewards = DataUtil.Shuffle(order);
        Array.Clear(states);
        SaveCardState();
    }

    private void SaveCardState() => LocalData.ChristmasCardStates = NumberList.Join(states, ',');
}
