/*
 * Shows one fish or decoration as a shop card and handles taps on it. Build makes the nodes once,
 * and SetData then fills them from a row, setting the state of each part whether the row is locked
 * or not, so a card can be given another row later. An unlocked card shows its count or price
 * through UpdateCount, while a locked one shows UnlockHint in the same spot. Either way LoadFish
 * puts the model on the stand. BuyFish works on the row that SetData stored, so SetData has to
 * come first.
 */
namespace Pelora.Game;

/// <summary>A card of the fish and decoration shops: the model, over its price, its copies in the bag or what unlocks it.</summary>
public sealed class FishShopItem : WidgetComponent
{
    internal static readonly Vec2 CardSize = new(236, 268);

    private const float HintFontSize = 22;
    /// <summary>
    /// HintSizeFor measures against this box and Build gives it to desc, so both must use the same
    /// one or the common size would not fit the label.
    /// </summary>
    private static readonly Vec2 HintBox = new(208, 62);

    private Image background = null!;
    private FishStand fishRoot = null!;
    private Node fishObj = null!;
    private Image bubbleLockBg = null!;
    private Image lockObj = null!;
    private Image newObj = null!;
    private BonusTag buyRewardObj = null!;
    private IconLabel cost = null!;
    private TextEx desc = null!;
    private FishVo fishVo = null!;

    /// <summary>One size of type for what unlocks each of these cards, so that the locked cards of a shelf read alike.</summary>
    public static float HintSizeFor(IEnumerable<FishVo> rows) =>
        TypeSet.SizeFor(new Label { FontSize = HintFontSize }, rows.Where(row => !row.IsUnlocked).Select(UnlockHint), HintBox);

    /// <summary>
    /// The hint size should come from HintSizeFor over the same rows; an unlocked row ignores it.
    /// </summary>
    public void SetData(FishVo row, float hintSize)
    {
        fishVo = row;
        bool isUnlock = row.IsUnlocked;
        this.Named($"FishItem{row.Id}");
        background.Sprite = Art.Load(!isUnlock ? "shop/card-locked" : row.IsRare ? "shop/card-rare" : "shop/card");
        bubbleLockBg.Shown(!isUnlock);
        lockObj.Shown(!isUnlock);
        newObj.Shown(isUnlock && !row.IsSeen);
        // The bonus waits until the row has been seen, so it does not compete with the new tag. A
        // 0 hides it.
        buyRewardObj.Show(isUnlock && row.IsSeen ? row.DueBonus : 0);
        cost.Shown(isUnlock);
        desc.Shown(!isUnlock);
        if (isUnlock)
        {
            UpdateCount();
        }
        else
        {
            desc.FontSize = hintSize;
            desc.Text = UnlockHint(row);
        }

        LoadFish();
    }

    public void BuyFish()
    {
        if (!fishVo.IsUnlocked)
        {
            SoundManager.Play(Refusal.Sound);
            desc.Flinch();
            // fishObj holds both the model and the bubble, so they shake as one, while the lock
            // shakes by itself and twice as far.
            fishObj.Rattle(10, vibrato: 10, randomness: 120);
            lockObj.Rattle(20, vibrato: 30, randomness: 90);
            return;
        }

        SoundManager.Play(SoundManager.Click);
        // The buy view is about to open, so the card swaps its new tag for any bonus at once,
        // without waiting for SetData.
        newObj.Hidden();
        buyRewardObj.Show(fishVo.DueBonus);
        FishBuyView.Show(fishVo);
    }

    internal static FishShopItem Build()
    {
        var item = new FishShopItem { background = Ui.Image("shop/card") };
        item.background.With(
            item.fishObj = Ui.Box(item.fishRoot = FishStand.Create(0.45f), item.bubbleLockBg = Kit.Icon("kit/air-bubble", 184)).At(0, 32),
            item.lockObj = Kit.Icon("kit/lock", 64).At(76, -26),
            item.cost = Kit.IconLabel(null, Kit.Number(34), 204, 52).At(0, -92),
            item.desc = Kit.Outlined(size: HintFontSize).Size(HintBox.X, HintBox.Y).At(0, -92),
            item.newObj = NewTag.Create().At(-62, 112),
            item.buyRewardObj = BonusTag.Create().At(58, 108));
        Ui.Button(item.background, item.BuyFish);
        // The component sits on the background's node, where the list's render callback looks it
        // up with Get.
        return item.background.Node.Add(item);
    }

    /// <summary>
    /// A level row tells how many levels are still to go: UnlockNum 12 at game level 9 gives 3. For
    /// a scene row UnlockNum is a key of SceneCFG.items.
    /// </summary>
    private static string UnlockHint(FishVo row) => (UnlockType)row.UnlockType switch
    {
        UnlockType.Level => LanguageManager.GetText("1002002", row.UnlockNum - LocalData.gameLevel),
        UnlockType.Scene => LanguageManager.Format("1002004", LanguageManager.GetText(SceneCFG.items[row.UnlockNum].Name)),
        _ => "",
    };

    /// <summary>
    /// Copies in the bag come before a free offer, and that before the price, so a row with two
    /// stored copies shows the count even while it is free.
    /// </summary>
    private void UpdateCount()
    {
        int copies = fishVo.StoredCopies.Count;
        (string? icon, string line) =
            copies > 0 ? ("aquarium/tool-store", LanguageManager.Format("1002003", copies))
            : fishVo.IsFree ? (null, LanguageManager.GetText("1000007"))
            : (ItemNum.ArtOf(fishVo.CostId), $"{fishVo.CostNum}");
        // The bag says what the count is where its words would not fit the card.
        cost.SetIcon(icon).Say(line, copies > 0 ? $"{copies}" : line);
    }

    private void LoadFish()
    {
        // Set on each load, because decorations stand 8 lower than animals, which FishStand moves
        // to their own middle.
        fishRoot.At(0, fishVo.IsDecoration ? -70 : -62);
        if (GameData.isLowPhone)
        {
            fishRoot.ShowAsync(fishVo);
        }
        else
        {
            fishRoot.Show(fishVo);
        }
    }
}
