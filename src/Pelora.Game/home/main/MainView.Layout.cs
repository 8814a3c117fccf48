/*
 * Builds the home screen's node tree and, while doing so, fills the fields that the rest of the
 * view works with. Build is the root; it calls the helpers for the columns, the counters, the star
 * bar and the purses. Parts that slide in rest at one place and start from an offset to it, both
 * kept in a UIEnableMove. The tab bar and the flights get sorting orders of their own, to lie
 * above the tab pages.
 */
namespace Pelora.Game;

public sealed partial class MainView
{
    /// <summary>The height of the tab bar, which the pages of the tabs leave free.</summary>
    public const float BarHeight = 132;

    private const float CounterWidth = 206;

    /// <summary>Between a counter's picture and its plus.</summary>
    private static readonly Rect NumberRoom = new(-55, -20, 106, 46);
    private const float StarBarY = 498;
    private const float ProgressPanelY = 408;
    private const float ColumnX = 318;
    private const float SlideDistance = 220;
    private const float SlideSeconds = 0.45f;
    private const float FlyPosGap = 190;

    /// <summary>Above the pages of the tabs, which are on the same layer and open later.</summary>
    private static int TabBarOrder => UIManager.OrderOf(UIlayer.Layer2) + 100;

    /// <summary>
    /// The order of the arguments matters: they are evaluated from first to last, and Purses needs
    /// the targets and number labels that Counters creates. With flights before mainTop, the purses
    /// would be given nulls. Flights sort one above the tab bar, so flying icons pass over it.
    /// </summary>
    [Template("Prefabs/UI/MainView")]
    private static Node Build(MainView view) => Ui.Screen(
        view.fishTip = SpeechBubble.Create(view.OnClickFishTip),
        view.btnLeft = Column(-1, view.LeftIcons()),
        view.btnRight = Column(1, view.RightIcons()),
        view.mainTop = Sliding(Ui.Screen(view.prPanelPlace = Ui.Box().At(0, ProgressPanelY), view.Counters(), view.Stars()),
            Vec2.Zero, new Vec2(0, SlideDistance * 1.4f)),
        view.processAction = ProcessAction.Create(),
        view.headTip = MainHeadTip.Create().At(0, StarBarY - 62),
        view.bottom = TabStrip.Create().SortedAt(TabBarOrder),
        view.flights = Ui.Screen(view.Purses()).Named("Flights").SortedAt(TabBarOrder + 1));

    /// <summary>
    /// The second vector is an offset, not a place: the left column rests at -318 and starts at
    /// -318 - 220 = -538.
    /// </summary>
    private static UIEnableMove Sliding(IHasNode part, Vec2 rest, Vec2 away) =>
        part.Node.Add(new UIEnableMove { startPos = rest + away, endPos = rest, ease = Ease.OutCubic, duration = SlideSeconds });

    /// <summary>
    /// The side is -1 for left and 1 for right, and signs both the place and the offset, so each
    /// column comes in from its own edge. The pivot at the top lets it grow downwards as icons are
    /// added.
    /// </summary>
    private static UIEnableMove Column(int side, EventIcon[] icons) =>
        Sliding(Ui.Column(0, icons).Anchored(Anchors.Top).Pivot(0.5f, 1),
            new Vec2(side * ColumnX, ColumnTop), new Vec2(side * SlideDistance, 0));

    /// <summary>
    /// The place given is the icon's, not the pill's. The pill's middle lies 206 / 2 - 8 = 95 to
    /// the right and 2 below, and the icon's own offset of 8 and 2 from the left edge cancels the
    /// rest.
    /// </summary>
    private static ButtonEx Counter(Vec2 iconPlace, Image icon, IHasNode number, Action onTap) =>
        Kit.Tappable(Kit.Sliced("kit/pill-paper", CounterWidth, 60), onTap).At(iconPlace + new Vec2(CounterWidth / 2 - 8, -2)).With(
            number,
            icon.Anchored(Anchors.Left).At(8, 2),
            Kit.Icon("kit/plus", 54).Anchored(Anchors.Right).At(-22, 1));

    private static TextEx CounterText() => Kit.Number(30).Size(NumberRoom.Width, NumberRoom.Height).OneLine().At(NumberRoom.Center);

    /// <summary>
    /// On the first counter the number label holds the time to the next life, as the count of lives
    /// sits on the heart itself.
    /// </summary>
    private Widget Counters() => Ui.Screen(
        Counter(UIFlyPos.HeartPlace, heartTarget = Kit.Icon("home/heart", 80).With(
            numLivesText = Kit.Outlined("", 34, Tone.Red).At(0, 3),
            timeMax = Kit.Icon("kit/infinity", 52).At(0, 3)), timeToNextLifeText = CounterText(), BuyLives),
        Counter(UIFlyPos.GoldPlace, coinTarget = Kit.Icon("common/coin", 76), goldCoinNum = CounterText(), BuyGoldCoin),
        diamondCounter = Counter(UIFlyPos.DiamondPlace, diamondTarget = Kit.Icon("common/diamond", 76), diamondNum = CounterText(), BuyDiamond)
            .With(goGoldFree = Kit.Icon("kit/video", 46).Turned(-10).At(44, -20).Pulsing()));

    private Widget Stars() => Ui.Box(
        starBar = StarBar.Create(ShowHeadTip),
        startRewardTip = Kit.Sparkles(150, count: 4).At(StarBar.MarksX, 0).Hidden()).At(0, StarBarY);

    /// <summary>
    /// Shells have no counter here, so their purse gets an empty box to fly to and no number to
    /// update.
    /// </summary>
    private IHasNode[] Purses()
    {
        fishPos = Ui.Box().At(UIFlyPos.FishPlace);
        return
        [
            fishPos,
            shells = Purse.Create(Currency.Shells, fishPos, number: null),
            diamonds = Purse.Create(Currency.Diamonds, diamondTarget, diamondNum),
            gold = Purse.Create(Currency.Gold, coinTarget, goldCoinNum),
        ];
    }
}
