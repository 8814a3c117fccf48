using Pelora.Platform;

namespace Pelora.Game;

// The privacy choices come first. Whatever the player or the service answers, the advertisements start shortly afterwards.
public sealed partial class AdsManager
{
    private const float StartDelay = 2;

    public bool isInitGDPR { get; private set; }

    /// <summary>Asks for the player's consent where that is due, and then starts the advertisements. Only the first call counts.</summary>
    public void InitGDPR()
    {
        if (isInitGDPR)
        {
            return;
        }

        isInitGDPR = true;
        Analytics.PutEvent("InitGDPR");
        Ask(finished => Services.Consent.Update(isUnderAge: false, finished), OnConsentUpdated);
        if (Services.Consent.CanRequestAds)
        {
            StartAdsAfter("InitGDPR_0_Request");
        }
    }

    private static void Ask(Action<Action<string?>> request, Action<string?> finished)
    {
        try
        {
            request(finished);
        }
        catch (Exception exception)
        {
            finished(exception.Message);
        }
    }

    private void OnConsentUpdated(string? error)
    {
        Analytics.PutEvent("InitGDPR_1");
        if (error is null)
        {
            Ask(Services.Consent.ShowFormIfRequired, _ => OnConsentFormDone());
        }
        else
        {
            StartAdsAfter("InitGDPR_1_Error");
        }
    }

    private void OnConsentFormDone()
    {
        Analytics.PutEvent("InitGDPR_2");
        var canRequestAds = Services.Consent.CanRequestAds;
        if (canRequestAds && GDPRManager.IsPrivacyOptionsQequired())
        {
            FireBaseManager.Guarded(GDPRManager.SetConsent);
        }

        StartAdsAfter(canRequestAds ? "InitGDPR_2_YES" : "InitGDPR_2_NO");
    }

    private void StartAdsAfter(string eventName)
    {
        Analytics.PutEvent(eventName);
        DelayCall.Instance.Delay(StartDelay, InitAds);
    }
}
