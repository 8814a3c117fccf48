using System.Globalization;
using Pelora.Platform;

namespace Pelora.Game;

/// <summary>Passes the player's privacy choices on to the analytics and the advertising networks.</summary>
public static class GDPRManager
{
    /// <summary>The preference that holds what the analytics were told last: 1 for granted, 0 for denied.</summary>
    public const string AppliedConsentKey = "GDPRSettingSetConsent";

    private const int NeverApplied = -1;

    private static readonly ConsentType[] ConsentTypes =
        [ConsentType.AnalyticsStorage, ConsentType.AdStorage, ConsentType.AdUserData, ConsentType.AdPersonalization];

    /// <summary>Tells the analytics when the choices have changed. Agreeing to any one purpose counts as agreeing.</summary>
    public static void SetConsent()
    {
        var purposes = Preferences.GetString(IConsent.PurposesKey);
        if (!FireBaseManager.Instance.isFirebaseOK || purposes.Length == 0)
        {
            return;
        }

        var isGranted = long.TryParse(purposes, CultureInfo.InvariantCulture, out var digits) && digits > 0;
        var value = isGranted ? 1 : 0;
        if (value != Preferences.GetInt(AppliedConsentKey, NeverApplied))
        {
            Services.Analytics.SetConsent(ConsentTypes.ToDictionary(type => type, _ => isGranted));
            Preferences.SetInt(AppliedConsentKey, value);
        }
    }

    public static bool IsPrivacyOptionsQequired() => Services.Consent.ArePrivacyOptionsRequired;

    /// <summary>Shows the form on which the player changes the privacy choices. A service that throws ends it with its error.</summary>
    public static void ShowPrivacyOptions(Action<string?> finished)
    {
        try
        {
            Services.Consent.ShowPrivacyOptions(finished);
        }
        catch (Exception exception)
        {
            finished(exception.Message);
        }
    }

    public static void SendGDPR()
    {
        Services.Ads.SetPrivacyFlag(AdNetwork.First, "hasUserConsent", true);
        Services.Ads.SetPrivacyFlag(AdNetwork.Second, "gdpr.consent", true);
    }

    public static void SendCCPA()
    {
        Services.Ads.SetPrivacyFlag(AdNetwork.First, "doNotSell", false);
        Services.Ads.SetPrivacyFlag(AdNetwork.Second, "privacy.consent", true);
    }
}
