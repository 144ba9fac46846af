namespace Octile.Game;

/// <summary>The start tile, which pays its pass money each time the token steps on it, passing or stopping.</summary>
public sealed class MonopolyStartPosSlotData(MonopolyActivityData rules, int index, int rewardNum)
    : MonopolyBaseSlotData(rules, index, MonopolySlotType.StartPos)
{
    public int RewardNum => rewardNum;

    public override MonopolySlotReward Move(bool isEnd)
    {
        Rules.GetMonoPolyMoney(RewardNum);
        return Step(isEnd, new(RewardNum, SlotType));
    }
}
