namespace Octile.Platform;

/// <summary>
/// Asks for the player's consent to personalised ads and keeps the answer in the preferences. Callbacks receive an
/// error message or null, and may come on any thread.
/// </summary>
public interface IConsentService
{
    /// <summary>Where the answer is kept: one digit for each purpose, 1 for granted.</summary>
    const string PurposeConsentsKey = "IABTCF_PurposeConsents";

    /// <summary>The settings have to offer a way back to the form. False until an update has succeeded.</summary>
    bool IsPrivacyOptionsRequired { get; }

    bool IsFormAvailable { get; }

    void Update(bool isUnderAgeOfConsent, Action<string?> updated);

    void LoadAndShowFormIfRequired(Action<string?> dismissed);

    void ShowPrivacyOptionsForm(Action<string?> dismissed);
}
