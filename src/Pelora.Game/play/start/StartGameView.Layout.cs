/*
 * Builds the level-start dialog and keeps the nodes that SetData and OnEnabled fill or switch
 * afterwards. Several parts share a place and are shown in turn: the goals or the win-streak panel
 * at the top, and the single start button or the pair with the advertisement at the bottom. Build
 * calls BonusSign, BonusTip and GiftBadge, which also assign fields, so leaving one out would
 * leave its fields null.
 */
namespace Pelora.Game;

public sealed partial class StartGameView
{
    /// <summary>
    /// PrepareFirstStart lifts the dialog by 90 when the race panel shows beneath it.
    /// </summary>
    private const float RestingY = -30, RaisedY = 60;
    private const float SignHeight = 190;
    private const float BonusCell = 84;

    private DialogFrame frame = null!;
    private TextEx desc = null!, tipRewardDesc = null!;
    private GoalRow goals = null!;
    private WinStreakPanel goWinStreak = null!;
    private RacePanel racePanel = null!;
    private BuyGameItemButton[] buyGameItemButtons = [];
    private ButtonEx startBtn = null!, starSmallBtn = null!, starAdsBtn = null!, rewardObj = null!;
    private Image rewardItemIcon = null!;
    private Node stand = null!, goalsPanel = null!, adChoice = null!, levelRewardCoinObj = null!;
    private RewardRow RewardList = null!, TipItemList = null!;
    private TipBubble tipRewardFishCoinObj = null!;

    [Template("Prefabs/UI/StartGameView")]
    private static Node Build(StartGameView view)
    {
        // Created before the frame, because the row below takes the buttons from this field.
        view.buyGameItemButtons = [.. ItemId.StartBoosters.Select(BuyGameItemButton.ForStart)];
        view.frame = Kit.Frame(title: "", height: 720, onClose: view.OnCloseBtn,
            view.goalsPanel = Ui.Box(
                Kit.Heading("1004002").At(0, 266),
                Kit.Inset(540, 156).At(0, 156).With(view.goals = GoalRow.Create(size: 110, pitch: 156).At(-4, 4))),
            view.goWinStreak = WinStreakPanel.Create().At(0, 184),
            view.levelRewardCoinObj = CoinLevelMark().At(-280, 290),
            view.desc = Kit.Heading(size: 32).At(0, 38),
            Ui.Row(22, view.buyGameItemButtons).Named("StartBoosters").At(0, -66),
            view.startBtn = Kit.Button(Tone.Green, "1000003", view.StartGame, 360, 116).At(0, -240).Pulsing(),
            view.adChoice = Ui.Row(16,
                view.starSmallBtn = Kit.Button(Tone.Green, "1000003", view.StartGame, 240),
                view.starAdsBtn = Kit.AdButton("1000003", view.StartGameByAds, 290).With(view.GiftBadge())).At(0, -246).Hidden().Node,
            view.racePanel = RacePanel.Create(leaveDialog: view.Close).At(0, -500).Hidden());

        // The sign stands behind the panel and moves with it.
        var panel = Ui.Box(view.BonusSign(), view.frame);
        // Only stand is moved, taking sign and frame along; the tip stays outside it and comes
        // last, so it lies on top.
        return Ui.Screen(view.stand = panel.At(0, RestingY), view.BonusTip());
    }

    /// <summary>
    /// Each item takes 1.2 cells plus a margin of 70 in all: 3 items give 372.4, while 1 gives
    /// 170.8 and is raised to the minimum of 280.
    /// </summary>
    private static float SignWidth(int items) => MathF.Max(items * BonusCell * 1.2f + 70, 280);

    private static Widget CoinLevelMark() => Ui.Box(Kit.Rays(210), Kit.Icon(ItemNum.ArtOf(ItemId.Gold), 100).Glinting(),
        Kit.Title("play.coinlevel", 24, Tone.Orange).Size(170, 36).At(0, -50)).Turned(10);

    /// <summary>
    /// Starts hidden at the smallest width; ShowBonus shows and resizes it once the items are
    /// known.
    /// </summary>
    private Widget BonusSign() => Ui.Box(
        rewardObj = Kit.Tappable(Kit.Sliced("play/sign", 280, SignHeight), ShowTipReward).Hidden().With(
            Kit.Title("play.bonus", 26, Tone.Orange).Size(200, 38).At(0, 68),
            RewardList = Kit.Rewards(BonusCell, perLine: 5).At(0, 4)))
        .At(0, 460).Floating(height: 4).Entering(0.15f);

    private TipBubble BonusTip() => tipRewardFishCoinObj = Kit.Bubble(540, 230, TailSide.Top,
        tipRewardDesc = Kit.Body(size: 28).Size(480, 84).At(0, 56),
        TipItemList = Kit.Rewards(cell: 80, perLine: 5).At(0, -36)).Hidden();

    /// <summary>
    /// The icon is empty until ShowStartButtons sets the booster that the next advertisement gives.
    /// </summary>
    private Widget GiftBadge() => Ui.Box(
        Kit.Icon("kit/button-round", 92),
        rewardItemIcon = Kit.Icon(null, 62).At(0, 2),
        Kit.Outlined(size: 28).Saying("+1").At(26, -28)).At(112, 62).Entering(0.3f, 0.2f);
}
