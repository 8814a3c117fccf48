namespace Pelora.Game;

/// <summary>The sign-in calendar: a gift for each day's first visit, which an advertisement doubles.</summary>
public sealed partial class SignView : BaseView
{
    public SignView() => fullWindow = needMoveMain = true;

    private static FireBaseManager Analytics => FireBaseManager.Instance;

    private static bool IsAdLoaded => AdsManager.Instance.IsRewardAdLoaded();

    public void OnClickGet() => DealReward(isDouble: false);

    public void OnClickAD()
    {
        if (!IsAdLoaded)
            return;

        Analytics.PutEvent("AD_Click_DailySign");
        AdsManager.Instance.ShowRewardAd(OnLookAD);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateUI();
        Analytics.PutEvent("DailySign_Show");
        if (IsAdLoaded)
            Analytics.PutEvent("AD_Show_DailySign");
        LocalData.hasAutoShowSign = true;
    }

    private void OnLookAD(bool isEarned)
    {
        if (!isEarned)
            return;

        Analytics.PutEvent("AD_Finish_DailySign");
        DealReward(isDouble: true);
    }

    private void DealReward(bool isDouble)
    {
        if (DailySign.Take(isDouble) is not { } items)
            return;

        // The flight to the counters closes every pop-up, and an animal may earn a star whose notice must stay.
        bool hasAnimal = DailySign.FishOf(DailySign.Today) is not null;
        ItemRewardView.Show(items, onClosed: hasAnimal ? Close : null, enableFly: !hasAnimal);
        EventSystem.SendMessage(EventType.UpdateActiveBtn);
        UpdateUI();
    }

    private void UpdateUI()
    {
        foreach (var cell in SignItemList)
            cell.SetState();
        buttons.Shown(!LocalData.hasSingToday);
        txtTimeCount.Shown(LocalData.hasSingToday);

        // An animal cannot be doubled.
        btnAD.Shown(DailySign.FishOf(DailySign.Today) is null).Available = IsAdLoaded;
        btnAD.Caption.TextId = IsAdLoaded ? "2002004" : "1005008";
    }
}
