namespace Octile.Game;

/// <summary>
/// The merge board: boxes open into items, two equal items merge into the next, and every new level is celebrated.
/// The rules are <see cref="MergeBoard"/>'s; this screen shows them and saves after every change.
/// </summary>
public sealed partial class MergeView : EventView
{
    public const string GoldPositionKey = "GoldPositionNum";

    private const float BoardY = -24;
    private const float Pitch = MergeItem.Side + 4;
    private const float FooterButtonY = -436;
    private const float FirstOpenDelay = 0.3f;

    /// <summary>How far the counters give way to the help button, which would otherwise hide the rotate count.</summary>
    private const float HelpRoom = 90;

    private readonly Node itemPos = new Node { IsLayer = true }.At(0, BoardY);
    private readonly List<MergeItem> mergeItems = [];
    private readonly GlossyButton boxButton;
    private readonly Label txtBoxNum = Kit.Label("", 34, 90);
    private readonly Node bagButton;
    private readonly Label txtBagNum = Kit.Label("", 28, 70);
    private readonly Node giftButton;

    public MergeView()
        : base(
            UIType.MergeView,
            MergeLook.Backdrop,
            LanguageKey.ThanksDay_Title,
            MergeLook.Theme,
            () => Globals.MERGE_END_DATE)
    {
        board = new MergeBoard(MergeItemCFG.items, Stage.Random, "", "");
        var frame = Kit.Panel(MergeBoard.Columns * Pitch + 28, MergeBoard.Columns * Pitch + 28, MergeLook.Theme, 36);
        Body.Add(frame.At(0, BoardY), itemPos, inLight.Faded(0.55f), side);
        flyLayer.Add(sparks, flash);
        Header.Add(Kit.InfoButton(() => OnClickHelp(false)).Named("help").At(Anchors.TopRight, -60, -Kit.HeaderDepth));
        goldBar.X -= HelpRoom;

        boxButton = new GlossyButton(Tone.Orange, 200, 132, OnClickBox).Named("box")
            .With(Kit.Icon(Art.MergeBox, 112).At(0, 10), Kit.Pill(86, 40).At(64, -44).With(txtBoxNum.At(0, 1)));
        bagButton = Kit.Pressable(Kit.Icon(MergeLook.Bag, 116), OnClickSave).Named("bag")
            .With(new Badge().At(40, 42).With(txtBagNum));
        giftButton = Kit.Pressable(Kit.Icon(MergeLook.Gift, 116), OnClickGift).Named("gift");
        Body.Add(boxButton.At(0, FooterButtonY), bagButton.At(236, FooterButtonY), giftButton.At(-236, FooterButtonY));
        BuildLevels();
        BuildBubbles();
        Add(DragLayer, flyLayer, goHand);
        mergeGuide = Add(new MergeGuideView(this));
        BuildPopups();
        Listen(Stage.Input.AnyPress, OnAnyPress);
    }

    /// <summary>The board's contents, read from the saved texts when the screen opens.</summary>
    public MergeBoard board { get; private set; }

    public IReadOnlyList<MergeItem> Cells => mergeItems;

    /// <summary>False while a level-up runs: no box opens, no item moves, no tap counts.</summary>
    public bool itemCanChange { get; set; } = true;

    /// <summary>An item is dragged or a level-up runs; the idle hint waits meanwhile.</summary>
    public bool itemIsMoving { get; set; }

    public bool canClose { get; private set; } = true;

    public int haveQiPaoNum { get; set; }

    public MergeGuideView mergeGuide { get; }

    /// <summary>Where a dragged item is carried, in front of every cell.</summary>
    public Node DragLayer { get; } = new();

    public Node BoxButton => boxButton;

    public Node BagButton => bagButton;

    public int BagCount => board.Bag.Count;

    public override void Open()
    {
        base.Open();
        getPaoView.Active = getTip.Active = getBoxView.Active = false;
        LocalData.Store.SetInt(GoldPositionKey, -1);
        haveQiPaoNum = 0;
        var firstOpening = LocalData.MergeNeedGuide(MergeGuide.Help);
        if (firstOpening)
        {
            canClose = false;
            LocalData.MergeFinishGuide(MergeGuide.Help);
            LocalData.MergeBoard = MergeBoard.FirstText;
            After(FirstOpenDelay, () => UIManager.instance.ShowView<MergeTipView>(tip =>
            {
                tip.Open();
                tip.SetCloseAction(() =>
                {
                    canClose = true;
                    ShowGuide(MergeGuide.Box);
                });
            }));
        }

        UpdateUI();
        ShowBagNum();
        if (!firstOpening)
        {
            ReplayFirstSteps();
        }

        SetSliderPosX(false);
        UpdateBoxNum();
        this.OnMessage(EventType.GoldChange, UpdateBoxNum);
        MergeAnalytics.Report(1, "Enter");
    }

    public override void Close()
    {
        if (canClose)
        {
            base.Close();
        }
    }

    public override void Escape()
    {
        if (!mergeGuide.Active)
        {
            Close();
        }
    }

    /// <summary>Builds the cells once, restores them from the saved texts and saves what came of it.</summary>
    public void UpdateUI()
    {
        UpdateSliderIcon(false);
        board = GameUitl.SavedMergeBoard();
        if (mergeItems.Count == 0)
        {
            for (var index = 0; index < MergeBoard.CellCount; index++)
            {
                var (row, column) = Math.DivRem(index, MergeBoard.Columns);
                var place = new Vector2(column - 2, 2 - row) * Pitch;
                mergeItems.Add(itemPos.Add(new MergeItem(this, index).At(place)));
            }
        }

        foreach (var cell in mergeItems)
        {
            cell.ChangeIcon();
            haveQiPaoNum += cell.isHaveAD ? 1 : 0;
        }

        SaveBoardData();
    }

    public void SaveBoardData() => LocalData.MergeBoard = board.BoardText;

    public void SaveBagData() => LocalData.MergeBag = board.BagText;

    public void ShowBagNum()
    {
        bagButton.Active = board.Bag.Count > 0;
        txtBagNum.Text = $"{board.Bag.Count}";
    }

    public void UpdateBoxNum() => txtBoxNum.Text = $"{LocalData.MergeNum}";

    /// <summary>The help button: the rules, without any guide step after them.</summary>
    public void OnClickHelp(bool isAction)
    {
        _ = isAction;
        SoundManager.PlayClick();
        UIManager.instance.ShowView<MergeTipView>();
    }

    public void OnClickGift()
    {
        MergeAnalytics.Report(7, "Tap_Store");
        SoundManager.PlayClick();
        UIManager.instance.ShowView<MergeGiftView>();
    }

    /// <summary>The cell under a point of the screen, if any.</summary>
    public MergeItem? CellAt(Vector2 world)
    {
        var local = itemPos.ToLocal(world) / Pitch;
        var (column, row) = ((int)MathF.Round(local.X) + 2, 2 - (int)MathF.Round(local.Y));
        var inside = column is >= 0 and < MergeBoard.Columns && row is >= 0 and < MergeBoard.Columns;
        return inside ? mergeItems[row * MergeBoard.Columns + column] : null;
    }

    protected override void OnCloseClick()
    {
        if (canClose)
        {
            SoundManager.PlayClick();
            base.Close();
        }
    }

    // An opening at level 1 plays the guide again from the box or the move, whichever it had come to.
    private void ReplayFirstSteps()
    {
        if (LocalData.MergeLevel != 1)
        {
            return;
        }

        if (!LocalData.MergeNeedGuide(MergeGuide.Move))
        {
            LocalData.MergeGuide = 3;
            ShowGuide(MergeGuide.Move);
        }
        else if (!LocalData.MergeNeedGuide(MergeGuide.Box))
        {
            LocalData.MergeGuide = 1;
            ShowGuide(MergeGuide.Box);
        }
    }
}
