/*
 * Keeps one advertisement from the second regional source in rewardedAd, where null means there is
 * none to show. A load starts on creation, from Update once the rest is over, or from IsLoaded.
 * OnLoadAnswered stores the result, and DeleteRewardAd drops it and begins the next rest.
 */
using Pelora.Platform;

namespace Pelora.Game;

/// <summary>The second regional fallback. It rests after every failure and showing, and stays with the place that worked.</summary>
public sealed class MyTargetRewardedAd : Component, IRegionalAd
{
    private const float ReloadDelay = 2;

    private readonly AdUnitRotation<uint> rewardIds = new(Settings.Current.SecondRegionalAdSlots);
    private IRewardedAd? rewardedAd;
    private bool isLoading;
    private double loadNextWaitingTime;

    /// <summary>Set from the remote configuration.</summary>
    public static bool isAvailable { get; set; }

    public static MyTargetRewardedAd? Instance { get; private set; }

    public static void Init()
    {
        // The list must not be empty, because the rotation indexes into it on the very first load.
        if (isAvailable && Instance is null && Settings.Current.SecondRegionalAdSlots.Count > 0)
        {
            Instance = Scene.Keep(new Node(nameof(MyTargetRewardedAd)).Add<MyTargetRewardedAd>());
        }
    }

    /// <summary>Being asked while it has nothing cuts its rest short.</summary>
    public bool IsLoaded()
    {
        if (rewardedAd is null && !isLoading)
        {
            NewRewardAd();
        }

        // An answer that came inside the load call already counts.
        return rewardedAd is not null;
    }

    public void Show(Action<bool>? complete)
    {
        if (rewardedAd is not { CanShow: true } ad)
        {
            return;
        }

        // The handler holds the caller's callback itself, so the reward still reaches it after
        // DeleteRewardAd has cleared the field.
        ad.Rewarded += () =>
        {
            if (complete is not null)
            {
                complete(true);
                AdsManager.ReportReward();
            }
        };
        AdsManager.TryShow(ad, _ => DeleteRewardAd());
        FireBaseManager.Instance.PutEvent("MyTarget Show");
    }

    protected override void OnCreated() => NewRewardAd();

    protected override void Update()
    {
        if (isAvailable && Time.Exact > loadNextWaitingTime && !isLoading && rewardedAd is null)
        {
            NewRewardAd();
        }
    }

    private void NewRewardAd()
    {
        // Set before the request, so that an answer arriving inside Load can clear it again.
        isLoading = true;
        FireBaseManager.Guarded(() => Services.SecondRegionalAds.Load(rewardIds.Next(), OnLoadAnswered));
    }

    private void OnLoadAnswered(IRewardedAd? ad)
    {
        (rewardedAd, isLoading) = (ad, false);
        if (ad is null)
        {
            DeleteRewardAd();
            return;
        }

        // Clears the count but keeps the place. After two misses and a success, the next load asks
        // the same place again instead of moving on as the third.
        rewardIds.Stay();
        ad.Shown += DeleteRewardAd;
        ad.FailedToShow += _ => DeleteRewardAd();
        ad.Closed += DeleteRewardAd;
    }

    private void DeleteRewardAd()
    {
        rewardedAd?.Release();
        (rewardedAd, loadNextWaitingTime) = (null, Time.Exact + ReloadDelay);
    }
}
