/*
 * Adds cloud saving, the player's ID, ad consent and account deletion to the shared settings. The
 * account row is filled at construction and again on each LoginAccountSuccess message. Cloud
 * saving and consent both wait for callbacks: the first covers the wait with a loading tip, the
 * second with the isGDPRLoading flag.
 */
namespace Octile.Game;

/// <summary>The settings on the home screen, which also hold the account and the ad consent.</summary>
public sealed class SettingsHomeView : SettingsDialog
{
    private readonly Label txtUserID = Kit.Label("", 24, 390).At(-26, 0);
    private readonly Button accountRow;
    /// <summary>
    /// True from showing the consent form until its dismissal, so further presses cannot open a
    /// second one.
    /// </summary>
    private bool isGDPRLoading;

    public SettingsHomeView()
        : base(UIType.SettingHomeView)
    {
        var copy = Kit.Icon(Glyph("copy"), 34).At(RowWidth / 2 - 36, 0);
        accountRow = Kit.Pressable(Kit.Pill(RowWidth, 52).With(txtUserID, copy), OnClickCopyID).Named("copy");
        var btnGDPR = Wide(Tone.Blue, LanguageKey.SETTING_CONSENT, "shield", OnClickGDPR);
        // Decided once, when the dialog is built.
        btnGDPR.Active = GameConfig.OPEN_GDPR && AdsManager.Instance.Consent.IsPrivacyOptionsRequired;
        Body.Add(
            Wide(Tone.Green, LanguageKey.SETTING_CLOUD, "cloud", OnClickSaveData),
            accountRow,
            btnGDPR,
            Wide(Tone.Red, LanguageKey.SETTING_DELETE, "bin", OnClickDeleteAccount),
            SmallPrint());
        UpdateAccountStatus();

        // Signing in or out in the cloud-save dialog above changes the account shown here.
        this.OnMessage(EventType.LoginAccountSuccess, UpdateAccountStatus);
    }

    protected override bool LinksClick => true;

    /// <summary>The provider's id for the player, which ends the account's id; empty when nobody is signed in.</summary>
    private static string UserId =>
        RemoteData.AccountType > 0 && RemoteData.AccountId.Split('_') is [_, _, var id, ..] ? id : "";

    private static GlossyButton Wide(Tone tone, string key, string glyph, Action onClick) =>
        Kit.Button(tone, key, onClick, RowWidth, RowHeight, Glyph(glyph));

    private static void OnClickDeleteAccount()
    {
        SoundManager.PlayClick();
        UIManager.instance.ShowView<DeleteDataView>();
    }

    private static void OnClickSaveData()
    {
        SoundManager.PlayClick();
        // With nobody signed in there is no cloud copy to read, so the dialog opens at once.
        if (RemoteData.AccountType == 0)
        {
            UIManager.instance.ShowView<SaveDataView>(view => view.Open(haveCloudData: false));
            return;
        }

        // Without an answer about the cloud copy there is nothing to choose between, but signing out stays open.
        UIManager.instance.ShowLoadTip();
        RemoteData.LoadDataFromRemote(read =>
        {
            // Closed before the result is examined, so the loading tip goes away on failure too.
            UIManager.instance.CloseLoadTip();
            if (read == CloudSaveRead.Failed)
            {
                // There is no return here: the dialog below still opens after a failed read and is
                // given the result.
                Cloud.ShowConnectionError();
            }

            UIManager.instance.ShowView<SaveDataView>(view => view.Open(read));
            if (read == CloudSaveRead.Deleted)
            {
                RemoteData.ShowDeletedTip();
            }
        });
    }

    private void UpdateAccountStatus()
    {
        // An account ID needs three parts split by underscores: a_b_42 gives 42, while a_b gives
        // an empty ID and hides the row.
        accountRow.Active = UserId.Length > 0;
        txtUserID.Text = $"ID:{UserId}";
    }

    private void OnClickCopyID()
    {
        SoundManager.PlayClick();
        // Without a clipboard the assignment is skipped.
        Stage.Input.Clipboard?.Text = UserId;
    }

    private void OnClickGDPR()
    {
        SoundManager.PlayClick();
        if (!isGDPRLoading)
        {
            ShowPrivacyOptionsForm(AdsManager.Instance.Consent);
        }
    }

    private void ShowPrivacyOptionsForm(IConsentService consent)
    {
        // Takes the form's availability as its value, so when there is no form it stays false and
        // the next press tries again.
        isGDPRLoading = consent.IsFormAvailable;
        if (isGDPRLoading)
        {
            // The result is posted to the stage, so the flag and the tips are handled there and
            // not inside the service's callback.
            consent.ShowPrivacyOptionsForm(error => Stage.Post(() => OnFormDismissed(error)));
        }
        else
        {
            UIManager.instance.ShowTip(LanguageManager.GetText(LanguageKey.Connection_Error));
        }
    }

    private void OnFormDismissed(string? error)
    {
        // Reset whether or not there was an error; otherwise the button would stay dead.
        isGDPRLoading = false;
        if (error is not null)
        {
            UIManager.instance.ShowTip(LanguageManager.GetText(LanguageKey.Connection_Error));
            GameSession.Current.Services.Log($"Error showing privacy options form with error: {error}");
        }

        GameUitl.PutEventGDPR();
    }
}
