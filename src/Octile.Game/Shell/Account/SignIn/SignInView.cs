/*
 * Offers up to three known accounts of one provider, a new account or a typed id, and gives the
 * outcome to one callback. Choose opens the dialog and wraps the caller's callback with logging;
 * Open stores the provider and callback and fills the list. Finish, with an id, and Close, with a
 * failure and an empty id, both end in Report.
 */
namespace Octile.Game;

/// <summary>
/// Stands in for a provider's sign-in: it picks one of the accounts known on this computer, makes a new one, or
/// takes the id of an account from another computer. Closing it cancels the sign-in.
/// </summary>
public sealed class SignInView : DialogView
{
    private const int ListedAccounts = 3;

    private readonly TextBox input = new(400, textSize: 30, placeholder: "XXXXX-XXXXX-XXXXX-XXXXX");
    private readonly Stack accounts = Kit.Column(12);
    /// <summary>
    /// Null until Open, since the accounts depend on the provider; the click handlers check for
    /// that.
    /// </summary>
    private LocalAccounts? known;
    private int provider;
    private SignInResult? callback;

    public SignInView()
        : base(UIType.SignInView, LanguageKey.SIGN_IN_TITLE)
    {
        // Eight characters more than an id has, so one typed with some extra characters is not cut
        // off before it is checked.
        input.Field.CharacterLimit = UserId.Length + 8;
        input.Field.Submitted += OnClickUseId;
        Body.Gap = 20;
        Body.Add(
            accounts,
            Kit.Button(Tone.Green, LanguageKey.SIGN_IN_NEW, OnClickNew, width: 420),
            Kit.Paragraph(LanguageKey.SIGN_IN_OTHER, 480, size: 26),
            input,
            Kit.Button(Tone.Blue, LanguageKey.SIGN_IN_USE_ID, OnClickUseId, width: 420));
    }

    /// <summary>Lets the player choose an account, and logs how that ended but never the id, which opens the save.</summary>
    public static void Choose(int provider, string logName, SignInResult callback)
    {
        Log($"------------------{logName}--------------------");
        UIManager.instance.ShowView<SignInView>(view => view.Open(provider, (_, success, userId) =>
        {
            Log(success ? $"{logName} Success" : $"{logName} Failed");
            callback(provider, success, userId);
        }));

        static void Log(string line) => GameSession.Current.Services.Log(line);
    }

    public static string ProviderName(int provider) => LanguageManager.GetText($"SIGN_IN_PROVIDER_{provider}");

    public static string ProviderIcon(int provider) => $"online/account/provider{provider}";

    public void Open(int provider, SignInResult callback)
    {
        Open();
        (this.provider, this.callback) = (provider, callback);
        known = new LocalAccounts(LocalData.Store, provider);
        accounts.Add(Kit.Row(
            12,
            Kit.Icon(ProviderIcon(provider), 64),
            Kit.Text(LanguageKey.CLOUD_SIGN_IN_WITH, 32, 400).Filled(ProviderName(provider))));
        foreach (var id in known.Ids.Take(ListedAccounts))
        {
            accounts.Add(new GlossyButton(Tone.Blue, 420, 72, () => Finish(id)).Fill(Kit.Label(id, 1)).Named("account"));
        }
    }

    public override void Close()
    {
        SoundManager.PlayClick();
        Report(false, "");
    }

    private void OnClickNew()
    {
        SoundManager.PlayClick();
        if (known is not null)
        {
            Finish(known.Create());
        }
    }

    private void OnClickUseId()
    {
        SoundManager.PlayClick();
        // A null, from a text that gives no id or from accounts not yet loaded, leads to the tip.
        // The dialog then stays open with its callback kept, so the player can correct the text.
        if (known?.Use(input.Field.Text) is { } id)
        {
            Finish(id);
        }
        else
        {
            UIManager.instance.ShowTip(LanguageManager.Format(LanguageKey.SIGN_IN_BAD_ID, ProviderName(provider)));
        }
    }

    private void Finish(string id)
    {
        SoundManager.PlayClick();
        Report(true, id);
    }

    private void Report(bool success, string userId)
    {
        // The callback is taken out and cleared first, so a second report finds null and the
        // caller hears one answer only. It runs after Dismiss, so what the caller shows next, such
        // as a load tip, comes after this dialog is dismissed.
        var done = callback;
        callback = null;
        Dismiss();
        done?.Invoke(provider, success, userId);
    }
}
