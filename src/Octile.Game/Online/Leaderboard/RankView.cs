/*
 * Shows the group as FireBaseManager holds it on opening, under a clock that runs down to the
 * week's end. Open fills the list, sets the clock, and then plays the climb if the player now
 * stands higher than the place last shown. While the week runs, RefreshTime is called each second;
 * the first call past the end swaps the tips, puts the close button away and stops the timer.
 */
namespace Octile.Game;

/// <summary>The player's group on the weekly leaderboard as it stood when the view opened, and the time left.</summary>
public sealed class RankView : DialogView
{
    private const int RowsInView = 6;

    private readonly RankList list = new(RowsInView);
    private readonly Label txtTime = Kit.Label("", 26, maxWidth: 150).At(14, 0);
    private readonly Node goNoFinish = Kit.Paragraph(LanguageKey.RANK_PLAY_TIP, 590, maxHeight: 0, size: 26);
    /// <summary>
    /// Shares one slot with goNoFinish, so it starts hidden until ShowFinished swaps the two.
    /// </summary>
    private readonly Node goFinish = Kit.Paragraph(LanguageKey.RANK_OVER_TIP, 590, maxHeight: 0, size: 26).Hidden();
    private DateTime finishDateTime;

    public RankView()
        : base(UIType.RankView, LanguageKey.RANK_TITLE, width: 650)
    {
        var podium = Kit.Icon("online/rank/podium", 440).At(0, 44);
        var clock = Kit.Pill(210, 44).At(0, -62).With(txtTime, Kit.Icon(Art.Clock, 52).At(-92, 2));
        Body.Gap = 14;
        Body.Add(
            Kit.Slot(600, 168, Kit.Glow(240, Kit.WarmLight).At(0, 50), podium, Kit.Sparkles(420, 130).At(0, 50), clock),
            list,
            Kit.Slot(600, 34, goNoFinish, goFinish),
            Kit.Row(
                Kit.IconButton(Tone.Blue, NameEditorView.Pencil, OnClickChangeName, side: 90),
                Kit.Button(Tone.Green, LanguageKey.WORD_PLAY, OnClickPlay, height: 84)));
    }

    /// <summary>
    /// False while the climb plays, and once RefreshTime has put the close button away. OnClickPlay
    /// asks only about the climb, so it still answers after the week has ended.
    /// </summary>
    private bool TakesInput => !list.isRankUpPlaying && CloseButton.Active;

    public override void Open()
    {
        base.Open();
        var store = FireBaseManager.Instance;
        list.Show(store.RankDataList, store.myRankItem);
        UpdateTimeInfo();
        // A lower place is better: 7 after a last 12 plays the climb, while 12 or 15 after 12 does
        // not. The new place is stored only by the callback given to the list.
        if (store.myRankItem is { rankIndex: var index } && index < store.LastRankIndex)
        {
            list.PlayRankUp(store.LastRankIndex, () => store.LastRankIndex = index);
        }
    }

    protected override void OnCloseClick()
    {
        if (TakesInput)
        {
            SoundManager.PlayClick();
            Close();
        }
    }

    private void OnClickChangeName()
    {
        if (TakesInput)
        {
            SoundManager.PlayClick();
            UIManager.instance.ShowView<NameEditorView>();
        }
    }

    private void OnClickPlay()
    {
        if (!list.isRankUpPlaying)
        {
            SoundManager.PlayClick();
            GameSceneManager.LoadGame(GameType.Default);
        }
    }

    private void UpdateTimeInfo()
    {
        // With no week's end known, the present moment stands in, so the comparison below finds
        // the week over and no timer is started.
        finishDateTime = FireBaseManager.RankWeekEnd ?? ServerTime.Now;
        if (ServerTime.Now >= finishDateTime)
        {
            ShowFinished(LanguageManager.GetText(LanguageKey.RANK_WATCH_FINISH));
        }
        else
        {
            RefreshTime();
            Every(1, RefreshTime);
        }
    }

    private void RefreshTime()
    {
        if (ServerTime.Now < finishDateTime)
        {
            txtTime.Text = GameUitl.GetDateStr(finishDateTime - ServerTime.Now);
            return;
        }

        ShowFinished("-:-:-");
        CloseButton.Active = false;
        // Otherwise the timer would go on calling RefreshTime, which would find the week over
        // again each second.
        CancelCalls();
    }

    private void ShowFinished(string time)
    {
        txtTime.Text = time;
        goFinish.Active = true;
        goNoFinish.Active = false;
    }
}
