namespace Octile.Game;

/// <summary>The prison: a stop here jails the token, and each roll from it is a try for a six.</summary>
public sealed class MonopolyPrisonSlotData(MonopolyActivityData rules, int index)
    : MonopolyBaseSlotData(rules, index, MonopolySlotType.Prison)
{
    /// <summary>The die that every try reports once the tries are used up, so the fourth always frees.</summary>
    public const int FreeingFace = 6;

    /// <summary>Tries that may fail; the one after them frees the token.</summary>
    public const int FailingTries = 3;

    /// <summary>The amount of the effect that says the token has just been jailed.</summary>
    public const int JailedNum = -1;

    public override bool CanMove() => !LocalData.MonopolyImprisonment;

    public override MonopolySlotReward Move(bool isEnd)
    {
        if (!isEnd)
        {
            return Step(isEnd);
        }

        LocalData.MonopolyImprisonment = true;
        LocalData.MonopolyImprisonmentExcuteNum = 0;
        return new(Index, MonoPolyPlayerMoveState.imprisonment, new(JailedNum, SlotType));
    }

    public override void ExcuteSlot(Action<MonopolyExcuteReward?> callback)
    {
        LocalData.AddDice(-1);
        var face = FreeingFace;
        if (LocalData.MonopolyImprisonmentExcuteNum < FailingTries)
        {
            LocalData.MonopolyImprisonmentExcuteNum++;
            face = Rules.RollDie();
        }

        if (face == FreeingFace)
        {
            LocalData.MonopolyImprisonment = false;
            LocalData.MonopolyImprisonmentExcuteNum = 0;
        }

        callback(new(face, SlotType));
    }
}
