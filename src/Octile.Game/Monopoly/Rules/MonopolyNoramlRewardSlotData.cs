namespace Octile.Game;

/// <summary>A tile that pays its pass money or gold when the token stops on it. Gems and energy pay nothing.</summary>
public sealed class MonopolyNoramlRewardSlotData(
    MonopolyActivityData rules, int index, MonopolySlotType slotType, int rewardNum)
    : MonopolyBaseSlotData(rules, index, slotType)
{
    public int RewardNum => rewardNum;

    public override MonopolySlotReward Move(bool isEnd)
    {
        if (!isEnd)
        {
            return Step(isEnd);
        }

        if (SlotType == MonopolySlotType.MonoPolyMoney)
        {
            Rules.GetMonoPolyMoney(RewardNum);
        }
        else if (SlotType == MonopolySlotType.Gold)
        {
            LocalData.AddGold(RewardNum);
            EventSystem.SendMessage(EventType.GoldChange);
        }

        return Step(isEnd, new(RewardNum, SlotType));
    }
}
