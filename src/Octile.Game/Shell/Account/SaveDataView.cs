/*
 * Walks the player through four panels in one dialog body: sign-in, choice, confirm and success,
 * with ShowOnly leaving a single one active. A provider's answer arrives in LoginResult, which
 * records the account and lets OnLoginSuccess read the cloud copy. The outcome is kept in
 * cloudRead, which decides what the cards show and which buttons lead on. A choice sets
 * isSelectLocal through ShowConfirmPanel, and OnClickConfirm follows it to ConfirmLocal, which
 * waits for the cloud, or to ConfirmCloud, which loads the home scene. RemoteData.AccountType, 0
 * when signed out, picks the first panel and the provider icons.
 */
namespace Octile.Game;

/// <summary>
/// Signs the player in, then shows the progress on this computer beside the cloud copy and keeps the one chosen: the
/// local copy is pushed to the cloud, the cloud copy replaces the record and the home screen starts afresh.
/// </summary>
public sealed class SaveDataView : DialogView
{
    private const float PanelWidth = 520;

    /// <summary>A text at the top of a panel lies level with the close button, so it keeps clear of it.</summary>
    private const float HeadWidth = 440;
    private const string LocalPicture = "online/account/computer";
    private const string CloudPicture = "online/account/cloud";

    /// <summary>
    /// The four panels are built once and all sit in the body. A new one must also be listed in
    /// ShowOnly, or it would keep its own visibility beside the chosen panel.
    /// </summary>
    private readonly Node goSigninPanel;
    private readonly Node goChoicePanel;
    private readonly Node goConfirmPanel;
    private readonly Node goSuccessPanel;
    /// <summary>
    /// Kept as fields because ShowSigninPanel switches these two buttons one by one; the button
    /// between them follows its panel.
    /// </summary>
    private readonly Node goBtnSignGoogle;
    private readonly Node goBtnSignApple;
    private readonly CopyCard localCard = new(LocalPicture, LanguageKey.CLOUD_LOCAL_COPY);
    private readonly CopyCard cloudCard = new(CloudPicture, LanguageKey.CLOUD_CLOUD_COPY);
    private readonly GlossyButton goBtnUseCloud;
    /// <summary>
    /// Its picture is set by UpdateChoicePanel, once an account is known.
    /// </summary>
    private readonly ChangeSprite csLogoutIcon = Providers();
    /// <summary>
    /// The two confirm texts lie in the same slot, so ShowConfirmPanel must leave just one of them
    /// active.
    /// </summary>
    private readonly Node goConfirmLocal = Kit.Paragraph(LanguageKey.CLOUD_CONFIRM_LOCAL, HeadWidth, size: 28);
    private readonly Node goConfirmCloud = Kit.Paragraph(LanguageKey.CLOUD_CONFIRM_CLOUD, HeadWidth, size: 28);
    /// <summary>
    /// One card serves both choices: it is built as the local copy, and UpdateConfirmPanel gives it
    /// the right title each time.
    /// </summary>
    private readonly CopyCard confirmCard = new(LocalPicture, LanguageKey.CLOUD_LOCAL_COPY);
    private readonly ChangeSprite cSuccessIcon = Providers();
    private readonly GlossyButton goBtnUseLocal;
    /// <summary>
    /// What the last read of the cloud gave. Found lets either copy be chosen, Missing only the
    /// local one, Failed neither. OnLoginSuccess returns before it would store Deleted.
    /// </summary>
    private CloudSaveRead cloudRead = CloudSaveRead.Found;
    /// <summary>
    /// Set by ShowConfirmPanel and read again when the player confirms, so the copy shown on the
    /// card is the copy that is kept.
    /// </summary>
    private bool isSelectLocal;

    public SaveDataView()
        : base(UIType.SaveDataView, LanguageKey.CLOUD_TITLE)
    {
        goBtnSignGoogle = SignInButton(GoogleSign.Provider, OnClickSigninGoogle);
        goBtnSignApple = SignInButton(AppleSign.Provider, OnClickSignApple);
        goSigninPanel = Kit.Column(
            22,
            Kit.Slot(PanelWidth, 170, Kit.Glow(260, Kit.WarmLight), Kit.Icon(CloudPicture, 170)),
            Kit.Paragraph(LanguageKey.CLOUD_INTRO, PanelWidth, size: 28),
            goBtnSignGoogle,
            SignInButton(FacebookSign.Provider, OnClickSigninFB),
            goBtnSignApple);
        // Both buttons are made before the panel that takes them in, and are kept so that
        // UpdateChoicePanel can grey them.
        goBtnUseCloud = Kit.Button(Tone.Green, LanguageKey.CLOUD_USE, OnClickUseCloud, 220).Named("choice cloud");
        goBtnUseLocal = Kit.Button(Tone.Green, LanguageKey.CLOUD_USE, OnClickUseLocal, 220).Named("choice local");
        goChoicePanel = Kit.Column(
            22,
            Kit.Paragraph(LanguageKey.CLOUD_CHOOSE, HeadWidth, size: 30),
            Kit.Row(
                24,
                Kit.Column(16, localCard, goBtnUseLocal),
                Kit.Column(16, cloudCard, goBtnUseCloud)),
            SignOutButton());
        goConfirmPanel = Kit.Column(
            22,
            Kit.Slot(PanelWidth, 120, goConfirmLocal, goConfirmCloud),
            confirmCard,
            Kit.Button(Tone.Green, LanguageKey.CLOUD_CONFIRM, OnClickConfirm));
        goSuccessPanel = Kit.Column(
            22,
            Kit.Slot(PanelWidth, 190, Kit.Rays(300), Kit.Icon(CloudPicture, 170), cSuccessIcon.Fit(80).At(62, -48)),
            Kit.Paragraph(LanguageKey.CLOUD_SAVED, PanelWidth, size: 32),
            Kit.Paragraph(LanguageKey.CLOUD_KEEP_ID, PanelWidth, size: 26),
            Kit.Button(Tone.Green, LanguageKey.WORD_OK, OnClickComplete));
        Body.Add(goSigninPanel, goChoicePanel, goConfirmPanel, goSuccessPanel);
    }

    /// <param name="haveCloudData">The signed-in account's cloud copy has been read and holds values.</param>
    public void Open(bool haveCloudData) => Open(haveCloudData ? CloudSaveRead.Found : CloudSaveRead.Missing);

    /// <summary>
    /// Opens on the choice for a signed-in player. When the cloud could not be read, neither copy can be kept, since
    /// nobody knows what the cloud holds, but the player can still sign out.
    /// </summary>
    public void Open(CloudSaveRead cloudRead)
    {
        Open();
        // Stored before a panel is shown, since UpdateChoicePanel reads it for the cloud card and
        // for both buttons.
        this.cloudRead = cloudRead;
        // Signing out writes 0 and the providers are 1 to 3, so anything but 0 is a signed-in
        // player. A signed-out one starts at the sign-in, whose own read then replaces cloudRead.
        if (RemoteData.AccountType != 0)
        {
            ShowChoicePanel();
        }
        else
        {
            ShowSigninPanel();
        }
    }

    /// <summary>
    /// Signing out and the success panel's button also end here, so their handlers play no click of
    /// their own.
    /// </summary>
    public override void Close()
    {
        SoundManager.PlayClick();
        base.Close();
    }

    public void ShowSigninPanel()
    {
        ShowOnly(goSigninPanel);
        // ShowOnly switches whole panels only, so the buttons inside are set here each time the
        // panel comes up.
        goBtnSignGoogle.Active = true;
        goBtnSignApple.Active = false;
    }

    public void ShowChoicePanel()
    {
        ShowOnly(goChoicePanel);
        UpdateChoicePanel();
    }

    public void UpdateChoicePanel()
    {
        localCard.Show(LocalData.Gold, LocalData.ProRotate);
        ShowCloudValues(cloudCard);
        // The pictures are in provider order from index 0, so account type 2 takes index 1. Type 0
        // would give -1, so this panel needs a signed-in player.
        csLogoutIcon.ChangeImageToIndex(RemoteData.AccountType - 1);
        // The two conditions differ on purpose: with Missing the cloud has nothing to give but can
        // still take the local copy, so only this button turns grey. With Failed both do. The
        // click handlers test cloudRead again and answer with a message.
        GameUitl.GreyShow(goBtnUseCloud, cloudRead != CloudSaveRead.Found);
        GameUitl.GreyShow(goBtnUseLocal, cloudRead == CloudSaveRead.Failed);
    }

    public void ShowConfirmPanel(bool local)
    {
        // Set before UpdateConfirmPanel runs, which picks the card's title and values by it.
        isSelectLocal = local;
        ShowOnly(goConfirmPanel);
        goConfirmLocal.Active = local;
        goConfirmCloud.Active = !local;
        UpdateConfirmPanel();
    }

    public void UpdateConfirmPanel()
    {
        if (isSelectLocal)
        {
            // Both branches set the title, because the card still carries the one from the
            // previous choice.
            confirmCard.Retitle(LocalPicture, LanguageKey.CLOUD_LOCAL_COPY);
            confirmCard.Show(LocalData.Gold, LocalData.ProRotate);
        }
        else
        {
            confirmCard.Retitle(CloudPicture, LanguageKey.CLOUD_CLOUD_COPY);
            ShowCloudValues(confirmCard);
        }
    }

    public void ShowSuccessPanel()
    {
        ShowOnly(goSuccessPanel);
        cSuccessIcon.ChangeImageToIndex(RemoteData.AccountType - 1);
    }

    /// <summary>The answer of a provider's sign-in.</summary>
    public void LoginResult(int accountType, bool ok, string userId)
    {
        // A cancelled sign-in comes this way too: closing SignInView reports false with an empty
        // id, and the account is left as it was.
        if (!ok)
        {
            OnLoginFailed(accountType);
            return;
        }

        // The account is recorded first, so that whoever hears the message, and the cloud read
        // that follows, work with the new account.
        RemoteData.SignIn(accountType, userId);
        EventSystem.SendMessage(EventType.LoginAccountSuccess);
        OnLoginSuccess(accountType);
    }

    /// <summary>Reads the account's cloud copy before offering the choice; without an answer there is no choice.</summary>
    public void OnLoginSuccess(int accountType)
    {
        UIManager.instance.ShowLoadTip();
        RemoteData.LoadDataFromRemote(read =>
        {
            // Taken down before the outcome is looked at, because the deleted case returns early.
            UIManager.instance.CloseLoadTip();
            // There is no return here: after the error the choice panel still opens with cloudRead
            // at Failed, where neither copy can be picked but the player can sign out.
            if (read == CloudSaveRead.Failed)
            {
                Cloud.ShowConnectionError();
            }

            if (read == CloudSaveRead.Deleted)
            {
                // The account is gone, and so is the sign-in: the player may make a new one.
                ShowSigninPanel();
                RemoteData.ShowDeletedTip();
                return;
            }

            cloudRead = read;
            ShowChoicePanel();
        });
    }

    /// <summary>
    /// The current panel is left as it is, so the player can try again or take another provider.
    /// </summary>
    public void OnLoginFailed(int accountType)
    {
        UIManager.instance.CloseLoadTip();
        UIManager.instance.ShowTip(LanguageManager.GetText(LanguageKey.failed));
    }

    /// <summary>
    /// Makes the icons for providers 1, 2 and 3 in that order, which is what lets AccountType - 1
    /// serve as the index. It is static because field initializers call it, and each call makes a
    /// new node, as the choice and success panels each hold their own.
    /// </summary>
    private static ChangeSprite Providers() => new(Enumerable.Range(1, 3).Select(SignInView.ProviderIcon));

    private void ShowCloudValues(CopyCard card)
    {
        // After a failed read the values in RemoteData cannot be taken for the cloud's, so the
        // card gets none instead of numbers that may mislead.
        if (cloudRead == CloudSaveRead.Failed)
        {
            card.Show(null, null);
        }
        else
        {
            card.Show(RemoteData.GetData(DataName.GOLD), RemoteData.GetData(DataName.PRO_ROTATE));
        }
    }

    /// <summary>The provider's icon stands beside the caption, which shrinks to leave it room.</summary>
    private GlossyButton SignOutButton()
    {
        // The button is made before its content because the icon is fitted to its IconSide. The
        // icon is the node held in csLogoutIcon, so it can still change after the button is built.
        var button = new GlossyButton(Tone.Red, 360, 76, OnClickLogout);
        return button.Fill(Kit.Caption(LanguageKey.CLOUD_SIGN_OUT), csLogoutIcon.Fit(button.IconSide)).Named(LanguageKey.CLOUD_SIGN_OUT);
    }

    private GlossyButton SignInButton(int provider, Action onClick)
    {
        // All providers share one caption text with the name filled in, so the node is named by
        // number, such as provider2, to tell the buttons apart.
        var caption = Kit.Text(LanguageKey.CLOUD_SIGN_IN_WITH, 1, 0).Filled(SignInView.ProviderName(provider));
        return new GlossyButton(Tone.Blue, 440, 88, onClick)
            .Fill(caption, SignInView.ProviderIcon(provider))
            .Named($"provider{provider}");
    }

    /// <summary>
    /// Activates the given panel and hides the others; a node that is not one of the four would
    /// hide them all.
    /// </summary>
    private void ShowOnly(Node panel)
    {
        foreach (var each in (Node[])[goSigninPanel, goChoicePanel, goConfirmPanel, goSuccessPanel])
        {
            each.Active = each == panel;
        }
    }

    private void SignIn(int provider, string eventName, Action<SignInResult> signIn)
    {
        SoundManager.PlayClick();
        // An empty name means no event is sent, as for the third provider.
        if (eventName.Length > 0)
        {
            GameUitl.PutEvent(eventName);
        }

        // When this provider's account is already signed in, choosing an account is skipped and
        // only the cloud copy is read again.
        if (RemoteData.AccountType == provider)
        {
            OnLoginSuccess(provider);
            return;
        }

        signIn(LoginResult);
    }

    private void OnClickSigninGoogle() => SignIn(GoogleSign.Provider, "DB_ClickLoginGoogle", GoogleSign.OnSignIn);

    private void OnClickSigninFB() => SignIn(FacebookSign.Provider, "DB_ClickLoginFaceBook", FacebookSign.OnSignIn);

    private void OnClickSignApple() => SignIn(AppleSign.Provider, "", AppleSign.Instance.Login);

    private void OnClickUseLocal()
    {
        SoundManager.PlayClick();
        // Missing passes here, unlike in OnClickUseCloud: an empty cloud can still take the local
        // copy.
        if (cloudRead == CloudSaveRead.Failed)
        {
            Cloud.ShowConnectionError();
        }
        else
        {
            ShowConfirmPanel(local: true);
        }
    }

    private void OnClickUseCloud()
    {
        SoundManager.PlayClick();
        // A read that failed and a cloud without a copy get different answers: the first is a
        // connection error, the second a tip.
        if (cloudRead == CloudSaveRead.Failed)
        {
            Cloud.ShowConnectionError();
        }
        else if (cloudRead == CloudSaveRead.Found)
        {
            ShowConfirmPanel(local: false);
        }
        else
        {
            UIManager.instance.ShowTip(LanguageManager.GetText(LanguageKey.cloud_backup_tips1));
        }
    }

    private void OnClickLogout()
    {
        // Cleared before the message goes out, so its listeners find the player signed out. The
        // same event announces both sign-in and sign-out.
        RemoteData.AccountType = 0;
        EventSystem.SendMessage(EventType.LoginAccountSuccess);
        Close();
    }

    private void OnClickConfirm()
    {
        SoundManager.PlayClick();
        if (isSelectLocal)
        {
            ConfirmLocal();
        }
        else
        {
            ConfirmCloud();
        }
    }

    /// <summary>
    /// The success panel only shows once the cloud has taken the values. An account deleted meanwhile takes none, and
    /// leaves the player signed out.
    /// </summary>
    private void ConfirmLocal()
    {
        // The flag is raised before the push and put back if the push fails. If it was false, it
        // is true while saving and false again after a failure, so a failed attempt does not count
        // as a choice.
        var chosenBefore = RemoteData.IsCopyChosen;
        RemoteData.IsCopyChosen = true;
        UIManager.instance.ShowLoadTip();
        // The callbacks stand for saved, failed and account deleted, in that order. Each takes the
        // load tip down itself. A failure leaves the confirm panel up, so the player can press
        // again.
        RemoteData.SaveLocalToRemote(
            () =>
            {
                UIManager.instance.CloseLoadTip();
                ShowSuccessPanel();
            },
            () =>
            {
                RemoteData.IsCopyChosen = chosenBefore;
                UIManager.instance.CloseLoadTip();
                Cloud.ShowConnectionError();
            },
            () =>
            {
                UIManager.instance.CloseLoadTip();
                ShowSigninPanel();
                RemoteData.ShowDeletedTip();
            });
    }

    /// <summary>
    /// The order matters: the record is replaced, the rank and match data are cleaned and the local
    /// data reset before Home loads, so that the scene starts from the new state. There is no
    /// success panel, as the dialog gives way to the new scene.
    /// </summary>
    private static void ConfirmCloud()
    {
        RemoteData.SaveRemoteToLocal();
        FireBaseManager.Instance.CleanRankData();
        FireBaseManager.Instance.CleanMatchData();
        LocalData.ResetDataAfterLoadCloudData();
        GameSceneManager.LoadLevel(SceneName.Home);
    }

    private void OnClickComplete() => Close();
}
