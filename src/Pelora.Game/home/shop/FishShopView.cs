namespace Pelora.Game;

/// <summary>The fish shop, with a tab for normal and one for rare fish; built without the tabs, it is the decoration shop.</summary>
public sealed partial class FishShopView : TabPage
{
    private const int Columns = 3;
    private const float RowPitch = 280;

    /// <summary>With more than this many on offer, the list opens near the newest, with two rows above it.</summary>
    private const int OffersInView = 8;
    private const int RowsAbove = 2;

    private TabBar? tabs;
    private Node? rareLock;
    private TextEx? lockTxt;
    private ScrollList scrollList = null!;
    private List<FishVo> fishVos = [];
    private float hintSize;

    public FishType currType { get; private set; }

    private static bool IsRareGuide => GuideManager.currGuideVo?.Id is HomeGuide.FirstRareFish or HomeGuide.NewAquarium;

    private static int LevelsToRareFish => ParameterCFG.Int(Parameter.RareFishLevel) - LocalData.gameLevel;

    /// <summary>A tutorial is about to point at the first card.</summary>
    private bool IsHeldAtTop => currType switch
    {
        FishType.Decorate => GuideManager.IsInGuideById(HomeGuide.FirstDecoration),
        FishType.Normal => GuideManager.IsInGuideById(HomeGuide.FirstFish),
        _ => IsRareGuide,
    };

    /// <summary>Builds both shops once, unseen, so that the first visit to either does not stutter.</summary>
    public static void WarmUp()
    {
        foreach (string key in (string[])[UIKey.FishShopView, UIKey.DecorateView])
        {
            UIManager.UI.OpenView<BaseView>(key, UIlayer.Layer2, Dressing.Dimmed, shop => shop.Close());
        }
    }

    public void ShowNormal() => ShowTab(FishType.Normal, "F_F_NormalInterfaceShow");

    public void ShowRare() => ShowTab(FishType.Rare, "F_F_SpecialInterfaceShow");

    public void OpenTipView() =>
        UIManager.UI.OpenView(currType == FishType.Rare ? UIKey.TipFishCoinView : UIKey.TipGoldCoinView, UIlayer.Layer4, Dressing.Dimmed);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventSystem.AddMessage(EventType.PassGuide, OnPassGuide);
        switch (tabs is null ? null : TakeDueTab())
        {
            case FishType.Normal: ShowNormal(); break;
            case FishType.Rare: ShowRare(); break;
            default: UpdateData(); break;
        }

        // The new aquarium's tutorial ends here without a purchase, and must leave the list free.
        scrollList.scrollRect.Enabled = !IsHeldAtTop || GuideManager.IsInGuideById(HomeGuide.NewAquarium);
    }

    protected override void OnDisabled()
    {
        EventSystem.RemoveMessage(EventType.PassGuide, OnPassGuide);
        base.OnDisabled();
    }

    /// <summary>The tab that a tutorial, or the fish announced last, wants the shop to open on.</summary>
    private static FishType? TakeDueTab()
    {
        if (GuideManager.IsInGuideById(HomeGuide.FirstFish) || IsRareGuide)
        {
            return IsRareGuide ? FishType.Rare : FishType.Normal;
        }

        var announced = FishCFG.items.GetValueOrDefault(GameData.newFishId);
        GameData.newFishId = 0;
        return announced is null ? null : announced.Type == (int)FishType.Normal ? FishType.Normal : FishType.Rare;
    }

    private void ShowTab(FishType type, string analyticsEvent)
    {
        currType = type;
        tabs?.Chosen = type == FishType.Rare ? 1 : 0;
        UpdateData();
        SoundManager.Play(SoundManager.Click);
        FireBaseManager.Instance.PutEvent(analyticsEvent);
    }

    private void UpdateData()
    {
        bool isLocked = currType == FishType.Rare && LevelsToRareFish > 0;
        rareLock?.Shown(isLocked);
        scrollList.Shown(!isLocked);
        if (isLocked)
        {
            lockTxt?.Text = LanguageManager.GetText("1002015", LevelsToRareFish);
            return;
        }

        fishVos = [.. FishCFG.items.Values.Where(row => row.Type == (int)currType && row.IsListed)];
        hintSize = FishShopItem.HintSizeFor(fishVos);
        scrollList.ChildCount = fishVos.Count;
        ResetScrollList();
        scrollList.ReBuild(backTop: false);
    }

    private void ResetScrollList()
    {
        var area = scrollList.scrollRect;
        int offers = fishVos.Count(row => row.IsUnlocked);
        bool startsAtTop = IsHeldAtTop || offers <= OffersInView;
        area.Position = new Vec2(0, startsAtTop ? 0 : MathF.Min((offers / Columns - RowsAbove) * RowPitch, area.Range.Y));
    }

    private void OnItemRender(int index, Node card) => card.Get<FishShopItem>()!.SetData(fishVos[index], hintSize);

    /// <summary>A skipped tutorial lets go of the list, and takes its free offer with it.</summary>
    private void OnPassGuide(object?[] data)
    {
        scrollList.scrollRect.Enabled = true;
        UpdateData();
    }
}
