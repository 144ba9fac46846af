/*
 * Plays the consent flow according to SampleAds.Consent. Update has to run first, because it
 * decides whether a form is required, and both ways to the form depend on that. The player's
 * answer goes to the preferences, and callbacks leave through SampleAds.OnOtherThread.
 */
namespace Octile.Platform;

/// <summary>A consent service with a form of the game's own. It answers on another thread.</summary>
internal sealed class SampleConsentService(SampleAds samples, ISampleAdScreen screen, PreferenceStore preferences)
    : IConsentService
{
    private const int Purposes = 11;

    public bool IsPrivacyOptionsRequired { get; private set; }

    public bool IsFormAvailable => IsPrivacyOptionsRequired;

    public void Update(bool isUnderAgeOfConsent, Action<string?> updated)
    {
        // The "or" belongs to the pattern, so a player under age needs no form in either mode.
        // UpdateFails and NotRequired give false as well.
        IsPrivacyOptionsRequired =
            !isUnderAgeOfConsent && samples.Consent is SampleConsentMode.Required or SampleConsentMode.FormFails;
        Answer(updated, samples.Consent == SampleConsentMode.UpdateFails ? "The service cannot be reached." : null);
    }

    public void LoadAndShowFormIfRequired(Action<string?> dismissed)
    {
        // A stored answer, granted or denied, counts as asked, so the form does not come up again
        // by this route.
        if (IsPrivacyOptionsRequired && !preferences.HasKey(IConsentService.PurposeConsentsKey))
        {
            ShowForm(dismissible: false, dismissed);
        }
        else
        {
            Answer(dismissed, error: null);
        }
    }

    public void ShowPrivacyOptionsForm(Action<string?> dismissed) => ShowForm(dismissible: true, dismissed);

    private void ShowForm(bool dismissible, Action<string?> dismissed)
    {
        if (!IsFormAvailable || samples.Consent == SampleConsentMode.FormFails)
        {
            Answer(dismissed, "The form cannot be shown.");
            return;
        }

        screen.ShowConsentForm(dismissible, granted =>
        {
            // Closing without an answer gives null, which leaves the stored choice as it was and
            // still reports no error.
            if (granted is { } answer)
            {
                // One answer covers all purposes: consent stores eleven times 1, refusal eleven
                // times 0.
                preferences.SetString(IConsentService.PurposeConsentsKey, new string(answer ? '1' : '0', Purposes));
                preferences.Flush();
            }

            Answer(dismissed, error: null);
        });
    }

    private void Answer(Action<string?> callback, string? error) => samples.OnOtherThread(() => callback(error));
}
