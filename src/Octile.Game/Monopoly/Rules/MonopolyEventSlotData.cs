namespace Octile.Game;

/// <summary>A chance tile: a stop draws a card of pass money, three dice, or back to where the roll began.</summary>
public sealed class MonopolyEventSlotData(MonopolyActivityData rules, int index)
    : MonopolyBaseSlotData(rules, index, MonopolySlotType.Event)
{
    public const int CardDice = 3;

    private static readonly int[] moneyRewardArr = [800, 1000, 2000];

    /// <summary>Where the roll that reached this tile began.</summary>
    public MonopolyBaseSlotData? LastData { get; private set; }

    /// <summary>The last card here sent the token back and it has not passed since: no Back follows.</summary>
    public bool hadBack { get; private set; }

    public override MonopolySlotReward Move(bool isEnd)
    {
        LastData = Rules.LastSlot;
        if (!isEnd)
        {
            hadBack = false;
            return Step(isEnd);
        }

        return Step(isEnd, Excute());
    }

    private MonopolyExcuteReward Excute()
    {
        var kind = (MonoPolyEventType)Rules.Random.Next(3 - (hadBack ? 1 : 0));
        if (Rules is { IsFirstGame: true, Laps: 0, NeedEnterEvent: true })
        {
            Rules.NeedEnterEvent = false;
            kind = MonoPolyEventType.GetMonoPolyMoney;
        }

        hadBack = kind == MonoPolyEventType.Back;
        switch (kind)
        {
            case MonoPolyEventType.GetMonoPolyMoney:
                var amount = moneyRewardArr[Rules.Random.Next(moneyRewardArr.Length)];
                Rules.GetMonoPolyMoney(amount);
                return new(amount, SlotType, kind);
            case MonoPolyEventType.GetDice:
                LocalData.AddDice(CardDice);
                return new(CardDice, SlotType, kind);
            default:
                Rules.CurSlot = LastData ?? this;
                return new(Rules.CurSlot.Index, SlotType, kind);
        }
    }
}
