/*
 * Builds the leaderboard window and keeps the widgets that change later in fields. Build calls
 * Standings for the list and Result for the closing card, so the fields are all set once it
 * returns. The window starts with the spinner showing over a transparent list, until UpdateUI
 * reveals the list or shows the offline picture.
 */
namespace Pelora.Game;

public sealed partial class RankView
{
    private const float ListY = -146, ListHeight = 600;
    /// <summary>
    /// With rows of 120 in a window of 600 this is 240, where a row lies flush with the window's
    /// edge; SetMyItemPos shows the pinned copy once the real row's middle passes it.
    /// </summary>
    private const float PinnedY = (ListHeight - RankItem.Height) / 2;
    private const float TipCell = 92, TipHeight = 150;

    private static readonly Clip Waiting = Clip.Loop("wait", 1).Spin(-1);

    private CountdownLabel timeObj = null!;
    private ButtonEx btnPlay = null!;
    private ScrollList scrollList = null!;
    private RankItem myRankItem = null!;
    private GroupAlpha goOnline = null!;
    private Node goOffline = null!, waitingView = null!, goStarEff = null!, goFinish = null!, tipTarget = null!;
    private TextEx txtRank = null!, txtNoReward = null!;
    private RankPrize finishReward = null!;
    private TipBubble goRewardTip = null!;
    private RewardRow tipItems = null!;

    /// <summary>
    /// The play button and the result card share one place, so ShowFinished must hide the one as it
    /// shows the other. The empty tipTarget is moved to a prize to give the bubble something to
    /// point at.
    /// </summary>
    [Template("Prefabs/UI/RankView")]
    private static Node Build(RankView view) => Ui.Screen(
        Kit.Backdrop("rank/hall"),
        Kit.RisingBubbles(),
        view.goStarEff = Ui.Box(Kit.Rays(520).Glowing().Faded(0.6f), Kit.Sparkles(420)).At(0, 410),
        Champions().At(0, 274),
        Kit.Ribbon(Kit.Title("2015000", 54), 540, Tone.Red).At(0, 572),
        Kit.InfoButton(OnClickHelp).At(-326, 584),
        Kit.CloseButton(view.Close).At(326, 584),
        view.Standings().At(0, ListY),
        view.timeObj = Kit.Countdown(210).At(0, 190),
        view.btnPlay = Kit.Button(Tone.Green, "1000003", view.OnClickPlay, 380, 112).At(0, -560).Pulsing(),
        view.goFinish = view.Result().At(0, -560).Hidden().Node,
        view.tipTarget = Ui.Box(),
        view.goRewardTip = Kit.Bubble(200, TipHeight, TailSide.Top, view.tipItems = Kit.Rewards(TipCell, perLine: 6).At(0, 6)).Hidden());

    /// <summary>The podium, with the cup between the two runners-up.</summary>
    internal static Widget Champions() => Ui.Box(
        Kit.Icon("rank/podium", 480),
        Kit.Fish("fish/otter", 170).Scaled(-1, 1).At(-160, 84),
        Kit.Fish("fish/crab", 130).At(150, 58),
        Kit.Icon("trophy/cup", 190).At(0, 156).Glinting());

    private Image Standings()
    {
        scrollList = new ScrollList { Child = () => RankItem.Create(OnPrizeTapped), itemSize = new(RankItem.Width, RankItem.Height) }
            .InWindow(RankItem.Width, ListHeight);
        // Without a prize handler, a tap anywhere on the pinned row reaches OnClickMyItem, which
        // scrolls to the real one.
        myRankItem = RankItem.Create(onPrizeTapped: null);
        goOnline = Ui.Box(scrollList, Kit.Tappable(myRankItem, OnClickMyItem)).Add(new GroupAlpha { Alpha = 0 });

        return Kit.Panel(740, ListHeight + 84, Tone.Purple).With(
            Kit.Inset(RankItem.Width + 16, ListHeight + 12),
            goOnline,
            goOffline = Ui.Box(Kit.Icon("rank/no-signal", 240).At(0, 80).Floating(), Kit.Body("2015005", 32).At(0, -120)).Hidden(),
            waitingView = Kit.Icon("kit/spinner", 110).Animated(Waiting).Node);
    }

    /// <summary>
    /// The prize and the dash overlap, and UpdateUI shows the dash only when the place wins
    /// nothing.
    /// </summary>
    private Image Result() => Kit.Card(680, 124).With(
        Kit.Heading("2015015", 30).Size(200, 80).At(-216, 5),
        txtRank = Kit.Headline("", 60).Saying("-").Size(110, 90).At(-62, 6),
        Kit.Heading("1001019", 30).Size(180, 80).At(118, 5),
        finishReward = RankPrize.Create().At(262, 5),
        txtNoReward = Kit.Number(48).Saying("-").At(262, 6));
}
