namespace Octile.Game;

/// <summary>What a settled duel came to, as its result shows it.</summary>
/// <param name="Rival">The opponent as the duel knew them at its end; null when there was none.</param>
public sealed record SoloDuelResult(bool Won, int Prize, SoloPlayerData? Rival);

/// <summary>
/// When a duel can be settled, and its settlement. A duel is decided when its time is up or the opponent has ended,
/// and it is judged on what the opponent finally scored, never on a snapshot that a slow line left behind: it waits
/// until the room shows the opponent's end, or, for an opponent who never writes one (a game killed or cut off),
/// until the room has shown this game's own end and the opponent has had time to write theirs. The duel's scene,
/// its lobby and the home screen all settle through here, so a duel is settled once wherever the player is.
/// </summary>
public static class DuelSettlement
{
    /// <summary>
    /// How long after the end an opponent who does not write their end is waited for. It is long beside a slow line
    /// (an opponent whose writes stall a few seconds still ends the duel with their own score) and short beside
    /// a player's patience in the lobby, which shows the wait.
    /// </summary>
    public const float RivalPatience = 10;

    private static FireBaseManager Store => FireBaseManager.Instance;

    public static bool IsTimeUp => ServerTime.Now >= LocalData.SoloEndTime;

    /// <summary>Both lobbies have seen both players, and the duel has not been settled.</summary>
    public static bool IsBattleOn => FireBaseManager.HasSoloRoom && Store.SoloRoomData is { BothOnline: true };

    /// <summary>The time is up, or the opponent has ended.</summary>
    public static bool IsDecided => IsTimeUp || Store.SoloRoomData is { IsPaired: true, Opponent.IsFinal: true };

    /// <summary>Both scores are final: the opponent's as the room shows it, and the own one.</summary>
    public static bool IsFinal
    {
        get
        {
            if (LocalData.SoloID == FireBaseManager.SoloGuideId)
            {
                // The made-up rival answers on this device.
                return true;
            }

            if (Store.SoloRoomData is not { } room)
            {
                return false;
            }

            if (room.Opponent is not { } rival || rival.IsFinal)
            {
                return true;
            }

            // The own end has come back from the room, so the room is seen as it was after the end.
            return room.PlayerList[0].End == 1 && ServerTime.Now >= LocalData.SoloEndTime.AddSeconds(RivalPatience);
        }
    }

    /// <summary>A duel was on, is decided, and can be judged on its final scores.</summary>
    public static bool IsDue => IsBattleOn && IsDecided && IsFinal;

    /// <summary>Once the time is up, tells the room this game's end; then whether the duel can be settled.</summary>
    public static bool Poll()
    {
        if (IsBattleOn && IsTimeUp)
        {
            Store.SaveSoloEnd();
        }

        return IsDue;
    }

    /// <summary>
    /// Settles a held duel: a win raises the level and pays its prize, and either way the record forgets the room, in
    /// one step, so that the duel is settled exactly once however the player leaves afterwards. Unless
    /// <paramref name="evenIfNotFinal"/>, a duel whose final scores are not yet known is left for later. The room
    /// stays cached for the result to show.
    /// </summary>
    public static void Settle(bool evenIfNotFinal = false)
    {
        if (!FireBaseManager.HasSoloRoom || !(evenIfNotFinal || IsFinal))
        {
            return;
        }

        // The own score is final now, even where the opponent's end decided the duel a moment before this game's
        // clock ran out. The room is forgotten below, and with it the repeated word of that end, which the opponent
        // may still be waiting for: it goes once more now, before a won level moves the room's address.
        Store.SaveSoloEnd();

        var room = Store.SoloRoomData;
        var won = IsWon(room);
        var prize = 0;
        if (won)
        {
            LocalData.SoloLevel++;
            prize = GameUitl.GetSoloPrize(LocalData.SoloLevel);
            LocalData.AddItems([new ItemData(Item.Gold, prize)]);
        }

        LocalData.SoloID = "";
        Store.SoloSettled = new(won, prize, (room?.Opponent ?? Store.SoloRival)?.Copy());
    }

    public static bool IsWon(SoloRoomData? room) =>
        room is { IsPaired: true } && LocalData.SoloScore >= room.Opponent!.Score;
}
