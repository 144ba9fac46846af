namespace Octile.Game;

/// <summary>The automatic popup that announces an event. It closes itself when the event ends.</summary>
public abstract class EventStartView : DialogView
{
    private readonly DateTime end;

    protected EventStartView(UIType type, string title, Theme theme, Node picture, string text, DateTime end)
        : base(type, title, theme, width: 620)
    {
        this.end = end;
        Body.Gap = 22;
        Body.Add(
            picture,
            Kit.Paragraph(text, width: 520, maxHeight: 120),
            new Countdown(() => end, theme, width: 220),
            Kit.Button(Tone.Green, LanguageKey.WORD_PLAY, OnClickPlay).Breathing(1.04f));
        Every(1, UpdateTime);
    }

    public override void Open()
    {
        base.Open();
        UpdateTime();
        Report("Show");
    }

    public override void Close()
    {
        base.Close();
        GameUitl.isAutoPoping = false;
    }

    /// <summary>Opens the event's own screen.</summary>
    protected abstract void OpenEvent();

    /// <summary>Tells analytics what became of the notice: "Show", "Close" or "Go".</summary>
    protected abstract void Report(string outcome);

    protected override void OnCloseClick()
    {
        Close();
        Report("Close");
    }

    private void OnClickPlay()
    {
        OpenEvent();
        Close();
        Report("Go");
    }

    private void UpdateTime()
    {
        if (ServerTime.Now >= end)
        {
            Close();
        }
    }
}
