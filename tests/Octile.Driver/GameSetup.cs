namespace Octile.Driver;

/// <summary>
/// What a headless game starts on. By default: a player who has seen the tutorial and every introduction, on a
/// Tuesday of a points week on which no event is open.
/// </summary>
public sealed class GameSetup
{
    public DateTime Date { get; set; } = new(2025, 1, 14, 12, 0, 0);

    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;

    public int Seed { get; set; } = 1;

    /// <summary>The save, which lasts across restarts. Written to before the start, it is what the game finds.</summary>
    public PreferenceStore Save { get; set; } = new();

    public GameSettings Settings { get; set; } = new();

    public FakeDevice Device { get; set; } = new();

    public ScriptedAds Ads { get; } = new();

    /// <summary>Games that are given the same cloud play each other.</summary>
    public TestCloud Cloud { get; set; } = new();

    public bool StartOnline { get; set; } = true;

    public Screen Screen { get; set; } = Screen.Design;

    public string ContentFolder { get; set; } = GameContent.DefaultFolder;

    public bool SkipTutorial { get; set; } = true;

    public bool SkipIntroductions { get; set; } = true;

    /// <summary>Opens every mode and event from the day before <see cref="Date"/> until thirteen days after.</summary>
    public GameSetup WithAllEvents() =>
        With(Settings.Adventure, Settings.Merge, Settings.DiceBoard, Settings.Race, Settings.Solo);

    /// <summary>Opens some windows of the <see cref="Settings"/> for the same fourteen days.</summary>
    public GameSetup With(params EventWindow[] windows)
    {
        foreach (var window in windows)
        {
            (window.Open, window.Start, window.End) = (true, Date.Date.AddDays(-1), Date.Date.AddDays(13));
        }

        return this;
    }

    /// <summary>Opens a window only when asked to, for tables of open and closed events.</summary>
    public GameSetup With(bool open, EventWindow window) => open ? With(window) : this;

    internal void PrepareSave()
    {
        // Without the season numbers the game would take prepared progress for an old season's, and reset it.
        if (SkipTutorial)
        {
            SetUnlessSaved(DataName.NEED_GUIDE, 0);
            SetUnlessSaved(DataName.ADVENTURE_ISSUE, Globals.ADVENTURE_ISSUE_CUR);
            SetUnlessSaved(DataName.MONOPOLY_ISSUE, Globals.MONOPOLY_ISSUE_CUR);
            SetUnlessSaved(DataName.MERGE_ISSUE, Globals.MERGE_ISSUE_CUR);
        }

        if (SkipTutorial && SkipIntroductions)
        {
            SetUnlessSaved(DataName.ADVENTURE_GUIDE, 0);
            SetUnlessSaved(DataName.MATCH_GUIDE, 1);
            SetUnlessSaved(DataName.MERGE_START, 1);
            SetUnlessSaved(DataName.MONOPOLY_GUIDE, 1);
        }
    }

    private void SetUnlessSaved(string key, int value)
    {
        if (!Save.HasKey(key))
        {
            Save.SetInt(key, value);
        }
    }
}
