/*
 * Lays out the out-of-moves dialog from what can be offered at that moment. Build makes the frame,
 * the goals, the hidden loss warning and the diamond offer, and adds an advertisement row and a
 * battle pass banner when they are available. The buttons lead to the handlers in the other half
 * of the class, and OnEnabled fills in the goals and the tone.
 */
namespace Pelora.Game;

public sealed partial class NoMovesView
{
    private const float OfferHeight = 150, OfferGap = 12;

    private DialogFrame frame = null!;
    private GoalRow goals = null!;
    private LossWarning rewardTip = null!;
    private Node loseHeart = null!;

    [Template("Prefabs/UI/NoMovesView")]
    private static Node Build(NoMovesView view)
    {
        // Both are read once, so the frame's size and position agree with the rows inside. With an
        // advertisement the frame grows by 150 + 12, from 630 to 792, and its row sits 162 below
        // the diamond offer.
        bool offersAd = OffersAd, offersPass = BattlePassBanner.IsDue;
        view.frame = Kit.Frame(title: "1004005", height: 630 + (offersAd ? OfferHeight + OfferGap : 0), onClose: view.OnExitButtonPressed,
            Ui.Box(
                Kit.Sliced("kit/showcase", 552, 240).At(0, -192).With(
                    Mascot.Create(220, Mood.Sad).At(164, 0),
                    Kit.Card(316, 150).At(-102, 0).With(view.goals = GoalRow.Create(size: 78, pitch: 96).At(-4, 6))),
                Kit.Body("1004006", lines: 2).At(0, -366),
                view.rewardTip = LossWarning.Create(height: 350).At(0, -242),
                view.DiamondOffer(buyStepVo).At(0, -504),
                offersAd ? Offer(AdMoves, Kit.AdButton("1004009", view.AdsAddSteps, 250)).At(0, -504 - OfferHeight - OfferGap) : null)
                .Anchored(Anchors.Top),
            view.loseHeart = PlayKit.LostLife(104).Anchored(Anchors.TopLeft).At(36, -36).Entering(0.2f, 0.2f)
                .Shown(LivesSystem.Instance.IsLifeAtStake),
            offersPass ? PassOffer(view) : null);
        // Moves the frame by half the banner's height when there is one, to keep the pair roughly
        // centred.
        return Ui.Screen(view.frame.At(0, offersPass ? BattlePassBanner.Height / 2 - 20 : -20), PlayKit.DiamondBalance());
    }

    private static Node PassOffer(NoMovesView view) =>
        BattlePassBanner.Create(view.OnClickActivate).With(PlayKit.ExtraMoves(BattlePassMoves, 70).At(-216, -28));

    private static Image Offer(int moves, ButtonEx button) =>
        Kit.Inset(552, OfferHeight).With(Kit.Glow(200).At(-200, 2), PlayKit.ExtraMoves(moves, 116).At(-200, 4), button.At(136, -2));

    /// <summary>
    /// The price is set as the dialog is built, while CostAddSteps reads the current offer again
    /// when pressed. The two agree because the purchase count rises only after the dialog has
    /// settled.
    /// </summary>
    private Image DiamondOffer(BuyStepVo offer)
    {
        var button = Kit.PriceButton(CostAddSteps, 250).Pulsing();
        button.SetPrice(ItemId.Diamond, offer.Price);

        // The row's own picture stands in front of the other boosters that come with it.
        var others = PrizesOf(offer).Where(item => item.ItemIcon != offer.Icon).Index()
            .Select(entry => Kit.Icon(ItemNum.ArtOf(entry.Item.Id), 56).At(entry.Index == 0 ? -22 : 34, 36));
        var reward = Ui.Box(others).With(
            Kit.Icon($"ItemIcon/{offer.Icon}", 80).At(6, -12).Glinting(),
            Kit.Outlined(size: 40).Saying("+").At(-44, -8));
        // An offer without prizes shows just its moves; the empty reward box is left out.
        return Offer(offer.Steps, button).With(offer.Prize.Length == 0 ? null : reward.At(-56, 0).Entering(0.2f, 0.2f));
    }
}
