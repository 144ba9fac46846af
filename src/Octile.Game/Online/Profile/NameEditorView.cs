/*
 * Edits the name in a text box and saves nothing until OnClickOK, reached by the button or by
 * submitting the field. Typed and rolled names both pass through SetName, which cuts them to the
 * permitted width. OnClickOK turns back a blank name; any other is stored, announced and passed on
 * to the leaderboard.
 */
namespace Octile.Game;

/// <summary>Lets the player type a nick name, or roll a random one.</summary>
public sealed class NameEditorView : DialogView
{
    public const string Pencil = "online/profile/pencil";

    private readonly TextBox input = new(380, textSize: 38);

    public NameEditorView()
        : base(UIType.NameEditorView, LanguageKey.NAME_TITLE)
    {
        input.Field.Changed += SetName;
        input.Field.Submitted += OnClickOK;
        Body.Add(
            new Portrait(150).ShowPlayer(),
            Kit.Paragraph(LanguageKey.NAME_TIP, size: 28),
            Kit.Row(16, input, Kit.IconButton(Tone.Purple, Art.Die, OnClickRandom, side: 84).Named("random")),
            Kit.Button(Tone.Green, LanguageKey.WORD_OK, OnClickOK));
    }

    public override void Open()
    {
        base.Open();
        input.Field.Text = LocalData.NickName;
        input.Field.Focus();
    }

    public override void Close()
    {
        SoundManager.PlayClick();
        base.Close();
    }

    private void SetName(string name)
    {
        // Seven Chinese characters are 14 wide, so six remain, 12 wide, and the tip shows; twelve
        // Latin letters pass uncut.
        var fitting = NickNames.Cut(name);
        if (fitting != name)
        {
            UIManager.instance.ShowTip(LanguageManager.GetText(LanguageKey.TIP_THE_NAM));
        }

        // Setting the text moves the caret to its end, which would spoil typing in the middle.
        if (fitting != input.Field.Text)
        {
            input.Field.Text = fitting;
        }
    }

    private void OnClickRandom()
    {
        SoundManager.PlayClick();
        SetName(PlayerManager.Instance.GetRandomName());
        input.Field.Focus();
    }

    private void OnClickOK()
    {
        SoundManager.PlayClick();
        // Catches names of spaces or zero-width characters too, which would look empty to others.
        if (NickNames.IsBlank(input.Field.Text))
        {
            input.Field.Text = "";
            input.Field.Focus();
            UIManager.instance.ShowTip(LanguageManager.GetText(LanguageKey.TIP_ENTERNAME));
            return;
        }

        // Stored before the message goes out, since listeners such as the leaderboard's rows read
        // the name from LocalData.
        LocalData.NickName = input.Field.Text;
        LocalData.HasChangeName = true;
        Dismiss();
        EventSystem.SendMessage(EventType.UserInfoChange);
        FireBaseManager.Instance.SaveRankPlayerName();
    }
}
