/*
 * Keeps one advertisement from the first regional source, with all loading driven by Update.
 * NewRewardAd requests it, HandleAdLoaded stores it, and Rest marks it as used and delays the next
 * load by two seconds. The reward event only raises canReward, and the next Update calls the
 * callback that Show stored.
 */
using Pelora.Platform;

namespace Pelora.Game;

/// <summary>The first regional fallback. It retries a failed load at once, and goes back to its first place after each success.</summary>
public sealed class YandexMobileRewardAd : Component, IRegionalAd
{
    private const float ReloadDelay = 2;

    private readonly AdUnitRotation<string> rewardIds = new(Settings.Current.FirstRegionalAdUnits);
    private IRewardedAd? rewardedAd;
    private Action<bool>? Adcomplete;
    private bool isLoading;
    private bool isLoaded;
    private bool canReward;
    private double loadAdCdTime;

    /// <summary>Set from the remote configuration.</summary>
    public static bool isAvailable { get; set; }

    public static YandexMobileRewardAd? Instance { get; private set; }

    public static void Init()
    {
        if (isAvailable && Instance is null && Settings.Current.FirstRegionalAdUnits.Count > 0)
        {
            Instance = Scene.Keep(new Node(nameof(YandexMobileRewardAd)).Add<YandexMobileRewardAd>());
        }
    }

    public bool IsLoaded() => isLoaded && rewardedAd is not null;

    public void Show(Action<bool>? complete)
    {
        if (rewardedAd is not null)
        {
            Adcomplete = complete;
            FireBaseManager.Instance.PutEvent("Yandex Show");
            AdsManager.TryShow(rewardedAd, _ => Rest());
        }
    }

    /// <summary>
    /// Nothing is loaded on creation; the first request follows once the two seconds have passed.
    /// </summary>
    protected override void OnCreated() => Rest();

    protected override void Update()
    {
        if (isAvailable && Time.Exact > loadAdCdTime && !isLoading && !isLoaded)
        {
            NewRewardAd();
        }

        // Does not depend on isAvailable, so an earned reward is delivered even if the source has
        // been switched off meanwhile.
        if (canReward)
        {
            // Cleared first, so a callback that throws is not called again at every update.
            canReward = false;
            DeliverReward();
        }
    }

    private void NewRewardAd()
    {
        (isLoading, isLoaded) = (true, false);
        DestroyRewardedAd();
        FireBaseManager.Guarded(() => Services.FirstRegionalAds.Load(rewardIds.Next(), HandleAdLoaded));
    }

    private void DestroyRewardedAd()
    {
        rewardedAd?.Release();
        rewardedAd = null;
    }

    /// <summary>
    /// A null answer leaves loadAdCdTime in the past, so the next Update asks again without a rest.
    /// </summary>
    private void HandleAdLoaded(IRewardedAd? ad)
    {
        (rewardedAd, isLoading, isLoaded) = (ad, false, ad is not null);
        if (ad is not null)
        {
            // With three places, two misses at the first send the third load to the second place;
            // if that succeeds, the following load starts from the first again.
            rewardIds.Rewind();
            ad.Shown += Rest;
            ad.FailedToShow += _ => Rest();
            ad.Closed += Rest;
            ad.Rewarded += HandleRewarded;
        }
    }

    private void HandleRewarded()
    {
        Rest();
        canReward = true;
    }

    /// <summary>
    /// Does not release the advertisement, which may still be on the screen; NewRewardAd does that
    /// before it loads another.
    /// </summary>
    private void Rest() => (isLoaded, loadAdCdTime) = (false, Time.Exact + ReloadDelay);

    private void DeliverReward()
    {
        if (Adcomplete is not null)
        {
            Adcomplete(true);
            AdsManager.ReportReward();
        }
    }
}
