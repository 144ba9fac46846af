/*
 * Shows the time left and closes by itself once the season's end is reached. Open starts a refresh
 * every second; the play button opens the map and closes the view. Both ways out go through Close,
 * which clears the popup flag.
 */
namespace Octile.Game;

/// <summary>Introduces the adventure once, with the time left in its season, and leads to the map.</summary>
public sealed class AdventureGuideView : DialogView
{
    public AdventureGuideView()
        : base(UIType.AdventureGuideView, LanguageKey.ADVENTURE_INTRO_TITLE, width: 600)
    {
        txtTime = new Countdown(() => Globals.ADVENTURE_END_DATE, width: 240, height: 48);
        Body.Add(
            new Image("adventure/intro"),
            Kit.Paragraph(LanguageKey.ADVENTURE_INTRO_TEXT, 500, 130),
            txtTime,
            Kit.Button(Tone.Green, LanguageKey.WORD_PLAY, OnClickPlay, icon: Art.Play));
    }

    public Countdown txtTime { get; }

    public override void Open()
    {
        base.Open();
        StartTimeDown();
    }

    /// <summary>Lets the automatic popups go on.</summary>
    public override void Close()
    {
        base.Close();
        GameUitl.isAutoPoping = false;
    }

    public void StartTimeDown()
    {
        // Opening again would otherwise add a second timer to one still running.
        CancelCalls();
        UpdateTime();
        Every(1, UpdateTime);
    }

    public void UpdateTime()
    {
        // The end moment itself already counts as over.
        if (ServerTime.Now >= Globals.ADVENTURE_END_DATE)
        {
            Close();
        }
        else
        {
            txtTime.Refresh();
        }
    }

    private void OnClickPlay()
    {
        SoundManager.PlayClick();
        UIManager.instance.ShowView<AdventureMapView>(view => view.Open());
        Close();
    }
}
