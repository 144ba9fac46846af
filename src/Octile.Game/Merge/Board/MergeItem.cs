namespace Octile.Game;

/// <summary>One cell of the merge board: it shows its item, lets it be dragged, selects it and claims it.</summary>
public sealed partial class MergeItem : Node
{
    public const float Side = 120;

    private readonly Node parentTransform = new();
    private readonly MergeIcon ownIcon = new();
    private bool dragging;
    private Sequence? seq;
    private TimedCall? lowering;

    public MergeItem(MergeView view, int index)
    {
        mergeView = view;
        gridID = index;
        Name = $"mergeItem_{index}";
        Size = new(Side);
        ReceivesPointer = true;
        HandlesDrag = true;
        var tile = (index / MergeBoard.Columns + index % MergeBoard.Columns) % 2 == 0 ? "tile_light" : "tile_dark";
        Add(new Image($"merge/{tile}").Fit(Side), parentTransform);
        SetChild(ownIcon);
    }

    public MergeView mergeView { get; }

    public int gridID { get; }

    public MergeCell Content => mergeView.board[gridID];

    public int iconID => Content.Id;

    public MergeItemVo? mergeItemVo => MergeItemCFG.items.GetValueOrDefault(iconID);

    /// <summary>The cell holds a bubble that has not burst yet.</summary>
    public bool isHaveAD => icon.isStartTimeDown;

    /// <summary>A popup or an ad is open for this cell's bubble, which waits for it before it expires.</summary>
    public bool isShowAD { get; set; }

    public MergeIcon icon { get; private set; } = null!;

    /// <summary>Shows what the board holds in this cell, after a restore or any change.</summary>
    public void ChangeIcon(bool isAdd = false)
    {
        icon.mergeItem = this;
        if (Content.IsEmpty || mergeItemVo is null)
        {
            icon.Init(this, false);
            icon.Active = false;
            return;
        }

        icon.Active = true;
        icon.Alpha = 1;
        if (Content.Expiry is { } expiry && expiry > MergeClock.Now)
        {
            if (!icon.isStartTimeDown || icon.endTime != expiry)
            {
                icon.Init(this, true, expiry);
            }
        }
        else
        {
            icon.Init(this, false);
        }

        if (isAdd)
        {
            icon.PlayAni("add");
            icon.Sequence().MoveTo(Vector2.Zero, 0.067f).Then(() => icon.ShowItem(iconID));
        }
        else
        {
            icon.ShowItem(iconID);
        }
    }

    /// <summary>Takes an icon, which glides to the middle of the cell, and shows the cell's content on it.</summary>
    public void SetChild(MergeIcon child, bool isAdd = false)
    {
        icon = child;
        child.Reparent(parentTransform);
        child.Scaled(1).KillTweens();
        ChangeIcon(isAdd);
        if (!isAdd)
        {
            child.Sequence().MoveTo(Vector2.Zero, 0.1f);
        }
    }

    /// <summary>Empties the cell and gives it back an icon of its own.</summary>
    public void ItemInit()
    {
        mergeView.board.Put(gridID, 0);
        isShowAD = false;
        SetChild(icon);
    }

    /// <summary>A box or bag item flies in from a button and lands with a sparkle.</summary>
    public void CreateInit(Vector2 startPos)
    {
        icon.KillTweens();
        icon.WorldPosition = startPos;
        icon.Scale = 0;
        var seconds = 0.0008f * icon.Position.Length();
        LiftFor(seconds);
        icon.Sequence().MoveTo(Vector2.Zero, seconds, Ease.OutQuad)
            .Join().ScaleTo(1.2f, 0.4f * seconds, Ease.Linear).ScaleTo(0.7f, 0.6f * seconds, Ease.Linear)
            .Then(() =>
            {
                icon.Scale = 1;
                mergeView.ShowLanding(this);
                icon.PlayAni("create");
                mergeView.ShowGuide(MergeGuide.Move, this);
            });
    }

    /// <summary>A spawned item or bubble leaps out of the merged cell and drops into this one.</summary>
    public void CreateReward(Vector2 from)
    {
        icon.KillTweens();
        var start = parentTransform.ToLocal(from);
        var top = start + new Vector2(0, 200);
        var seconds = (0.000147f * start.Length() + 0.6f) * 0.8f;
        icon.Position = start;
        icon.Scale = 0;
        LiftFor(seconds);
        var bubble = Content.IsBubble;
        icon.Sequence()
            .Value(0, 1, seconds, x => icon.Position = Bezier.Bezier2(start, top, Vector2.Zero, x), Ease.Linear)
            .Join().ScaleTo(1, seconds * 0.6f, Ease.OutBack)
            .Then(() =>
            {
                if (bubble)
                {
                    mergeView.haveQiPaoNum++;
                }
                else
                {
                    mergeView.ShowLanding(this);
                }

                icon.PlayAni(isHaveAD ? "rewardCreate" : "create");
            });
    }

    public void PlayAni(string name) => icon.PlayAni(name);

    /// <summary>The cell draws above the others while its item flies in.</summary>
    private void LiftFor(float seconds)
    {
        SortingOrder = 4010;
        lowering?.Kill();
        lowering = After(seconds, () => SortingOrder = 0);
    }

    /// <summary>The idle hint: the item leans towards its partner and back.</summary>
    public void Guide(Vector2 partner)
    {
        var way = partner - WorldPosition;
        var along = way.Length() <= 0.00001f ? Vector2.Zero : Vector2.Normalize(way);
        var v = parentTransform.ToLocal(WorldPosition + along * 12);
        icon.KillTweens();
        seq = icon.Sequence()
            .MoveTo(v, 0.2f).Join().ScaleTo(1.1f, 0.2f)
            .MoveTo(v / 2, 0.2f).Join().ScaleTo(1.05f, 0.2f)
            .MoveTo(v, 0.2f).Join().ScaleTo(1.1f, 0.2f)
            .MoveTo(Vector2.Zero, 0.2f).Join().ScaleTo(1, 0.2f)
            .Then(() => icon.At(Vector2.Zero).Scale = 1);
    }

}
