/*
 * Shows the player's header and classic records above two tabs, of which one panel is visible at a
 * time. The constructor builds everything once; opening fills in the texts from LocalData and
 * selects the avatar tab. Tab buttons and panels live in three parallel lists, so one index must
 * mean the same tab in each. Tab presses and opening both go through OnClickTitle, which switches
 * the lists and has the chosen panel show itself.
 */
namespace Octile.Game;

/// <summary>The player's profile: face, name and classic records, with a tab each to choose the avatar and frame.</summary>
public sealed class PlayerInfoView : DialogView
{
    private const float TabWidth = 250;

    // Room for four rows of avatars and the button below them.
    private const float PanelHeight = 4 * (ProfileCell.Side + 12) + 90;

    private readonly Portrait imgAvatar = new(150);
    private readonly Label txtName = Kit.Label("", 40, maxWidth: 300);
    private readonly Label txtTodayBest = Record();
    private readonly Label txtWeekBest = Record();
    private readonly Label txtMonthBest = Record();
    private readonly Label txtAllBest = Record();
    private readonly AvatarView avatarView = new();
    private readonly FrameView frameView = new();
    private readonly List<Node> TitleSelected = [];
    private readonly List<Node> TitleNormal = [];
    private readonly List<Node> PanelList = [];
    /// <summary>
    /// Starts at -1, which matches no tab, so the first selection of tab 0 is not skipped as a
    /// repeat.
    /// </summary>
    private int iSelect = -1;

    public PlayerInfoView()
        : base(UIType.PlayerInfoView, LanguageKey.PROFILE_TITLE, width: 640)
    {
        var okButton = Kit.Button(Tone.Green, LanguageKey.WORD_OK, avatarView.OnClickOK, height: 84);
        // The order must match the indices given to Tab below: 0 is the avatars, 1 the frames. The
        // OK button sits in the avatar column, so it hides with it.
        PanelList.AddRange([Kit.Column(18, avatarView, okButton), frameView]);
        Body.Gap = 18;
        Body.Add(
            Kit.Row(
                24,
                Kit.Slot(170, 170, Kit.Glow(220, Kit.WarmLight), imgAvatar),
                Kit.Column(
                    14,
                    txtName,
                    Kit.Button(Tone.Blue, LanguageKey.SETTING_NAME, OnClickName, 240, 68, NameEditorView.Pencil))),
            Kit.Well(580, 124).With(Kit.Row(
                8,
                RecordBox(LanguageKey.PROFILE_TODAY, txtTodayBest),
                RecordBox(LanguageKey.PROFILE_WEEK, txtWeekBest),
                RecordBox(LanguageKey.PROFILE_MONTH, txtMonthBest),
                RecordBox(LanguageKey.PROFILE_ALL_TIME, txtAllBest))),
            Kit.Row(12, Tab(0, LanguageKey.PROFILE_AVATAR), Tab(1, LanguageKey.PROFILE_FRAME)),
            Kit.Slot(600, PanelHeight, PanelList));
        // A changed name or avatar reaches the header while the view is open; the records are read
        // only in Open.
        this.OnMessage(EventType.UserInfoChange, UpdateHeader);
    }

    public override void Open()
    {
        base.Open();
        UpdateHeader();
        txtTodayBest.Text = $"{LocalData.ClassicBestScoreToday}";
        txtWeekBest.Text = $"{LocalData.ClassicBestScoreWeekly}";
        txtMonthBest.Text = $"{LocalData.ClassicBestScoreMonth}";
        txtAllBest.Text = $"{LocalData.ClassicBestScore}";
        OnClickTitle(0);
    }

    public override void Close()
    {
        SoundManager.PlayClick();
        base.Close();
    }

    public void OnClickTitle(int index)
    {
        // Choosing the current tab again changes nothing and does not call its panel's Show.
        if (index == iSelect)
        {
            return;
        }

        iSelect = index;
        for (var i = 0; i < PanelList.Count; i++)
        {
            TitleNormal[i].Active = i != index;
            TitleSelected[i].Active = PanelList[i].Active = i == index;
        }

        if (index == 0)
        {
            avatarView.Show();
        }
        else
        {
            frameView.Show();
        }
    }

    private static Label Record() => new("", Kit.GoldStyle(30)) { MaxWidth = 122 };

    /// <summary>
    /// Four boxes of 138 with three gaps of 8 take 576, just inside the well's 580.
    /// </summary>
    private static Node RecordBox(string key, Label value) => Kit.Slot(138, 110,
        Kit.Text(key, 22, 134).At(0, 26),
        Kit.Pill(132, 48).At(0, -20).With(value));

    private void UpdateHeader()
    {
        imgAvatar.ShowPlayer();
        txtName.Text = LocalData.NickName;
    }

    private void OnClickName()
    {
        SoundManager.PlayClick();
        UIManager.instance.ShowView<NameEditorView>();
    }

    /// <summary>
    /// Appends to both title lists, so the calls must run in index order, starting from 0.
    /// </summary>
    private Node Tab(int index, string key)
    {
        // Does nothing when pressed, as its tab is already open.
        var selected = Kit.Button(Tone.Gold, key, () => { }, TabWidth, 72).Named($"{key} selected");
        var normal = Kit.Button(Tone.Blue, key, () => PressTab(index), TabWidth, 64);
        TitleSelected.Add(selected);
        TitleNormal.Add(normal);
        return Kit.Slot(TabWidth, 72, normal, selected);
    }

    /// <summary>
    /// Keeps the click sound out of OnClickTitle, which Open also calls.
    /// </summary>
    private void PressTab(int index)
    {
        SoundManager.PlayClick();
        OnClickTitle(index);
    }
}
