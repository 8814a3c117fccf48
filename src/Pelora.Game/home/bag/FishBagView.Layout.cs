/*
 * Lays out the bag screen in one expression, whose inner assignments hand the grid, labels,
 * rewards and sale button to the view's fields. Build therefore has to run before those fields are
 * used.
 */
namespace Pelora.Game;

public sealed partial class FishBagView
{
    /// <summary>
    /// Three cards of 190 with two gaps of 4 take 578, which fits the 600 of the scroll area.
    /// </summary>
    [Template(UIManager.TemplateFolder + UIKey.FishBagView)]
    private static Node Build(FishBagView view) => Ui.Screen(
        Kit.Frame(title: "bag.title", height: 1060, onClose: view.Close,
            Kit.Inset(600, 660).At(0, 122).With(
                Ui.Scroll(Axis.Vertical, view.grid = Ui.Grid(columns: 3, FishBagItem.CardSize, gap: 4).Padded(0, 10).Widget)
                    .Size(600, 648)),
            view.desc = Kit.Body("1001010", 32).At(0, -350),
            view.btns = Ui.Box(
                Kit.Inset(292, 110).At(-154, 0).With(view.saveValue = FishRemovalView.BeautyLine()),
                Kit.Inset(292, 110).At(154, 0).With(
                    view.saleValue = FishRemovalView.BeautyLine().At(-72, 0),
                    view.itemRewards = Kit.Rewards(cell: 60).At(70, 6)),
                Kit.Button(Tone.Blue, "1000000", view.Save).At(-154, -130),
                view.saleBtn = Kit.Button(Tone.Orange, "1000002", view.Sale).At(154, -130)).At(0, -284))
        .Size(688, 1060).At(0, -10).Entering(0, 0.25f));
}
