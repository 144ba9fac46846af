namespace Octile.Game;

// Laying out the ring and showing it tile by tile.
public sealed partial class MonopolyView
{
    private const float StartDrop = 20.7f;
    private const float ShowTime = 0.2f;
    private const float ShowGap = 0.03f;

    /// <summary>The way to each tile from the one before: 0 start, 1 up-left, 2 up-right, 3 down-right, 4 down-left.</summary>
    private static readonly int[] mMapConfig1 =
    [
        0, 1, 1, 1, 1, 2, 1, 2, 1, 2, 2, 2,
        2, 3, 3, 3, 3, 4, 3, 4, 3, 4, 4, 4,
    ];

    private static readonly Vector2 mStartPos = Vector2.Zero;

    /// <summary>Where each tile stands in the board, walking the layout table from its origin.</summary>
    public static Vector2[] TilePositions()
    {
        var (w, h) = (MonopolyLook.TileHalf.X, MonopolyLook.TileHalf.Y);
        var point = mStartPos;
        return [.. mMapConfig1.Select(direction =>
        {
            if (direction == 0)
            {
                return point + new Vector2(0, -StartDrop);
            }

            point += direction switch
            {
                1 => new(-w, h),
                2 => new(w, h),
                3 => new(w, -h),
                _ => new(-w, -h),
            };
            return point;
        })];
    }

    private void InitMap()
    {
        inMove++;
        var positions = TilePositions();
        var token = Rules.CurSlot.Index;
        for (var i = 0; i < mSlots.Length; i++)
        {
            var data = Rules.MapSlotData[i];
            var slot = data.SlotType is MonopolySlotType.Prison or MonopolySlotType.Event or MonopolySlotType.Game
                ? new MonopolySlot(data.SlotType)
                : new MonopolyRewardSlot(data.SlotType);
            mSlots[i] = mMapContent.Add(slot.At(positions[i]));
            slot.SetData(data, i == token, this);
        }

        // Tiles further up lie behind the nearer ones.
        foreach (var (order, slot) in mSlots.OrderByDescending(slot => slot.Y).Index())
        {
            slot.SiblingIndex = order;
        }

        curStandSlot = mSlots[token];
        mPlayerContent.Add(mPlayer);
        mPlayer.Position = mPlayerContent.PositionOf(curStandSlot.mPlayerPos);
        mPlayer.Scale = 0;
        Run(StartShowMap());
    }

    private IEnumerable<Wait> StartShowMap()
    {
        foreach (var slot in mSlots)
        {
            slot.ShowSlot(ShowTime);
            yield return Wait.Seconds(ShowGap);
        }

        if (!IsJailed)
        {
            mPlayer.Sequence().ScaleTo(1, ShowTime, Ease.OutBack);
        }

        yield return Wait.Seconds(0.075f);
        mInShowOpenAni = false;
        var paid = Rules.ResumeOwedGame();
        if (!Rules.CurSlotCanMove())
        {
            if (IsJailed)
            {
                ShowEnterPrison();
            }
            else
            {
                ExcuteSlot();
            }
        }

        curStandSlot.SetIdleEffect(true);
        inMove = 0;
        if (paid > 0)
        {
            // A mini-game stopped after it had won something has just paid it.
            inMove++;
            FlyMoney(curStandSlot.RewardStartPos, ShowSliderAni);
        }
        else if (Rules.ShownLevel < Rules.ReachedLevel)
        {
            // Levels reached while the board was not looking are shown now.
            inMove++;
            ShowSliderAni();
        }
    }

    private bool IsJailed => Rules.CurSlot.SlotType == MonopolySlotType.Prison && LocalData.MonopolyImprisonment;
}
