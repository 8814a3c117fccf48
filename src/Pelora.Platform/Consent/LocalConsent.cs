/*
 * Decides whether ads may be requested, from a stored choice or from settings that require none.
 * Update has to succeed first, since until then no form counts as available and ShowFormIfRequired
 * finishes without asking. A choice made in the form is stored as a preference, which later runs
 * find again.
 */
namespace Pelora.Platform;

/// <summary>Consent asked with the game's own form, which agrees to every purpose or to none.</summary>
public sealed class LocalConsent() : LocalService("consent"), IConsent
{
    private const int Purposes = 11;
    private const string Unreachable = "The consent service cannot be reached.";

    private bool isUpdated;

    /// <summary>
    /// A stored refusal counts as a choice too, and a stored choice counts even before Update.
    /// </summary>
    public bool CanRequestAds => HasChosen || (isUpdated && !IsRequired);

    public bool IsFormAvailable => isUpdated && IsRequired;

    public bool ArePrivacyOptionsRequired => IsFormAvailable;

    private static bool IsRequired => Settings.Current.ConsentRequired;

    private static bool HasChosen => Preferences.HasKey(IConsent.PurposesKey);

    public void Update(bool isUnderAge, Action<string?> finished)
    {
        Answer(Succeed, () => finished(Unreachable));

        void Succeed()
        {
            isUpdated = true;
            finished(null);
        }
    }

    public void ShowFormIfRequired(Action<string?> finished)
    {
        if (IsFormAvailable && !HasChosen)
        {
            ShowPrivacyOptions(finished);
        }
        else
        {
            ServiceCall.Later(0, () => finished(null));
        }
    }

    public void ShowPrivacyOptions(Action<string?> finished)
    {
        Answer(() => Services.Prompts.AskForConsent(Keep), () => finished(Unreachable), () => finished(null));

        void Keep(bool? agrees)
        {
            // Null stores nothing and keeps any earlier choice, yet still finishes without an
            // error.
            if (agrees is { } choice)
            {
                Preferences.SetString(IConsent.PurposesKey, new string(choice ? '1' : '0', Purposes));
            }

            finished(null);
        }
    }
}
