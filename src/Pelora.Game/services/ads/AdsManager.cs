/*
 * Keeps one rewarded advertisement going through loading, showing and reloading, stepped by
 * Update. InitAds starts the service; once OnStarted has set isInitSuccess, Update loads whenever
 * nothing is loaded or loading and loadAdCdTime has passed. OnLoadAnswered then stores the
 * advertisement or schedules a retry. ShowRewardAd keeps the caller's callback, the reward event
 * raises canReward, and Update hands the reward over. The regional sources are used only while the
 * main advertisement cannot be shown, and share TryShow and ReportReward with it.
 */
using Pelora.Platform;

namespace Pelora.Game;

/// <summary>Keeps a rewarded advertisement loaded, shows the first that is ready, and tells the caller when its reward is earned.</summary>
public sealed partial class AdsManager : Singleton<AdsManager>
{
    private const float FirstLoadDelay = 2;
    private const float ReloadDelay = 5;
    private const float LongestBackOff = 15;
    private const float OfflineDelay = 10;
    private const float LoadTimeOut = 100;
    private const int NewPlayerHours = 72;

    private IRewardedAd? rewardedAd;
    private Action<bool>? adComplete;
    private bool isLoaded;
    private bool isLoading;
    private bool canReward;
    private bool isInitSuccess;
    private double loadAdCdTime;
    /// <summary>
    /// The time of the latest load attempt, not a deadline: Update adds LoadTimeOut to it.
    /// </summary>
    private double timeOutTime;
    private int tryReloadRewardCount;

    /// <summary>Raised after every load of the main source, so also some seconds after every showing.</summary>
    public event Action? OnAdLoaded;

    public bool IsInitAds { get; private set; }

    private static FireBaseManager Analytics => FireBaseManager.Instance;

    /// <summary>Starts the advertisement service, once in a run. <see cref="InitGDPR"/> ends by calling this.</summary>
    public void InitAds()
    {
        if (IsInitAds)
        {
            return;
        }

        // Set before the start, so a start that throws is not tried again. isInitSuccess then
        // stays false and Update loads nothing, though the regional sources can still be shown.
        IsInitAds = true;
        Analytics.PutEvent("InitAds");
        try
        {
            Services.Ads.Start(OnStarted);
        }
        catch (Exception exception)
        {
            Log.Warning("[AD] InitAds_Fail:" + exception.Message);
            Analytics.PutEvent("InitAds_Fail", exception.Message);
        }
    }

    public bool IsRewardAdLoaded() => rewardedAd is { CanShow: true } || ReadyFallback() is not null;

    /// <summary>Does nothing when no advertisement is ready.</summary>
    /// <param name="actionEnd">Called with true once the reward is earned. One closed early calls nothing, so never wait for it.</param>
    public void ShowRewardAd(Action<bool>? actionEnd)
    {
        if (rewardedAd is { CanShow: true } ad)
        {
            // The reward arrives later as an event, so the callback waits here for DeliverReward.
            // A fallback is handed its callback directly.
            adComplete = actionEnd;
            UIManager.UI.isNoPauseView = true;
            Analytics.PutEvent("Admob_Show");
            TryShow(ad, OnFailedToShow);
        }
        else if (ReadyFallback() is { } fallback)
        {
            UIManager.UI.isNoPauseView = true;
            fallback.Show(actionEnd);
        }
    }

    /// <summary>A showing that throws counts as one that failed, so that its source goes on to load another.</summary>
    internal static void TryShow(IRewardedAd ad, Action<string> failed)
    {
        try
        {
            ad.Show();
        }
        catch (Exception exception)
        {
            failed(exception.Message);
        }
    }

    internal static void ReportReward()
    {
        Analytics.PutEvent("AdReward");
        // A first login 71 hours ago sends both events, one 73 hours ago only the first.
        if (SavedTime.PlusHours(LocalData.firstLoign, NewPlayerHours) > GlobalUtil.Now)
        {
            Analytics.PutEvent("AdReward_72");
        }
    }

    protected override void Update()
    {
        if (!isInitSuccess)
        {
            return;
        }

        if (!isLoading && !isLoaded && Time.Exact > loadAdCdTime)
        {
            // Comes before the load, so that the longer wait of an offline device or a failed load
            // can overwrite it.
            LoadIn(ReloadDelay);
            LoadRewardedAd();
        }

        // A load that is never answered leaves isLoading set, which blocks the branch above; after
        // 100 seconds this one starts another.
        if (isLoading && !isLoaded && Time.Exact > timeOutTime + LoadTimeOut)
        {
            Analytics.PutEvent("AdTimeOut");
            LoadRewardedAd();
        }

        if (canReward)
        {
            DeliverReward();
        }
    }

    /// <summary>
    /// Asking is not free of effects: when the first source is not ready, the second one's IsLoaded
    /// may start a load.
    /// </summary>
    private static IRegionalAd? ReadyFallback() =>
        YandexMobileRewardAd.isAvailable && YandexMobileRewardAd.Instance is { } first && first.IsLoaded() ? first
        : MyTargetRewardedAd.isAvailable && MyTargetRewardedAd.Instance is { } second && second.IsLoaded() ? second
        : null;

    private void OnStarted()
    {
        isInitSuccess = true;
        LoadIn(FirstLoadDelay);
        Analytics.PutEvent("InitAds_Success");
    }

    private void LoadIn(float seconds) => loadAdCdTime = Time.Exact + seconds;

    private void LoadRewardedAd()
    {
        timeOutTime = Time.Exact;
        if (!Device.Current.IsOnline)
        {
            LoadIn(OfflineDelay);
            return;
        }

        // The previous advertisement is released only here, when the next load begins, and not in
        // its own closing event.
        rewardedAd?.Release();
        (rewardedAd, isLoaded, isLoading) = (null, false, true);
        tryReloadRewardCount++;
        Analytics.PutEvent("Admob_Load");
        FireBaseManager.Guarded(() => Services.Ads.Load(Settings.Current.RewardedAdUnit, OnLoadAnswered));
    }

    private void OnLoadAnswered(IRewardedAd? ad)
    {
        isLoading = false;
        if (ad is null)
        {
            // The wait grows with the loads made since the last success: 5 seconds after the
            // first, 10 after the second, 15 after the third and from then on. Loads that timed
            // out count too.
            LoadIn(Math.Clamp(ReloadDelay * tryReloadRewardCount, ReloadDelay, LongestBackOff));
            return;
        }

        (rewardedAd, isLoaded, tryReloadRewardCount) = (ad, true, 0);
        RegisterEventHandlers(ad);
        // The fields are set by now, so a listener that calls IsRewardAdLoaded is answered from
        // the new advertisement.
        Log.Guard(OnAdLoaded);
        Analytics.PutEvent("Admob_LoadComplete");
    }

    private void RegisterEventHandlers(IRewardedAd ad)
    {
        ad.Paid += impression => Analytics.PutPaidImpression(impression.Micros, impression.Precision);
        ad.Rewarded += OnRewarded;
        ad.Closed += OnClosed;
        ad.FailedToShow += OnFailedToShow;
    }

    private void OnRewarded()
    {
        canReward = true;
        Analytics.PutEvent("Admob_Complete");
    }

    private void OnClosed()
    {
        // Touches only the loading state. canReward and adComplete stay as they are, so closing
        // does not cancel a reward already earned.
        isLoaded = false;
        LoadIn(ReloadDelay);
        Log.Info("Rewarded ad full screen content closed.");
    }

    private void OnFailedToShow(string error)
    {
        isLoaded = false;
        LoadIn(ReloadDelay);
        Log.Warning("Rewarded ad failed to open full screen content with error : " + error);
    }

    // Handed over in the update, so that the caller's code never runs inside the service's.
    private void DeliverReward()
    {
        (var complete, adComplete, canReward) = (adComplete, null, false);
        // The fields were cleared before the callback runs, so it may show another advertisement
        // and store a new callback without losing it. A showing without a callback reports no
        // reward.
        if (complete is null)
        {
            return;
        }

        try
        {
            complete(true);
        }
        catch (Exception exception)
        {
            Log.Error("An advertisement's reward could not be granted", exception);
            Analytics.PutEvent("AdCompleteError");
        }

        // Reached after an exception as well, so the event counts rewards earned, even where
        // granting them failed.
        ReportReward();
    }
}
