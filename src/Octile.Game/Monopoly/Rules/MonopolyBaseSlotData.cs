namespace Octile.Game;

/// <summary>The rule of one tile of the ring. This base serves the plain tile, which does nothing.</summary>
public class MonopolyBaseSlotData(MonopolyActivityData rules, int index, MonopolySlotType slotType)
{
    public int Index => index;

    public MonopolySlotType SlotType => slotType;

    public MonopolyBaseSlotData NextSlot { get; internal set; } = null!;

    public MonopolyBaseSlotData PreSlot { get; internal set; } = null!;

    protected MonopolyActivityData Rules => rules;

    /// <summary>Whether a roll may take the token away from this tile.</summary>
    public virtual bool CanMove() => true;

    /// <summary>The token steps onto the tile; whatever the tile pays is paid here.</summary>
    /// <param name="isEnd">The roll ends on this tile.</param>
    public virtual MonopolySlotReward Move(bool isEnd) => Step(isEnd);

    /// <summary>Acts on a tile that holds the token; the callback hears what happened, or null.</summary>
    public virtual void ExcuteSlot(Action<MonopolyExcuteReward?> callback) => callback(null);

    protected MonopolySlotReward Step(bool isEnd, MonopolyExcuteReward? reward = null) =>
        new(Index, isEnd ? MonoPolyPlayerMoveState.Stop : MonoPolyPlayerMoveState.PassBy, reward);
}
