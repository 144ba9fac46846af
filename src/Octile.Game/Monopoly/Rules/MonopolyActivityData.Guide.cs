namespace Octile.Game;

// The first game's steering. In the first lap it leads the token onto a chance tile and a game tile within reach,
// and away from the prison; in the second onto the other game tile, or into the prison.
public sealed partial class MonopolyActivityData
{
    private int GetGuideStep(int step)
    {
        if (!IsFirstGame || Laps >= 2)
        {
            return step;
        }

        var ahead = CurSlot;
        for (var distance = 1; distance <= DieFaces; distance++)
        {
            ahead = ahead.NextSlot;
            if (Laps == 0 && SteersFirstLap(ahead, distance, step) is { } steered)
            {
                return steered;
            }

            if (Laps == 1 && ahead.SlotType == MonopolySlotType.Prison
                || Laps == 1 && ahead.SlotType == MonopolySlotType.Game && NeedEnterGame == 1)
            {
                return distance;
            }
        }

        if (Laps == 0)
        {
            NeedEnterGame = 1;
        }

        return step;
    }

    private int? SteersFirstLap(MonopolyBaseSlotData ahead, int distance, int step) => ahead.SlotType switch
    {
        MonopolySlotType.Prison when distance == step => step == DieFaces ? DieFaces - 1 : step + 1,
        MonopolySlotType.Event when NeedEnterEvent => distance,
        MonopolySlotType.Game when NeedEnterGame == 0 => distance,
        _ => null,
    };
}
