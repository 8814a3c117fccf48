namespace Pelora.Game;

/// <summary>Reads and shows what a card pays: an item, or an animal or decoration for the aquarium.</summary>
public static class CardPrizes
{
    extension(CardRewardVo prize)
    {
        public int? AnimalId => prize.Reward.Split('_') is ["2", var id, ..] ? Numbers.Parse(id) : null;
    }

    public static void ShowPrize(this ItemNum cell, CardRewardVo prize, string animalAmount = "")
    {
        if (prize.AnimalId is { } id)
        {
            cell.Show(Numbers.ToText(id) == GlobalUtil.CHRISTMAS_TREE_ID ? "ItemIcon/Child_tree" : "ItemIcon/Child_fish", animalAmount);
        }
        else
        {
            cell.SetDataPerItem(ItemUtil.GetItemDatasByProductStr(prize.Reward)[0]);
        }
    }
}
