/*
 * Builds the close-up window and hands its parts to the fields that SetData, ShowModel and
 * ShowOffer fill in. Title, texts, price and model are therefore empty or provisional here. The
 * price button and the box with the two bag buttons share the foot of the frame, at -290 and -310,
 * and rely on ShowOffer to show just one of them. Tapping the backdrop replays the model's
 * animation.
 */
namespace Pelora.Game;

public sealed partial class FishBuyView
{
    [Template(UIManager.TemplateFolder + UIKey.FishBuyView)]
    private static Node Build(FishBuyView view) => Ui.Screen(
        WindowTitle.Create(ItemId.Gold, ItemId.Shell, ItemId.Diamond),
        view.frame = Kit.Frame(title: "", height: 840, onClose: view.CancelBuy,
            view.backdrop = Ui.Image("shop/window").Named("Model").At(0, 146).OnClick(view.ShowAnimation).With(
                Kit.Sparkles(370, count: 6),
                view.pos = FishStand.Create(1),
                Kit.Sliced("kit/pill", 150, 52).At(-186, -152).With(
                    view.beautiful = Kit.IconLabel("home/beauty", Kit.Outlined("", 30), 136, 52)),
                view.buyRewardObj = BonusTag.Create().Scaled(1.2f).At(188, 148),
                view.tipBtn = Kit.InfoButton(view.OpenTipView).At(226, -146)),
            view.fishDesc = Kit.Body(size: 28).At(0, -122),
            view.buyBtn = Kit.PriceButton(view.BuyFish, width: 340, height: 116).At(0, -290).Glinting(),
            view.putObj = Ui.Box(
                view.putCount = Kit.IconLabel("aquarium/tool-store", Kit.Number(30), 400, 48).At(0, 82),
                Kit.Button(Tone.Blue, "1000001", view.CancelBuy).At(-142, 0),
                Kit.Button(Tone.Green, "1000008", view.PutFish).At(142, 0)).At(0, -310)).At(0, -20).Entering(0, 0.25f));
}
