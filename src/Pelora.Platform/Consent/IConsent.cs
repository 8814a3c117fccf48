namespace Pelora.Platform;

/// <summary>Collects the player's privacy choices. Its requests answer with an error message, or with null when all went well.</summary>
public interface IConsent
{
    /// <summary>The preference in which the choices are kept: one digit for each purpose, 1 where the player agrees.</summary>
    const string PurposesKey = "IABTCF_PurposeConsents";

    /// <summary>The player has made a choice, in this run or an earlier one, or need not make any.</summary>
    bool CanRequestAds { get; }

    bool IsFormAvailable { get; }

    /// <summary>The game must offer a way back to the form.</summary>
    bool ArePrivacyOptionsRequired { get; }

    /// <summary>Finds out what applies to this player.</summary>
    void Update(bool isUnderAge, Action<string?> finished);

    void ShowFormIfRequired(Action<string?> finished);

    void ShowPrivacyOptions(Action<string?> finished);
}
