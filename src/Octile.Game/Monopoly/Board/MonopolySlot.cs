namespace Octile.Game;

/// <summary>
/// One tile of the board: it pops up when the board opens, sinks and rises under the hopping token, glows while the
/// token stands on it, and shows what the rules did when the token landed. Every landing that ends a turn ends in
/// the board's progress step.
/// </summary>
public class MonopolySlot : Node
{
    private const float SinkDepth = 10;
    private const float MarkHeight = 24;
    private const float MarkSide = 70;

    public MonopolySlot(MonopolySlotType kind)
    {
        Size = MonopolyLook.TileHalf * 2;
        Scale = 0;
        Add(new Image(MonopolyLook.Tile(kind)).At(0, -8));
        if (MonopolyLook.Mark(kind) is { } mark)
        {
            Add(Kit.Icon(mark, MarkSide).At(0, MarkHeight));
        }

        if (kind == MonopolySlotType.Prison)
        {
            mPoliceLight = Add(new PoliceLight().At(34, 40));
        }

        mPlayerPos = Add(new Node().At(0, 2));
        RewardStartPos = Add(new Node().At(0, 30));
        IdleEffect = new LandingEffect();
    }

    /// <summary>Where the token stands on the tile.</summary>
    public Node mPlayerPos { get; }

    /// <summary>Where coins, notes and dice burst out of the tile.</summary>
    public Node RewardStartPos { get; }

    /// <summary>The prison's light; other tiles have none.</summary>
    public PoliceLight? mPoliceLight { get; }

    public MonopolyBaseSlotData slotData { get; private set; } = null!;

    protected MonopolyView mMainUI { get; private set; } = null!;

    protected float oldSlotY { get; private set; }

    /// <summary>The glow under the token; it lives among the token's things while it shows.</summary>
    protected LandingEffect IdleEffect { get; }

    public virtual void SetData(MonopolyBaseSlotData data, bool HasPlayer, MonopolyView mainUI)
    {
        (slotData, mMainUI, oldSlotY) = (data, mainUI, Y);
        mainUI.mPlayerContent.Add(IdleEffect);
        var jailed = slotData.SlotType == MonopolySlotType.Prison && LocalData.MonopolyImprisonment;
        mPoliceLight?.Animator.Play(jailed ? PoliceLight.Idle : PoliceLight.Null);
    }

    public virtual void ShowSlot(float time)
    {
        Active = true;
        Sequence().ScaleTo(1, time, Ease.OutBack).Then(() =>
        {
            if (IdleEffect.Active)
            {
                IdleEffect.Animator.Play(LandingEffect.Idle);
            }
        });
    }

    public virtual Sequence GetSlotDownSeq(float time) => Sequence().MoveYTo(oldSlotY - SinkDepth, time, Ease.Linear);

    public virtual Sequence GetSlotUpSeq(float time) => Sequence().MoveYTo(oldSlotY, time, Ease.Linear);

    public void SetIdleEffect(bool value)
    {
        if (value)
        {
            IdleEffect.Position = mMainUI.mPlayerContent.PositionOf(mPlayerPos);
            IdleEffect.SendToBack();
            IdleEffect.Active = true;
            IdleEffect.Animator.Play(LandingEffect.Play, () => IdleEffect.Animator.Play(LandingEffect.Idle));
        }
        else
        {
            IdleEffect.Animator.Stop();
            IdleEffect.Active = false;
        }
    }

    /// <summary>The token leaves the tile.</summary>
    public virtual void Restore() => SetIdleEffect(false);

    /// <summary>Shows what the tile did; the record already holds it.</summary>
    /// <param name="isLast">The turn ends here.</param>
    /// <param name="getReward">False when a card's back move brought the token, and nothing is paid.</param>
    public virtual void ShowPlayerStop(MonopolyExcuteReward? reward, bool isLast, bool getReward)
    {
        if (isLast)
        {
            SetIdleEffect(true);
        }

        if (reward is null)
        {
            return;
        }

        switch (slotData.SlotType)
        {
            case MonopolySlotType.MonoPolyMoney or MonopolySlotType.StartPos:
                break;
            case MonopolySlotType.Prison:
                ShowPrison(reward.num, isLast);
                break;
            case MonopolySlotType.Event:
                mMainUI.ShowEventCard(reward.eventType, reward.num, () => OnEventEnd(reward.eventType, reward.num));
                break;
            case MonopolySlotType.Game:
                GameUitl.MonoPolyMiniGame(reward.num, OnGameStart, OnGameEnd);
                break;
            default:
                if (isLast)
                {
                    mMainUI.ShowSliderAni();
                }

                break;
        }
    }

    /// <summary>The mini-game has begun, so the token may roll on.</summary>
    public void OnGameStart() => (slotData as MonopolyGameSlotData)?.InGame = false;

    /// <summary>
    /// The mini-game has closed. Its prize went into the record as its panel showed it, and only flies here. A game
    /// that closed before its panel pays what it had won by then, and one that had won nothing is still owed, and the
    /// tile starts it again.
    /// </summary>
    public void OnGameEnd(int num)
    {
        if (LocalData.MonopolyOwedGame >= 0)
        {
            num = MonopolyActivityData.mSelfData.ResumeOwedGame();
        }

        if (num <= 0)
        {
            mMainUI.ShowSliderAni();
            return;
        }

        mMainUI.FlyMoney(RewardStartPos, mMainUI.ShowSliderAni);
    }

    /// <summary>The chance card is dismissed; its money and dice are already in the record.</summary>
    public void OnEventEnd(MonoPolyEventType type, int num)
    {
        switch (type)
        {
            case MonoPolyEventType.GetMonoPolyMoney:
                mMainUI.FlyMoney(RewardStartPos, mMainUI.ShowSliderAni);
                break;
            case MonoPolyEventType.GetDice:
                mMainUI.FlyDice(RewardStartPos, () =>
                {
                    mMainUI.ShowSliderAni();
                    mMainUI.RefreshDiceText(0, true);
                });
                break;
            default:
                mMainUI.BackSlot(num);
                Restore();
                break;
        }
    }

    private void ShowPrison(int num, bool isLast)
    {
        if (num >= 0)
        {
            mMainUI.ShowPrisonDice(num, () =>
            {
                mPoliceLight?.Animator.Play(PoliceLight.Out, () => mPoliceLight.Animator.Play(PoliceLight.Null));
                mMainUI.PlayerEnterPrison(false);
            });
        }
        else
        {
            mPoliceLight?.Animator.Play(PoliceLight.In, () => mPoliceLight.Animator.Play(PoliceLight.Idle));
            mMainUI.PlayerEnterPrison(true, mMainUI.ShowEnterPrison);
        }

        if (isLast)
        {
            mMainUI.ShowSliderAni();
        }
    }

    protected override void OnDestroy() => IdleEffect.Destroy();
}
