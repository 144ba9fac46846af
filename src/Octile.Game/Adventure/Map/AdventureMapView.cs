/*
 * Shows the season as a scrolling list of map rows, with a countdown and a play button. Open
 * builds the list, works out its furthest offset and jumps to the current level; the list then
 * calls LoopGetItemByIndex to fill rows as they come into view. List rows count from the top while
 * levels count from the bottom, so both the row filling and the scroll sums run backwards. Play,
 * from the button or from a map node, goes through PlayCurrent, and the timer closes the view once
 * the season ends.
 */
namespace Octile.Game;

/// <summary>The season's levels on a winding road through twelve lands, the first at the bottom.</summary>
public sealed class AdventureMapView : ScreenView
{
    /// <summary>
    /// The road's length per level, not a row's height: a row of 800 holds five levels, which gives
    /// 160 each.
    /// </summary>
    public const int ITEM_HEIGHT = 160;

    private const int startOffsetY = -80;
    private const float EdgeRoom = 240;
    private const float ViewTop = Globals.DESIGN_HEIGHT / 2f;

    private readonly UpGridAndLoop<AdventureMapItem> scrollList;
    private readonly GlossyButton goBtnPlay;
    private readonly LanguageStr txtPlay = Kit.Caption(LanguageKey.CHALLENGE_LEVEL);
    private readonly Countdown txtTime = new(() => Globals.ADVENTURE_END_DATE, width: 220, height: 44);
    private readonly LanguageStr goCompleteTip = Kit.Paragraph(LanguageKey.ADVENTURE_SEASON_DONE, 560, 90);
    private int Total_Item_Count;
    private float maxY;

    public AdventureMapView()
        : base(UIType.AdventureMapView, "adventure/backdrop")
    {
        var height = ViewTop - Kit.FloorY;
        scrollList = new UpGridAndLoop<AdventureMapItem>(720, height, () => new AdventureMapItem())
        {
            CellSize = new(720, MapPath.RowHeight),
            mStartOffSet = EdgeRoom,
        };
        Body.Add(scrollList.At(0, (ViewTop + Kit.FloorY) / 2));
        goBtnPlay = new GlossyButton(Tone.Green, 420, 104, OnClickPlay).Fill(txtPlay, Art.Play).Named("play");
        var footer = new Node().At(0, Kit.FloorY + 150)
            .With(new Image("adventure/map/footer"), goBtnPlay.At(0, -20), goCompleteTip.At(0, -20));
        Body.Add(footer);
        Header.Add(
            new Image("adventure/map/header").At(0, ViewTop - 95).Named("board"),
            Kit.Title(LanguageKey.HOME_ADVENTURE, 52, 380).At(0, Kit.HeaderY + 4),
            txtTime.At(0, Kit.HeaderY - 68),
            Kit.IconButton(Tone.Yellow, "adventure/trophies/1", OnClickTrophy, side: 80)
                .Named("trophies")
                .At(300, Kit.HeaderY));
        // The board goes behind the children that Header already held as well as those added with
        // it.
        Header.Children.First(node => node.Name == "board").SendToBack();
    }

    public IReadOnlyDictionary<int, AdventureMapItem> Rows => scrollList.Shown;

    /// <summary>Starts the current level, from the home screen or from over the level itself.</summary>
    public static void PlayCurrent()
    {
        // After the last level is won the current level is one past the count, and the call does
        // nothing.
        if (LocalData.CurAdventureLevel <= AdventureCFG.items.Count)
        {
            SoundManager.PlayClick();
            GameSceneManager.LoadGame(GameType.Adventure);
        }
    }

    public override void Open()
    {
        // Open can run again on the same view, so the earlier timer is dropped before a new one
        // starts.
        CancelCalls();
        Every(1, UpdateTime);
        UpdateTime();
        Active = true;
        var levels = AdventureCFG.items.Count;
        // Whole rows only, so the level count must be a multiple of five: 60 levels give 12 rows,
        // and 62 would give 12 as well.
        Total_Item_Count = levels / AdventureMapItem.LevelsPerRow;
        scrollList.Init(Total_Item_Count, -1, LoopGetItemByIndex);
        // Adds the same room at the bottom that mStartOffSet gives at the top. It must come after
        // Init and before MaxOffset is read, as maxY anchors the sums that find a level.
        scrollList.ContentLength += EdgeRoom;
        maxY = scrollList.MaxOffset;
        JumpToIndex(LocalData.CurAdventureLevel);
        UpdateBtnPlay();
    }

    public override void Escape() => OnClickClose();

    /// <summary>Puts a level in view at once; any distance redraws the rows that it brings into view.</summary>
    public void JumpToIndex(int index)
    {
        // Offsets grow downwards and level 1 is at the bottom, so a higher level means a smaller
        // offset; half the view brings the level towards the middle. In a view 1000 long, level 10
        // gives maxY - 1600 + 500 - 80, or maxY - 1180, while level 1 gives maxY + 260 and is
        // clamped to maxY.
        var y = maxY - index * ITEM_HEIGHT + scrollList.ViewLength * 0.5f + startOffsetY;
        scrollList.JumpTo(Math.Clamp(y, 0, maxY));
        // A jump that ends where the list already lies still has to redraw, since the current
        // level may have changed.
        scrollList.Refresh();
    }

    /// <summary>Glides to a level over some time.</summary>
    public void ScrollToIndex(int index, float delayTime)
    {
        var y = maxY - index * ITEM_HEIGHT + scrollList.ViewLength * 0.5f;
        scrollList.ScrollTo(Math.Clamp(y, 0, maxY), delayTime);
    }

    protected override void OnCloseClick()
    {
        SoundManager.PlayClick();
        OnClickClose();
    }

    private void UpdateBtnPlay()
    {
        var level = LocalData.CurAdventureLevel;
        txtPlay.Show(LanguageKey.CHALLENGE_LEVEL).Text += $" {level}";
        goBtnPlay.Active = level <= AdventureCFG.items.Count;
        // The button and the completion text share one place in the footer, so just one of them
        // may show.
        goCompleteTip.Active = !goBtnPlay.Active;
    }

    private void UpdateTime()
    {
        if (ServerTime.Now >= Globals.ADVENTURE_END_DATE)
        {
            Close();
        }
    }

    private void LoopGetItemByIndex(AdventureMapItem row, int k)
    {
        if (k >= 0 && k < Total_Item_Count)
        {
            // Turns the list's top-down index into the land's bottom-up one. With 12 rows, k = 0
            // is group 11 with levels 56 to 60, and k = 11 is group 0 with levels 1 to 5.
            row.SetData(Total_Item_Count - 1 - k);
        }
    }

    private void OnClickPlay() => PlayCurrent();

    private void OnClickTrophy()
    {
        SoundManager.PlayClick();
        UIManager.instance.ShowView<AdventureTrophyView>(view => view.Open());
    }

    /// <summary>Over the level itself there is no home screen to come back to, so it is loaded.</summary>
    private void OnClickClose()
    {
        if (HomeScene.instance is null)
        {
            GameSceneManager.LoadLevel(SceneName.Home);
        }
        else
        {
            Close();
        }
    }
}
