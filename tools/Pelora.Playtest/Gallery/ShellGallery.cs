/*
 * Shows the start-up scene, the loading overlay, the common dialogs and the reward pop-ups. Apart
 * from the first two, entries go through OverReef, which lays a reef backdrop and then runs the
 * delegate that opens the view; OpenDialog adds the layer and dressing that plain dialogs share.
 * No home screen is entered, so the backdrop stands in for what would lie behind.
 */
namespace Pelora.Playtest;

/// <summary>The start-up screen, the loading overlay, the common dialogs and the reward pop-ups.</summary>
internal static class ShellGallery
{
    /// <summary>
    /// Builds a new list at each read, so a view that changes its list cannot affect another entry.
    /// </summary>
    private static List<ItemData> FewItems => [new(ItemId.Diamond, 50), new(20001, 2), new(50003, 1)];

    /// <summary>
    /// Nine stacks: 500 diamonds, then one each of eight other items. The flying box takes the
    /// first five, which are the diamonds and 20001 to 20004.
    /// </summary>
    private static List<ItemData> FullBundle =>
        [new(ItemId.Diamond, 500), .. new[] { 20001, 20002, 20003, 20004, 30025, 30026, 30027, 50004 }.Select(id => new ItemData(id, 1))];

    [GalleryView("LoginView", Started = false, SettleSeconds = 0.4)]
    private static void StartUp(TestGame game) => Scene.Load(GameLaunch.SceneName);

    [GalleryView("Loading")]
    private static void LoadingOverlay(TestGame game) => Loading.Instance.ShowLoading(isGameScene: false);

    [GalleryView("CommonView")]
    private static void Common(TestGame game) => OverReef(() =>
        CommonView.Show(LanguageManager.GetText("save.damaged.title"), LanguageManager.GetText("save.damaged"), showCancle: true));

    [GalleryView("GetItemView")]
    private static void GetItem(TestGame game) => OverReef(() => ItemUtil.OpenGetItemView(ItemId.Diamond));

    /// <summary>
    /// The dialog is not opened by name: it is the game's answer to Back when no other view is
    /// open.
    /// </summary>
    [GalleryView("LeaveGameView")]
    private static void Leave(TestGame game) => OverReef(() => game.Back());

    [GalleryView("TipView", SettleSeconds = 1)]
    private static void Toast(TestGame game) => OverReef(() => TipView.Show(LanguageManager.GetText("cloud.deleteFailed")));

    [GalleryView("NetWaitingView")]
    private static void Waiting(TestGame game) => OverReef(() => NetWaitingView.Show());

    [GalleryView("LanguageView")]
    private static void Languages(TestGame game) => OpenDialog(UIKey.LanguageView);

    [GalleryView("GMView")]
    private static void Developer(TestGame game) => OpenDialog(UIKey.GMView);

    [GalleryView("GameScoreView")]
    private static void Rating(TestGame game) => OpenDialog(UIKey.GameScoreView);

    [GalleryView("GameScoreView-five")]
    private static void FiveStars(TestGame game)
    {
        Rating(game);
        game.Tap("Star5");
    }

    [GalleryView("GameScoreView-feedback")]
    private static void Feedback(TestGame game)
    {
        Rating(game);
        // With three stars chosen, the same button leads to the feedback choices, so the star has
        // to be tapped first.
        game.Tap("Star3").Tap(nameof(GameScoreView.OpenGoogleScore)).Tap("Choice0").Tap("Choice3");
    }

    [GalleryView("ItemRewardView", SettleSeconds = 1.4)]
    private static void Reward(TestGame game) => OverReef(() => ItemRewardView.Show(FewItems));

    [GalleryView("ItemRewardView-bundle", SettleSeconds = 5)]
    private static void Bundle(TestGame game) => OverReef(() => ItemRewardView.Show(FullBundle));

    [GalleryView("BoxRewardView", SettleSeconds = 3)]
    private static void Box(TestGame game) => OverReef(() => BoxRewardView.Show(FewItems, look: 4));

    [GalleryView("ItemRewardNewView", SettleSeconds = 3.5)]
    private static void FlyingBox(TestGame game) => OverReef(() =>
        UIManager.UI.OpenView<ItemRewardNewView>(UIKey.ItemRewardNewView, UIlayer.Layer4, Dressing.Blurred,
            view => view.SetData(FullBundle[..5], "UI/DailyTaskBox", 0.3f, [new(-280, 300, 0), new(0, -440, 0)])));

    private static void OpenDialog(string key) => OverReef(() => UIManager.UI.OpenView(key, UIlayer.Layer3, Dressing.Dialog));

    /// <summary>
    /// The backdrop goes on Layer2 before the view opens; the views opened here by layer use Layer3
    /// or Layer4, which leaves it behind them.
    /// </summary>
    private static void OverReef(Action open)
    {
        UIManager.UI.CanvasOf(UIlayer.Layer2).With(Kit.Backdrop("backdrops/reef"));
        open();
    }
}
