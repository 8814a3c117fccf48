/*
 * Lists the aquariums in configuration order and scrolls to the one that matters now. Enabling the
 * page sets the number of cards, places the list through UpdatePos and starts listening for
 * PassGuide; disabling it stops the listening. OnItemRender fills each card by index. During the
 * new-aquarium tutorial scrolling is locked, and UpdateScrollRect releases it when the message
 * comes.
 */
namespace Pelora.Game;

/// <summary>The aquarium tab: a card for each aquarium, and one that promises more.</summary>
public sealed class FishSceneView : TabPage
{
    /// <summary>
    /// Distance from one card's top to the next: the height of 328 and a gap of 12. UpdatePos
    /// relies on it to turn an index into a scroll offset.
    /// </summary>
    private const float CardPitch = 340;
    private const float ListHeight = Camera.SurfaceHeight - Kit.HeaderHeight - MainView.BarHeight;

    private readonly List<SceneVo> sceneVos = [.. SceneCFG.items.Values];
    private ScrollList scrollList = null!;

    public void OpenTipView() => UIManager.UI.OpenView(UIKey.TipStarsView, UIlayer.Layer4, Dressing.Dimmed);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The extra index lies past the end of sceneVos, so OnItemRender gets null for it and the
        // card shows its promise.
        scrollList.ChildCount = sceneVos.Count + 1;
        UpdatePos();
        EventSystem.AddMessage(EventType.PassGuide, UpdateScrollRect);
    }

    protected override void OnDisabled()
    {
        EventSystem.RemoveMessage(EventType.PassGuide, UpdateScrollRect);
        base.OnDisabled();
    }

    [Template(UIManager.TemplateFolder + UIKey.FishSceneView)]
    private static Node Build(FishSceneView view) =>
        Kit.Page(title: "1003000", "kit/deep", onClose: null,
            view.scrollList = new ScrollList
            {
                Child = FishSceneItem.Build,
                onItemRender = view.OnItemRender,
                itemSize = FishSceneItem.CardSize,
                rowSpace = CardPitch - FishSceneItem.CardSize.Y,
                marginTop = 24,
                marginBottom = 50,
            }.InWindow(Camera.SurfaceWidth, ListHeight).At(0, (MainView.BarHeight - Kit.HeaderHeight) / 2))
        .With(
            Kit.Counter("kit/star", Kit.Number(32).Saying($"{DataUtil.GetAllSceneStar()}"), 130).At(-284, 586),
            Kit.InfoButton(view.OpenTipView).At(322, 586));

    /// <summary>Puts the current aquarium second from the top; in its tutorial the new one, and holds the list there.</summary>
    private void UpdatePos()
    {
        bool isSceneGuide = GuideManager.IsInGuideById(HomeGuide.NewAquarium);
        int sceneId = isSceneGuide ? LocalData.unlockScenes.data.LastOrDefault() : LocalData.currScene;
        // Leaves one card above the wanted one: index 3 gives 2 cards, an offset of 680. The first
        // card gives -1 and an unknown id -2, and Clamp takes care of such offsets.
        int cardsAbove = sceneVos.FindIndex(row => row.Id == sceneId) - 1;
        var area = scrollList.scrollRect;
        area.Position = area.Clamp(new Vec2(0, cardsAbove * CardPitch));
        // Rebuilt without returning to the top, which would undo the position just set.
        scrollList.ReBuild(backTop: false);
        area.Enabled = !isSceneGuide;
    }

    private void OnItemRender(int index, Node card) => card.Get<FishSceneItem>()!.SetData(sceneVos.ElementAtOrDefault(index));

    private void UpdateScrollRect(object?[] data)
    {
        scrollList.scrollRect.Enabled = true;
        scrollList.ReBuild(backTop: false);
    }
}
