namespace Octile.Game;

/// <summary>A game tile: a stop here starts a mini-game, and the token waits until the game has begun.</summary>
public sealed class MonopolyGameSlotData(MonopolyActivityData rules, int index)
    : MonopolyBaseSlotData(rules, index, MonopolySlotType.Game)
{
    public MonoPolyGameType GameType { get; private set; }

    /// <summary>The tile's mini-game is due and has not begun.</summary>
    public bool InGame { get; set; }

    public override bool CanMove() => !InGame;

    public override MonopolySlotReward Move(bool isEnd)
    {
        if (!isEnd)
        {
            return Step(isEnd);
        }

        Owe(RandomGame());
        return Step(isEnd, Effect());
    }

    /// <summary>
    /// The die has bought this game, or it is dealt again having won nothing: the token waits for it, and the record
    /// remembers it until it pays.
    /// </summary>
    internal void Owe(MonoPolyGameType game)
    {
        InGame = true;
        GameType = game;
        LocalData.MonopolyOwedGame = (int)game;
        LocalData.MonopolyOwedPrize = -1;
    }

    public override void ExcuteSlot(Action<MonopolyExcuteReward?> callback) => callback(InGame ? Effect() : null);

    private MonopolyExcuteReward Effect() => new((int)GameType, SlotType);

    /// <summary>Three in five the treasure house; a first game meets the treasure house, then the bubbles.</summary>
    private MonoPolyGameType RandomGame()
    {
        var game = Rules.Random.Next(1, 6) > 2 ? MonoPolyGameType.TreasureHouse : MonoPolyGameType.ShootBubble;
        if (!Rules.IsFirstGame)
        {
            return game;
        }

        if (Rules is { Laps: 0, NeedEnterGame: <= 0 })
        {
            Rules.NeedEnterGame = 1;
            game = MonoPolyGameType.TreasureHouse;
        }

        if (Rules is { Laps: 1, NeedEnterGame: <= 1 })
        {
            Rules.NeedEnterGame = 2;
            game = MonoPolyGameType.ShootBubble;
        }

        return game;
    }
}
