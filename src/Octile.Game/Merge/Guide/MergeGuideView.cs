namespace Octile.Game;

/// <summary>
/// The board's guide: the octopus explains one step over the dimmed board, each step once a season. It lives inside
/// the board's screen, which shows and hides it.
/// </summary>
public sealed class MergeGuideView : BaseView
{
    private const float HoleSide = 120;
    private const float HighestCaptain = 400;
    private const int CaptainAbove = 350;
    private static readonly Vector2 HandOffset = new(40, -40);

    private readonly MergeView view;
    private readonly Spotlight rtMaskBg = new();
    private readonly Empty4Raycast goTouch;
    private readonly GlossyButton goSkip;
    private readonly Node tranAvatar;
    private readonly Node text;
    private readonly LanguageStr txtGuideInfo = Kit.Paragraph("", 330, 120, 28, Kit.Ink);
    private readonly Node aniHand = new();
    private readonly Image hand = new Image(Art.Hand).Pivoted(Art.HandTip);
    private readonly Node goBtnBox;
    private readonly Label txtGuideBoxNum = Kit.Label("", 34, 90);
    private readonly Node goBtnBest;
    private readonly Node goBtnBag;
    private readonly Label txtGuideBagNum = Kit.Label("", 28, 70);

    public MergeGuideView(MergeView view)
        : base(UIType.MergeView)
    {
        this.view = view;
        escapeEnable = false;
        goTouch = new Empty4Raycast(OnClickGuide).Named("guide");
        // Skip sits in the captain's balloon, which is placed clear of the cell that the step points at.
        goSkip = Kit.Button(Tone.Blue, LanguageKey.Merge_Skip, OnClickGuide, 180, 52);
        text = Kit.Slot(360, 130, txtGuideInfo.At(0, 4));
        tranAvatar = new Node().With(
            MergeLook.Balloon(380, 210, MergeLook.BalloonTail().At(-190, -30)).At(80, 0).With(text, goSkip.At(88, -66)),
            Kit.Icon(MergeLook.Captain, 180).At(-220, -30).Bobbing(6, 1.4f));
        var boxFace = Kit.Tile(Tone.Orange, 200, 132).With(
            Kit.Icon(Art.MergeBox, 112).At(0, 10),
            Kit.Pill(86, 40).At(64, -44).With(txtGuideBoxNum.At(0, 1)));
        goBtnBox = Kit.Pressable(boxFace, view.OnClickBox).Named("box");
        goBtnBest = Kit.Pressable(Kit.Icon(MergeLook.PrizeChest, 96), OnBest).Named("best");
        goBtnBag = Kit.Pressable(Kit.Icon(MergeLook.Bag, 116), OnBag).Named("bag")
            .With(new Badge().At(40, 42).With(txtGuideBagNum));
        aniHand.Add(hand);
        Add(rtMaskBg, goTouch, goBtnBox, goBtnBest, goBtnBag, tranAvatar, aniHand);
    }

    public MergeGuide curGuide { get; private set; } = MergeGuide.None;

    /// <summary>The cell that the step points at, if any.</summary>
    public MergeItem? mergeItem { get; private set; }

    public MergeGuide GetCurGuide() => Active ? curGuide : MergeGuide.None;

    /// <summary>Shows a step that has not been shown this season, in place of any step on show.</summary>
    public void Show(MergeGuide guide, MergeItem? target = null)
    {
        if (!LocalData.MergeNeedGuide(guide))
        {
            return;
        }

        (curGuide, mergeItem) = (guide, target);
        Active = true;
        BringToFront();
        goBtnBox.Active = guide == MergeGuide.Box;
        goBtnBest.Active = guide == MergeGuide.BestReward;
        goBtnBag.Active = guide == MergeGuide.Bag;
        Place(goBtnBox, view.BoxButton);
        Place(goBtnBest, view.BestButton);
        Place(goBtnBag, view.BagButton);
        rtMaskBg.Cover(null);
        aniHand.Active = false;
        goTouch.Active = goSkip.Active = true;
        float y = 0;
        switch (guide)
        {
            case MergeGuide.Box:
                txtGuideInfo.Show(LanguageKey.Click_Chest);
                txtGuideBoxNum.Text = $"{LocalData.MergeNum}";
                goTouch.Active = false;
                goSkip.Active = LocalData.MergeNum <= 0;
                break;
            case MergeGuide.BestReward:
                txtGuideInfo.Show(LanguageKey.Copy_Unlock_Submarine_4);
                y = 184;
                break;
            case MergeGuide.Move:
                txtGuideInfo.Show(LanguageKey.Copy_Obtain_Fins_4);
                goTouch.Active = false;
                goSkip.Active = !ShowMoveHole();
                y = 184;
                break;
            case MergeGuide.Bag:
                txtGuideInfo.Show(LanguageKey.Overflow_Storage);
                txtGuideBagNum.Text = $"{view.BagCount}";
                break;
            case MergeGuide.Gold:
                txtGuideInfo.Show(LanguageKey.Double_tap_to_get);
                y = PointAt(target);
                break;
            case MergeGuide.GoldHigh:
                txtGuideInfo.Show(LanguageKey.Max_Level_Item);
                y = PointAt(target);
                break;
            case MergeGuide.MergeAvatar:
                txtGuideInfo.Show(LanguageKey.Double_Tap_Profile);
                y = PointAt(target);
                break;
        }

        text.Y = goSkip.Active ? 30 : 0;
        tranAvatar.At(0, Math.Min(y, HighestCaptain));
        tranAvatar.PopIn(seconds: 0.25f);
        LocalData.MergeFinishGuide(guide);
    }

    /// <summary>Closes the step. Closing the avatar step collects the submarine it points at.</summary>
    public void OnClickGuide()
    {
        SoundManager.PlayClick();
        Active = false;
        aniHand.KillTweens();
        var closed = curGuide;
        curGuide = MergeGuide.None;
        if (closed == MergeGuide.MergeAvatar && mergeItem is { iconID: MergeIds.Submarine } cell)
        {
            cell.ClickQianShuiTing();
        }
    }

    public override void Escape() { }

    private static void Place(Node copy, Node original) => copy.WorldPosition = original.WorldPosition;

    /// <summary>Opens the hole on the step's cell and taps it twice, again and again.</summary>
    /// <returns>The captain's height, above the cell; it stays below the header when the cell is high.</returns>
    private float PointAt(MergeItem? target)
    {
        if (target is null)
        {
            return 0;
        }

        goTouch.Active = false;
        var point = ToLocal(target.WorldPosition);
        rtMaskBg.Cover(Rect.Around(point, new(HoleSide)));
        aniHand.Active = true;
        aniHand.Position = point + HandOffset;
        hand.At(Vector2.Zero).Scale = 1;
        aniHand.Sequence().On(hand)
            .ScaleTo(0.85f, 0.12f).ScaleTo(1, 0.12f).ScaleTo(0.85f, 0.12f).ScaleTo(1, 0.12f)
            .Wait(0.6f).Loop();
        return (int)point.Y + CaptainAbove;
    }

    /// <summary>Opens the hole over the first two equal items and drags one onto the other.</summary>
    /// <returns>False when there are no two to merge, and the player must be able to skip.</returns>
    private bool ShowMoveHole()
    {
        var pair = view.Cells.Where(cell => cell.iconID == MergeIds.First && !cell.isHaveAD).Take(2).ToList();
        if (pair.Count < 2)
        {
            return false;
        }

        var (from, to) = (ToLocal(pair[0].WorldPosition), ToLocal(pair[1].WorldPosition));
        var half = new Vector2(HoleSide / 2);
        rtMaskBg.Cover(new Rect(Vector2.Min(from, to) - half, Vector2.Max(from, to) + half));
        aniHand.Active = true;
        aniHand.Position = from;
        aniHand.Sequence().Then(() => aniHand.Position = from).On(hand).ScaleTo(0.9f, 0.15f)
            .On(aniHand).MoveTo(to, 0.8f, Ease.InOutSine).On(hand).ScaleTo(1, 0.15f).Wait(0.6f).Loop();
        return true;
    }

    private void OnBest()
    {
        OnClickGuide();
        view.OnClickUpBox();
    }

    private void OnBag()
    {
        OnClickGuide();
        view.OnClickSave();
    }
}
