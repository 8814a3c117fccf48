/*
 * Sells and hands out lives, and keeps the status display current while the shop is open. The
 * refill, the advertisement and the union's help go through AddLives, the battle pass perk through
 * GrantLivesPerk, and store packs arrive by themselves, with OnBuySuccess only presenting them.
 * OnEnabled draws everything and then subscribes to the countdown and to loaded advertisements;
 * OnDisabled undoes this. UpdateState works out what to show from the current lives, so it can be
 * called at any moment.
 */
namespace Pelora.Game;

/// <summary>Shows the lives and the wait for the next, and sells more: for diamonds, in the store, or for an advertisement.</summary>
public sealed partial class BuyLivesView : BaseView
{
    private const int FiveLivesPack = 10001;
    private const int UnlimitedPack = 10002;

    /// <summary>The battle pass's reward that raises the most lives a player can hold.</summary>
    private const int LivesPerk = 1;

    private const float PerkFlightSeconds = 0.5f;

    private static int RefillPrice => ParameterCFG.Int(Parameter.RefillLivesPrice);

    private static int LivesPerAd => ParameterCFG.Int(Parameter.LivesPerAd);

    /// <summary>
    /// Goes below zero when a player holds more than the maximum: 8 lives against 5 give -3. Users
    /// of it test for more than 0 or clamp it.
    /// </summary>
    private static int Missing => GlobalUtil.GetMaxLive() - LocalData.lives;

    private static bool CanRefill => Missing > 0 && !LivesSystem.IsUnlimited;

    private static FireBaseManager Analytics => FireBaseManager.Instance;

    public void BuyFull()
    {
        // Sent before the checks, so refused clicks are counted too.
        Analytics.PutEvent("Life_L_FillClick");
        if (!CanRefill)
        {
            return;
        }

        // With too few diamonds nothing is spent, and the player is shown ways to get more
        // instead.
        if (LocalData.diamond < RefillPrice)
        {
            ItemUtil.OpenGetItemView(ItemId.Diamond);
            return;
        }

        // Kept in a local because Missing shrinks as soon as the lives are added. With 2 of 5
        // lives, 3 are added and both events below report 3.
        int added = Missing;
        LocalData.diamond -= RefillPrice;
        AddLives(added, EventType.ItemChange);
        Analytics.PutEvent("Life_Get_LifeShopFill", "Value", added);
        Analytics.PutEvent("Diamond_Use_LifeShopFill", "Value", added);
    }

    public void BuyLife() => Buy(FiveLivesPack, "Life_L_5LifeClick");

    public void BuyTime() => Buy(UnlimitedPack, "Life_L_2hUnlimitedLifeClick");

    public void AdsAddLife()
    {
        if (AdsManager.Instance.IsRewardAdLoaded())
        {
            AdsManager.Instance.ShowRewardAd(OnLookAdEnd);
            // Showing an advertisement can use up the loaded one, so the button is checked again
            // at once.
            UpdateADBtn();
            Analytics.PutEvent("Life_L_ADLifeClick");
            Analytics.PutEvent("AD_Click_LifeShopFreeLife");
        }
    }

    public void OnClickLifeHelp()
    {
        if (GameData.LifeHelp > 0)
        {
            // The answer comes through a callback; a refusal becomes 0, which AddLives ignores
            // without a message.
            Analytics.TakeLife(isTaken => AddLives(isTaken ? 1 : 0, EventType.ShowHeartMove));
        }
        else
        {
            TipView.Show(LanguageManager.GetText(LocalData.UnionID.Length == 0 ? "2016053" : "2016052"));
        }
    }

    public void OnClickBPActive() => BattlePassBanner.OpenOffer(isInGame: false, FlyLivesPerk, onBought: UpdateBattlePass);

    protected override void OnCreated() => Analytics.PutEvent("Life_L_Show");

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateBattlePass();
        UpdateADBtn();
        UpdateState();
        // Comes after the first drawing, so the shop is right without waiting for a tick of the
        // countdown.
        LivesSystem.Instance.Subscribe(OnLivesCountdownUpdated, UpdateState);
        AdsManager.Instance.OnAdLoaded += UpdateADBtn;
    }

    /// <summary>
    /// Has to mirror the subscriptions in OnEnabled; one left behind would go on calling a disabled
    /// view.
    /// </summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        LivesSystem.Instance.Unsubscribe(OnLivesCountdownUpdated, UpdateState);
        AdsManager.Instance.OnAdLoaded -= UpdateADBtn;
    }

    private void AddLives(int count, string announcement)
    {
        if (count > 0)
        {
            // The bound is MostLives and not GetMaxLive, so a gift can carry a player past the
            // point where refilling stops. Lives are stored before the message goes out, so its
            // listeners read the new number.
            LocalData.lives = Numbers.Plus(LocalData.lives, count, LocalData.MostLives);
            EventSystem.SendMessage(announcement);
            LivesSystem.Instance.CheckLives();
            // An advertisement or a union's answer can finish after the shop is gone, when there
            // is no heart left to bump.
            heart.OrNull()?.Bump();
        }
    }

    private void Buy(int pack, string clickEvent)
    {
        // Only starts the payment; the outcome arrives in OnBuySuccess.
        PayManager.Instance.PayItem(ProductCFG.items[pack].ProductId, OnBuySuccess);
        Analytics.PutEvent(clickEvent);
    }

    // The store has delivered already; this only shows what came.
    private void OnBuySuccess(string productId)
    {
        // An unknown product leaves the shop open and shows no reward.
        if (ItemUtil.GetProductVoByProductID(productId) is not { } product)
        {
            return;
        }

        var items = ItemUtil.GetItemDatasByProductStr(product.Product);
        UIManager.UI.OpenViewQueue<ItemRewardView>(UIKey.ItemRewardView, UIlayer.Layer4, Dressing.Blurred, view => view.SetData(items));
        Close();
        LivesSystem.Instance.CheckLives();
        Analytics.PutEvent(product.Id == FiveLivesPack ? "Life_Get_LifeShopAdd5" : "Life_Get_LifeShopAdd2h");
    }

    private void OnLookAdEnd(bool isSuccess)
    {
        if (isSuccess)
        {
            AddLives(LivesPerAd, EventType.ShowHeartMove);
            Analytics.PutEvent("AD_Finish_LifeShopFreeLife");
        }
    }

    /// <summary>
    /// Runs on enabling, after a click and whenever an advertisement has loaded. Each run that
    /// finds one ready sends the show event, so a further call would raise that count.
    /// </summary>
    private void UpdateADBtn()
    {
        btnLookAD.Available = AdsManager.Instance.IsRewardAdLoaded();
        btnLookAD.Caption.TextId = btnLookAD.Available ? "1005007" : "1005008";
        GreyShow.Set(btnLookAD.Icon, !btnLookAD.Available);
        if (btnLookAD.Available)
        {
            Analytics.PutEvent("AD_Show_LifeShopFreeLife");
        }
    }

    /// <summary>
    /// Shown sets the banner's visibility and Active reads it back, so dialog height and banner
    /// cannot disagree.
    /// </summary>
    private void UpdateBattlePass() => frame.At(0, goBattlePassGift.Shown(BattlePassBanner.IsDue).Active ? RaisedY : RestingY);

    /// <summary>
    /// With 3 of 5 lives the countdown shows and the refill is open; with 5 of 5 the full message
    /// replaces the countdown. Unlimited lives swap the number for the timeMax icon, keep the
    /// countdown under another title and close the refill.
    /// </summary>
    private void UpdateState()
    {
        bool isUnlimited = LivesSystem.IsUnlimited;
        timeMax.Shown(isUnlimited);
        totalLife.Shown(!isUnlimited).Text = $"{LocalData.lives}/{GlobalUtil.GetMaxLive()}";
        countdown.Shown(isUnlimited || Missing > 0);
        fullLife.Shown(!countdown.Active);
        nextLifeTxt.TextId = isUnlimited ? "1005009" : "1005001";
        fullCostBtn.Available = CanRefill;
        GreyShow.Set(fullCostBtn.Icon, !CanRefill);
    }

    /// <summary>
    /// The whole state is drawn again with each tick, so a life regained or the end of unlimited
    /// lives shows along with the clock.
    /// </summary>
    private void OnLivesCountdownUpdated(TimeSpan timeSpan)
    {
        nextLifeTime.Text = CountdownLabel.Clock(timeSpan);
        UpdateState();
    }

    private void FlyLivesPerk()
    {
        // After closing there is nothing left to animate, so the perk is granted straight away.
        if (isClose)
        {
            GrantLivesPerk();
            return;
        }

        // Swells for 0.1 seconds and shrinks for the other 0.4, which together match the flight
        // below.
        tranLiveMax.Shown().ScaleTo(1.2f, 0.1f).Then(() => tranLiveMax.ScaleTo(0.8f, PerkFlightSeconds - 0.1f));
        tranLiveMax.FlyTo(totalLife, PerkFlightSeconds).Eased(Ease.InBack).Then(() => tranLiveMax.Hidden());

        // Not tied to the view: the perk is due even if the shop is closed while it flies.
        Tween.Call(PerkFlightSeconds, GrantLivesPerk).In(TweenGroup.Views);
    }

    /// <summary>
    /// The perk is switched on before Missing is read, so that the refill reaches the raised
    /// maximum. The clamp to 0 keeps a player who already holds more from losing lives.
    /// </summary>
    private void GrantLivesPerk()
    {
        GlobalUtil.BattlePassStates[LivesPerk] = true;
        GlobalUtil.SaveBattlePassStates();
        LocalData.lives = Numbers.Plus(LocalData.lives, Math.Max(Missing, 0), LocalData.MostLives);
        SoundManager.Play("RewardFlyEndSound");
        EventSystem.SendMessage(EventType.ShowHeart);
        LivesSystem.Instance.CheckLives();
        heart.OrNull()?.Bump();
    }
}
