/*
 * Confirms a sale within the shared removal dialog: Build lays out the parts, SetData fills in the
 * count and the proceeds, and Sale or the inherited Cancel ends it.
 */
namespace Pelora.Game;

/// <summary>Asks before fish or decorations are sold, and shows what they bring.</summary>
public sealed class FishSaleView() : FishRemovalView("1001009", "1001008", "A_Move_SaleConfirmeCancelCLick")
{
    private TextEx fishNum = null!;
    private RewardRow itemNums = null!;

    public override void SetData(FishType fishType, List<FishData> fishDatas)
    {
        base.SetData(fishType, fishDatas);
        // The question for a decoration names it, so the count is hidden there.
        fishNum.Shown(fishType != FishType.Decorate).Text = $"x{fishDatas.Count}";
        itemNums.SetData(fishDatas.Proceeds, "+");
    }

    public void Sale()
    {
        UIManager.UI.CloseAllPopup();
        // The view object holds the list, so it is still at hand after the popups have closed.
        DataUtil.SaleFish(fishDatas);
        FireBaseManager.Instance.PutEvent("A_M_MoveConfirmSaleCLick");
    }

    [Template(UIManager.TemplateFolder + UIKey.FishSaleView)]
    private static Node Build(FishSaleView view) =>
        view.Dialog(title: "1001005", Kit.Button(Tone.Orange, "1000002", view.Sale),
            view.fishNum = Kit.Outlined(size: 36).At(-60, -68),
            view.itemNums = Kit.Rewards(cell: 96).At(150, 4));
}
