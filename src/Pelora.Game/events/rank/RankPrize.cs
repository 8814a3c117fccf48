namespace Pelora.Game;

/// <summary>What a place of the leaderboard wins: the picture of its chest, or its one item with the amount.</summary>
public sealed class RankPrize : WidgetComponent
{
    private const float CellSize = 144;
    private const float ItemScale = 0.56f;

    private ItemNum cell = null!;

    public static RankPrize Create()
    {
        var prize = new RankPrize { cell = Kit.Reward(CellSize) };
        prize.cell.itemNum.FontSize = 44;
        return Ui.Box(prize.cell).Size(100, 100).Add(prize);
    }

    /// <summary>Answers whether the place wins anything.</summary>
    public bool Show(int place)
    {
        var prize = Leaderboard.PrizeOf(place);
        cell.Shown();
        if (prize is { Icon.Length: > 0 })
            cell.Show($"ItemIcon/{prize.Icon}").At(0, -4).Node.Scale = GlobalUtil.Vec_Rank_Item[Leaderboard.GradeOf(prize)];
        else if (Leaderboard.ItemsOf(prize) is [var item, ..])
            cell.SetData(item).At(0, 4).Scaled(ItemScale);
        else
            cell.Hidden();
        return cell.Node.Active;
    }
}
