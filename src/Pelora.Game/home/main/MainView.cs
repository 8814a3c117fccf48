/*
 * Runs the home interface's life cycle and routes game messages to their handlers. The constructor
 * pairs message names with listeners; OnEnabled registers them, selects the home tab, turns the
 * game day if it is due and draws the aquarium, events and counters, after which TimeCountDown
 * runs each second. OnDisabled undoes the registrations and clears what would outlast the view.
 * Launch puts icons and tokens into the shared flights layer, from where the handlers animate
 * them.
 */
namespace Pelora.Game;

/// <summary>The interface over the aquarium: counters, stars, event icons, the tab bar and everything that flies to them.</summary>
public sealed partial class MainView : BaseView
{
    private const float ToolbarSeconds = 0.5f;
    private const string MergeTipKey = "MergeTip";

    /// <summary>Further aside than this, a full-window view has pushed it out of sight.</summary>
    private const float AwayX = 1000;

    /// <summary>
    /// Kept in an array so that RemoveMessage receives the very delegates that AddMessage got; a
    /// lambda written anew would be a different delegate and would not match.
    /// </summary>
    private readonly (string Name, Action<object?[]> Listener)[] listeners;

    private TabStrip bottom = null!;
    private ProcessAction processAction = null!;
    private UIEnableMove mainTop = null!;

    /// <summary>The parent of whatever flies, above the rest of the view.</summary>
    private Node flights = null!;

    public MainView()
    {
        escapeClose = false;
        // Lambdas with an underscore drop the message's data for handlers that take none. The
        // currency lambdas look up their purse when the message arrives, not here, so the purses
        // need not exist yet. A new message needs just an entry here to be both registered and
        // removed.
        listeners =
        [
            (EventType.ShowProcessAction, OnShowProcessAction),
            (EventType.RemoveFishFromSceneBySave, OnRemoveFishFromSceneBySave),
            (EventType.RemoveFishFromSceneBySale, OnRemoveFishFromSceneBySale),
            (EventType.ShowDiamond, data => Pour(diamonds, data)),
            (EventType.ShowGoldCoin, data => Pour(gold, data)),
            (EventType.ShowShell, data => Pour(shells, data)),
            (EventType.ShowHeart, _ => OnShowHeart()),
            (EventType.ShowHeartMove, OnShowHeartMove),
            (EventType.ShowFishTip, OnShowFishTip),
            (EventType.ChangeLanguage, _ => OnChangeLanguage()),
            (EventType.ShowCoinChange, _ => OnShowCoinChange()),
            (EventType.ShowChristmasChange, _ => OnShowChristmasChange()),
            (EventType.ShowBattlePassChange, _ => OnShowBattlePassChange()),
            (EventType.ShowDiamondSafeChange, _ => OnShowDiamondSafe()),
            (EventType.ShowRankScoreChange, _ => OnShowRankScoreChange()),
            (EventType.ShowPRChange, _ => OnShowPRChange()),
            (EventType.AddNewFishToScene, _ => OnUpdateHappy()),
            (EventType.ShowHappy, OnShowHappy),
            (EventType.ShowOneOnOneChange, OnShowOneOnOneChange),
            (EventType.ShowMergeChange, _ => OnShowMergeChange()),
            (EventType.ShowWinSpinChange, _ => OnShowWinSpinChange()),
            (EventType.SuperColorCountChange, _ => OnSuperColorCountChange()),
            (EventType.SceneChange, _ => OnSceneChange()),
            (EventType.SelectMianBtn, OnSelectMianBtn),
            (EventType.UpdateActiveBtn, _ => OnUpdateActiveBtn()),
            (EventType.ShowBalloonChange, _ => OnShowBalloonItemChange()),
            (EventType.BalloonChange, _ => UpdateBalloonChange()),
        ];
    }

    public Node Bottom => bottom.Node;

    /// <summary>
    /// Only a shift to the right counts, and exactly 1000 is still in place.
    /// </summary>
    private bool IsAway => Node.LocalPosition.X > AwayX;

    public static void BuyDiamond() => Popups.Open(UIKey.PayShopView, Dressing.None);

    public static void BuyGoldCoin() => Popups.Open(UIKey.TipGoldCoinView, Dressing.Dimmed, UIlayer.Layer4);

    public static void BuyLives() => Popups.Open(UIKey.BuyLivesView);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        foreach (var (name, listener) in listeners)
            EventSystem.AddMessage(name, listener);
        // Sent after the registration above, because this view's own OnSelectMianBtn is among the
        // listeners that answer it.
        EventSystem.SendMessage(EventType.SelectMianBtn, MainBottomItemType.Home);
        SoundManager.Instance.PlayMusic("MainSceneBackgroundMusic");
        LivesSystem.Instance.Subscribe(OnLivesCountdownUpdated, UpdateState);

        // Comes before the drawing, so that what is drawn reads the new day's values.
        UpdateDay();
        ShowAquarium();
        ShowEvents();
        ShowCounters();
        Every(1, TimeCountDown);
    }

    protected override void Start() => startRewardTip.Shown();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Mirrors OnEnabled; a listener left behind would go on calling a view that is disabled.
        foreach (var (name, listener) in listeners)
            EventSystem.RemoveMessage(name, listener);
        LivesSystem.Instance.Unsubscribe(OnLivesCountdownUpdated, UpdateState);
        OneHourObj?.Node.Destroy();
        processAction.Hidden();
        // Forgets the previous line of dialogue, so that the next visit starts without one.
        GlobalUtil.iDialoguePre = NoLine;

        // The blocker outlives scenes, and whoever would have lowered it goes with this one.
        MaskView.Lower();
    }

    /// <summary>Turns the game day. That happens on the first visit after its hour, not on the hour.</summary>
    private static void UpdateDay()
    {
        // LocalData.UpdateDay holds the next moment at which the day may turn; up to and including
        // that moment nothing is reset.
        if (PhoneTime.Instance.Now <= LocalData.UpdateDay)
            return;

        // With an update hour of 4, a visit on Monday at 10:00 sets Tuesday 04:00. A visit on
        // Tuesday at 03:00 changes nothing, and one at 09:00 resets the day and sets Wednesday
        // 04:00. Days without a visit are not made up for: one reset covers them.
        LocalData.UpdateDay = PhoneTime.Instance.Today.AddDays(1).AddHours(GlobalUtil.TimeEveryDayUpdate);
        Preferences.SetInt(MergeTipKey, 0);
        LocalData.OneOnOneDayNum = 0;
        LocalData.WinSpinTodayWin = false;
    }

    private void TimeCountDown()
    {
        TickEvents();
        UpdateDiamondBtn();
        CheckFishTip();
    }

    private void OnChangeLanguage()
    {
        UpdateState();
        RefreshIcons();
    }

    private void OnSelectMianBtn(object?[] data)
    {
        // A message that does not lead with a tab is ignored. The tab is selected with press off,
        // as the call comes from a message and not from a tap.
        if (data is [MainBottomItemType tab, ..])
            bottom.Select(tab, press: false);
    }

    private void OnShowProcessAction(object?[] data)
    {
        // Showing needs both a true and an item; anything else hides the toolbar.
        if (data is not [true, SceneItem item])
        {
            processAction.Hidden();
            return;
        }

        processAction.Shown().SetTarget(item);
        // Ends a growth still running from the previous item, which would otherwise compete with
        // the one started next. It has to come before that new tween, or it would stop it too.
        processAction.StopTweens();
        processAction.Scaled(0.5f).ScaleTo(1, ToolbarSeconds).Eased(Ease.OutBack);
    }

    /// <summary>Puts something into the air at a point of the interface's world.</summary>
    private T Launch<T>(T thing, Vec3 from) where T : IHasNode
    {
        // The parent is set first, so the world position assigned next holds whatever the change
        // of parent does to it.
        thing.Node.SetParent(flights);
        thing.Node.WorldPosition = from;
        return thing;
    }
}
