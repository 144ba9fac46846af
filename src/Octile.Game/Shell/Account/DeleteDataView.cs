/*
 * Walks the player through two panels, a warning and then a typed confirmation, before deleting
 * anything. A signed-in account has its cloud copy removed first, and the local record is erased
 * and the game quit only once that succeeds. If the cloud call fails, the record stays as it was
 * and the player can try again.
 */
namespace Octile.Game;

/// <summary>
/// Deletes the player's data: the cloud copy of the signed-in account, then every saved value on this computer, and
/// ends the game. The player confirms by typing a word.
/// </summary>
public sealed class DeleteDataView : DialogView
{
    public const string ConfirmWord = "DELETE";

    private const float PanelWidth = 500;

    private readonly Node goDeletePanel;
    private readonly Node goConfirmPanel;
    private readonly TextBox input = new(360, textSize: 38, placeholder: ConfirmWord);
    /// <summary>
    /// True while the cloud deletion is pending; it blocks both closing the dialog and a second
    /// confirmation.
    /// </summary>
    private bool isDeleting;

    public DeleteDataView()
        : base(UIType.DeleteDataView, LanguageKey.DELETE_TITLE)
    {
        // Ten characters, so a few stray ones still fit beside the six of the word.
        input.Field.CharacterLimit = ConfirmWord.Length + 4;
        goDeletePanel = Kit.Column(
            24,
            Kit.Slot(PanelWidth, 180, Kit.Glow(250, 0xFF9A8A), Kit.Icon("online/account/bin", 170)),
            Kit.Paragraph(LanguageKey.DELETE_WARNING, PanelWidth, maxHeight: 220, size: 28),
            Kit.Button(Tone.Red, LanguageKey.DELETE_BUTTON, OnClickDelete));
        goConfirmPanel = Kit.Column(
            24,
            Kit.Paragraph(LanguageKey.DELETE_TYPE, PanelWidth, size: 30),
            input,
            Kit.Button(Tone.Red, LanguageKey.DELETE_BUTTON, OnClickConfirm).Named("confirm")).Hidden();
        Body.Add(goDeletePanel, goConfirmPanel);
    }

    public override void Open()
    {
        base.Open();
        input.Field.Changed += OnInputValueChanged;
        goDeletePanel.Active = true;
        goConfirmPanel.Active = false;
    }

    public override void Close()
    {
        if (!isDeleting)
        {
            SoundManager.PlayClick();
            base.Close();
        }
    }

    /// <summary>Whatever is typed reads in capitals.</summary>
    public void OnInputValueChanged(string text)
    {
        // Typing "delete" therefore matches ConfirmWord. Text already in capitals is not assigned
        // again, which ends any repeated change event.
        var upper = text.ToUpperInvariant();
        if (upper != text)
        {
            input.Field.Text = upper;
        }
    }

    private void OnClickDelete()
    {
        SoundManager.PlayClick();
        goDeletePanel.Active = false;
        goConfirmPanel.Active = true;
        input.Field.Focus();
    }

    private void OnClickConfirm()
    {
        SoundManager.PlayClick();
        if (isDeleting)
        {
            return;
        }

        if (input.Field.Text != ConfirmWord)
        {
            UIManager.instance.ShowTip(LanguageManager.GetText(LanguageKey.delete_account_tip_3));
            return;
        }

        UIManager.instance.ShowTip(LanguageManager.GetText(LanguageKey.delete_account_tip_2));
        // ClearRemoteData returns without running either callback when nobody is signed in, so
        // that case has to erase the record here.
        if (RemoteData.AccountType == 0)
        {
            DeleteLocal();
            return;
        }

        isDeleting = true;
        // The cloud goes first because the document's path is built from the account id kept in
        // the record, which DeleteLocal erases.
        RemoteData.ClearRemoteData(DeleteLocal, () =>
        {
            // Releasing the flag lets the player close the dialog or confirm again.
            isDeleting = false;
            Cloud.ShowConnectionError();
        });
    }

    /// <summary>The record is wiped for good: nothing that runs on the way out may write it back.</summary>
    private static void DeleteLocal()
    {
        GameUitl.PutEvent("DeleteAccount_Success");
        LocalData.Store.Erase();
        GameSession.Current.Services.Device.Quit();
    }
}
