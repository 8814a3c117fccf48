/*
 * Offers diamonds for watching an advertisement and shows one of three things in the same place: a
 * countdown, the watch button or a loading button. UpdateFreeItem works out which from the saved
 * count and time and from whether an advertisement is loaded; it runs on enabling, on a timer,
 * when an advertisement loads and after a tap. OnLookAdEnd grants the diamonds and then saves the
 * new time and count, which starts the next pause. Once the count is used up, the card leaves the
 * rest to its owner through onUsedUp.
 */
namespace Pelora.Game;

/// <summary>The shop's card of diamonds for an advertisement: a few times a day, with a pause between two.</summary>
public sealed class FreeDiamondCard : WidgetComponent
{
    private Node goBtnWatch = null!;
    private ButtonEx goBtnLoading = null!;
    private Image cooldown = null!;
    private TextEx txtCD = null!;
    private Action onUsedUp = null!;

    private static int Diamonds => ParameterCFG.Int(Parameter.FreeDiamondsPerAd);

    /// <summary>The day's first advertisement needs no wait.</summary>
    private static TimeSpan CooldownLeft => LocalData.iFreeGoldCnt == GlobalUtil.Free_Gold_Total
        ? TimeSpan.Zero
        : SavedTime.PlusMinutes(LocalData.lastGetFreeGold, GlobalUtil.Free_Gold_CD) - GlobalUtil.Now;

    public void OnClickWatchAD()
    {
        // Asked again at the tap, since the button shows only what was true at the last update.
        if (AdsManager.Instance.IsRewardAdLoaded())
        {
            FireBaseManager.Instance.PutEvent("AD_Click_NSDiamond");
            AdsManager.Instance.ShowRewardAd(OnLookAdEnd);
        }

        UpdateFreeItem();
    }

    internal static FreeDiamondCard Create(Action onUsedUp)
    {
        var card = new FreeDiamondCard { onUsedUp = onUsedUp };
        Kit.Tile(PayShopView.CardWidth, 178, Tone.Purple).Named("FreeItem").With(
            Kit.Icon("shop/free", 176).At(-254, 10).Floating(3),
            Kit.Outlined("", 38, Tone.Purple).Saying($"x{Diamonds}").At(-192, -46),
            Kit.Outlined("2000012", 32, Tone.Purple).Size(268, 50).OneLine().Aligned(TextAlign.Left).At(-20, 40),
            Kit.Outlined("2000013", 22, Tone.Purple).Size(256, 66).Aligned(TextAlign.Left).At(-14, -20),
            card.goBtnWatch = Kit.AdButton("1005007", card.OnClickWatchAD, 216, 92).At(228, 2).Pulsing().Node,
            card.goBtnLoading = Kit.Button(Tone.Orange, "1005008", null, 216, 92).At(228, 2),
            card.cooldown = Kit.Sliced("kit/pill", 190, 60).At(238, 2).With(
                Kit.Icon("kit/clock", 72).Anchored(Anchors.Left).At(8, 3),
                card.txtCD = Kit.Plain("", 32, Color.White).At(16, 0))).Node.Add(card);
        // This button only tells that an advertisement is loading; it has no action.
        card.goBtnLoading.Available = false;
        return card;
    }

    protected override void OnEnabled()
    {
        AdsManager.Instance.OnAdLoaded += UpdateFreeItem;
        Every(1, UpdateFreeItem);
        UpdateFreeItem();
        // Has to follow UpdateFreeItem, which decides whether the watch button is up. A card that
        // opens on the countdown or on loading reports no showing.
        if (goBtnWatch.Active)
        {
            FireBaseManager.Instance.PutEvent("AD_Show_NSDiamond");
        }
    }

    protected override void OnDisabled() => AdsManager.Instance.OnAdLoaded -= UpdateFreeItem;

    private void UpdateFreeItem()
    {
        var left = CooldownLeft;
        bool isWaiting = left > TimeSpan.Zero;
        bool isLoaded = AdsManager.Instance.IsRewardAdLoaded();
        // The pause goes first: while it runs, even a loaded advertisement stays hidden behind the
        // countdown.
        cooldown.Shown(isWaiting);
        goBtnWatch.Shown(!isWaiting && isLoaded);
        goBtnLoading.Shown(!isWaiting && !isLoaded);
        // With 4 minutes and 5 seconds left this reads "04:05".
        txtCD.Text = isWaiting ? $"{left.Minutes:D2}:{left.Seconds:D2}" : "";
    }

    private void OnLookAdEnd(bool isSuccess)
    {
        // An advertisement that did not succeed costs nothing: the count and the time stay as they
        // were.
        if (!isSuccess)
        {
            return;
        }

        List<ItemData> reward = [new(ItemId.Diamond, Diamonds)];
        ItemUtil.AddItem(reward);
        PayShopView.ShowGranted(reward, enableFly: false);
        FireBaseManager.Instance.PutEvent("AD_Finish_NSDiamond");
        LocalData.lastGetFreeGold = GlobalUtil.Now;
        // Once the count is below the day's total, CooldownLeft counts from the time saved just
        // above.
        LocalData.iFreeGoldCnt--;
        // The shop may have closed in the meantime. The reward is granted and saved all the same,
        // and only the card's update is skipped. A count going from 2 to 1 refreshes the card;
        // from 1 to 0 it calls onUsedUp.
        if (!IsGone)
        {
            (LocalData.iFreeGoldCnt > 0 ? UpdateFreeItem : onUsedUp)();
        }
    }
}
