namespace Pelora.Game;

/// <summary>The overlay that covers a change of scene with an animal of the aquarium, or hands that job to the race intro.</summary>
public sealed partial class Loading : Component
{
    private const float FadeSeconds = 0.3f;
    private const float MoveSeconds = 0.2f;
    private const float CaptionY = -77;
    private const float CaptionAwayY = -100;
    private const float BubbleAwayScale = 1.2f;
    private const float SwimDistance = 20;
    private const float ModelScale = 0.008f;

    /// <summary>Up to this level the animals come from a hand-picked table.</summary>
    private const int LastBeginnerLevel = 30;

    private GroupAlpha canvasGroup = null!;
    private TextEx loadingTxt = null!;
    private Node fishRoot = null!;
    private Node paopao = null!;
    private bool isHiding;

    public static Loading Instance { get; private set; } = null!;

    public bool IsShown => canvasGroup.Node.Active;

    public void ShowLoading(bool isGameScene)
    {
        bool isOneOnOne = isGameScene && LocalData.OneOnOneIsGaming;
        if (isOneOnOne)
        {
            HideOverlay();
            UIManager.UI.OpenView(UIKey.OneOnOneLoading, UIlayer.Layer4, Dressing.None);
            return;
        }

        if (!IsShown)
        {
            canvasGroup.Shown().Alpha = 0;
        }

        isHiding = false;
        ShowAnimal(PickAnimal());
        loadingTxt.At(0, CaptionAwayY);
        paopao.Scaled(BubbleAwayScale);
        fishRoot.At(-SwimDistance, 0);
        Animate(CaptionY, bubbleScale: 1, fishX: 0, alpha: 1);
    }

    /// <summary>Lifts whichever cover is up. Both are, when a race's level could not be built and the way has led home.</summary>
    public void HideLoading()
    {
        UIManager.UI.GetView<OneOnOneLoading>(UIKey.OneOnOneLoading)?.HideLoading();
        HideOverlay();
    }

    protected override void OnCreated() => Instance = this;

    private static FishVo PickAnimal()
    {
        if (LocalData.gameLevel <= LastBeginnerLevel && LoadingFishCFG.items.Count > 0)
        {
            var others = LoadingFishCFG.items.Values.Where(row => row.ID != GlobalUtil.iLoadingFish).ToList();
            var row = others.Count > 0 ? Rng.Looks.Pick(others) : LoadingFishCFG.items.Values.First();
            if (FishCFG.items.TryGetValue(row.FishId, out var animal))
            {
                GlobalUtil.iLoadingFish = row.ID;
                return animal;
            }
        }

        return Rng.Looks.Pick([.. FishCFG.items.Values.Where(row => !row.IsDecoration)]);
    }

    private void ShowAnimal(FishVo animal)
    {
        fishRoot.DestroyChildren();
        FishModels.CreatePreview(animal, fishRoot).Scaled(animal.Scale * ModelScale);
    }

    private void HideOverlay()
    {
        if (IsShown && !isHiding)
        {
            isHiding = true;
            Animate(CaptionAwayY, BubbleAwayScale, SwimDistance, alpha: 0).Then(() => canvasGroup.Hidden());
        }
    }

    private Tween Animate(float captionY, float bubbleScale, float fishX, float alpha)
    {
        foreach (var part in new IHasNode[] { loadingTxt, paopao, fishRoot, canvasGroup })
        {
            part.StopTweens();
        }

        loadingTxt.SlideTo(new Vec2(0, captionY), MoveSeconds).In(TweenGroup.Engine);
        paopao.ScaleTo(bubbleScale, MoveSeconds).In(TweenGroup.Engine);
        fishRoot.SlideTo(new Vec2(fishX, 0), MoveSeconds).In(TweenGroup.Engine);

        // Kept out of the groups that a board stops as it goes.
        return canvasGroup.FadeTo(alpha, FadeSeconds).In(TweenGroup.Engine);
    }
}
