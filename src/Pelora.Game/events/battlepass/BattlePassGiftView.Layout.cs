/*
 * Builds the screen of the premium offer from two dialogs: the offer, and a success dialog that
 * starts hidden. Build runs Offer and Success, which fill the fields as they go, so SetTarget,
 * OnEnabled and the purchase handler can use the widgets afterwards. When the pass is bought,
 * OnBuySuccess hides goUI and shows goSuccess in its place.
 */
namespace Pelora.Game;

public sealed partial class BattlePassGiftView
{
    /// <summary>
    /// During a level SetTarget moves the heading 35 to the right, away from the extra-moves
    /// picture at x -230.
    /// </summary>
    private const float InfoY = 360, RoomForMoves = 35;

    private DialogFrame goUI = null!, goSuccess = null!;
    private Image goTarget = null!;
    private TextEx txtInfo1 = null!;
    private PriceButton txtPrice = null!;
    private CountdownLabel txtTime = null!;

    [Template("Prefabs/UI/BattlePassGiftView")]
    private static Node Build(BattlePassGiftView view) => Ui.Screen(view.Offer(), view.Success());

    private static Image Perk(IHasNode picture, string textId) =>
        Kit.Inset(552, 104).With(picture.At(-212, 2), Kit.Body(textId, 28).Size(400, 90).Aligned(TextAlign.Left).At(56, 0));

    private DialogFrame Offer()
    {
        goUI = Kit.Frame("2013003", height: 990, OnClickClose,
            txtInfo1 = Kit.Heading("2013011", 30).Size(440, 90).At(0, InfoY),
            goTarget = PlayKit.ExtraMoves(NoMovesView.BattlePassMoves, 80).At(-230, InfoY + 6).Pulsing().Hidden(),
            SeaKing.AtCourt().At(0, 150),
            txtTime = Kit.Countdown(200).At(0, -4),
            Perk(BattlePassPrize.LivesCap(96), "2013014").At(0, -94),
            Perk(Kit.Icon("kit/chest-3", 108), "2013013").At(0, -208),
            Kit.Body("2013012", 22, lines: 2).At(0, -298),
            txtPrice = Kit.PriceButton(OnClickBuy, 340).At(0, -390).Glinting());
        goUI.Tone = Tone.Purple;
        return goUI;
    }

    /// <summary>
    /// The frame has no close handler; the button runs OnClickClose, which also invokes
    /// callBackInGame.
    /// </summary>
    private DialogFrame Success() => goSuccess = Kit.Frame("2013010", height: 760, onClose: null,
        SeaKing.AtCourt().At(0, 145),
        Kit.Icon("home/events/pass", 190).At(0, -40).Glinting(),
        Kit.Body("pass.activated", lines: 2).At(0, -155),
        Kit.Button(Tone.Green, "1000011", OnClickClose, 300).At(0, -270),
        Kit.Emitter(Bursts.Confetti())).Hidden();
}
