/*
 * Switches one tab between its selected and resting looks, and does what selecting it brings.
 * SelectBtn widens the tab and opens its page or, on the tab that has no row in Pages, bounces the
 * Play button. CancelSelect undoes the look but closes nothing. While the component is enabled,
 * messages keep its red point and level number up to date.
 */
namespace Pelora.Game;

/// <summary>One tab of the home screen. Four open a page; the middle one closes them, and then is the Play button.</summary>
public sealed partial class MainBottomItem : WidgetComponent
{
    public const float SelectedWidth = 250;
    public const float RestingWidth = 129;

    private const float RiseSeconds = 0.2f;
    private const float SettleSeconds = 0.1f;
    private const float RestingScale = 0.75f;
    private const float RestingY = -8.1f;
    private const float RaisedY = 40;
    private const float PlayY = 12.8f;
    private const float PlayLeapY = 25;

    /// <summary>
    /// A type without a row here is treated as the Play tab. A null Dot means that no red point is
    /// ever shown, a null Analytics that opening the page is not reported.
    /// </summary>
    private static readonly Dictionary<MainBottomItemType, Page> Pages = new()
    {
        [MainBottomItemType.Scene] = new("1003000", UIKey.FishSceneView, Redpoint.NewScene, "A_N_A_Show"),
        [MainBottomItemType.Fish] = new("1002005", UIKey.FishShopView, Redpoint.NewFish, "F_F_FishShopShow"),
        [MainBottomItemType.Decorate] = new("1002006", UIKey.DecorateView, Redpoint.NewDecorate, "F_F_DecorateShopShow"),
        [MainBottomItemType.Setting] = new("1006000", UIKey.SettingView, Dot: null, Analytics: null),
    };

    /// <summary>The messages after which a red point or the level may have changed.</summary>
    private static readonly string[] News =
    [
        EventType.NewSceneUnlock, EventType.NewFishUnlock, EventType.NewDecorateUnlock,
        EventType.UpdateMainBtns, EventType.UpdateGameLevel,
    ];

    private TextEx btnTxt = null!;
    private Image btnIcon = null!;
    private Image redPoint = null!;
    private Node? homeBtn;
    private ButtonEx? startBtn;

    public MainBottomItemType mainBottomItemType { get; private init; }

    private Page? OwnPage => Pages.GetValueOrDefault(mainBottomItemType);

    public static void StartLevel()
    {
        if (DataUtil.IsFullLevelActive())
        {
            Popups.Open(UIKey.LevelMaxView, Dressing.Dimmed);
            return;
        }

        FireBaseManager.Instance.PutEvent("Level_Start__MainStart");
        // The popups are closed before the new view opens, so that the sweep cannot take
        // StartGameView with it.
        UIManager.UI.CloseAllPopup();
        Popups.Open<StartGameView>(UIKey.StartGameView, view => view.SetData(LocalData.gameLevel, false, false));
    }

    /// <summary>
    /// Only the Play tab heeds press: with false it is selected but leaves the popups open. A page
    /// tab opens its page either way.
    /// </summary>
    internal void SelectBtn(bool press)
    {
        Resize(SelectedWidth, isSelected: true);
        if (OwnPage is { } page)
        {
            Spring(btnIcon).MoveLocalYTo(RaisedY, RiseSeconds);
            Open(page);
            return;
        }

        // The button leaps to 25 in 0.2 seconds and settles at 12.8 in another 0.1, in step with
        // the swelling that Spring starts.
        Spring(homeBtn!).MoveLocalYTo(PlayLeapY, RiseSeconds).Then(() => homeBtn!.MoveLocalYTo(PlayY, SettleSeconds));
        if (press)
            UIManager.UI.CloseAllPopup(resetHomeBtn: false);
        EventSystem.SendMessage(EventType.ShowProcessAction, false, null);
    }

    internal void CancelSelect()
    {
        Resize(RestingWidth, isSelected: false);
        // A rise begun by SelectBtn may still be running, and would carry the icon away from the
        // resting place set next.
        btnIcon.StopTweens();
        btnIcon.Scaled(RestingScale).At(0, RestingY);
    }

    protected override void OnEnabled()
    {
        foreach (string message in News)
            EventSystem.AddMessage(message, UpdateBtns);
        EventSystem.AddMessage(EventType.ShowMainBottomEffect, OnShowMainBottomEffect);
        // Messages sent while the tab was disabled did not reach it, so it catches up here.
        // UpdateBtns does not read its data, hence the empty array.
        UpdateBtns([]);
    }

    protected override void OnDisabled()
    {
        foreach (string message in News)
            EventSystem.RemoveMessage(message, UpdateBtns);
        EventSystem.RemoveMessage(EventType.ShowMainBottomEffect, OnShowMainBottomEffect);
    }

    /// <summary>
    /// Call this before adding a move to the part, since it stops the tweens already running on it.
    /// The part is returned so that the move can be chained on.
    /// </summary>
    private static IHasNode Spring(IHasNode part)
    {
        part.StopTweens();
        part.ScaleTo(1.2f, RiseSeconds).Then(() => part.ScaleTo(1, SettleSeconds));
        return part;
    }

    private void Resize(float width, bool isSelected)
    {
        this.Size(width, MainView.BarHeight);
        btnTxt.Shown(isSelected);
        homeBtn?.Shown(isSelected);
        // On the Play tab the icon and the button take turns; a page tab has no homeBtn and keeps
        // its icon in both states.
        btnIcon.Shown(homeBtn is null || !isSelected);
    }

    private void Open(Page page)
    {
        // The stored flag is cleared along with the picture, or the next UpdateBtns would bring
        // the red point back.
        if (page.Dot is { } dot)
            DataUtil.SetRedpoint(dot, false);
        redPoint.Hidden();

        // The old page stays until the new one is there, so that the aquarium does not flash between them.
        Popups.Open<BaseView>(
            page.View, _ => UIManager.UI.CloseAllPopup(ex: page.View, resetHomeBtn: false), Dressing.None, UIlayer.Layer2);
        if (page.Analytics is not null)
            FireBaseManager.Instance.PutEvent(page.Analytics);
    }

    private void UpdateBtns(object?[] data)
    {
        redPoint.Shown(OwnPage?.Dot is { } dot && DataUtil.GetRedpoint(dot));
        // The level stops at the last one: if that were 500, a gameLevel of 501 would still read
        // 500.
        if (OwnPage is null)
            btnTxt.Text = $"{Math.Min(LocalData.gameLevel, ParameterCFG.Int(Parameter.LastLevel))}";
    }

    private void OnShowMainBottomEffect(object?[] data)
    {
        if (data is [MainBottomItemType.Home, ..])
            startBtn?.Pulse(1.3f);
    }

    private sealed record Page(string TextId, string View, Redpoint? Dot, string? Analytics);
}
