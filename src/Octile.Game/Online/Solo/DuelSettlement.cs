using System.Text.Json.Nodes;

namespace Octile.Game;

/// <summary>What a settled duel came to, as its result shows it.</summary>
/// <param name="Rival">The opponent as the duel knew them at its end; null when there was none.</param>
public sealed record SoloDuelResult(bool Won, int Prize, SoloPlayerData? Rival);

/// <summary>
/// When a duel is settled, and its settlement. A duel of the cloud is settled by its room's verdict and never by this
/// game's own judgement: once the own game has ended, its end goes to the room, which makes the verdict as soon as
/// both scores are final, or once the rival, whose end never came, has been waited for. Whatever the line does,
/// the two games settle one outcome. The duel's scene, its lobby and the home screen all settle through here, so
/// that a duel is settled once wherever the player is.
/// </summary>
public static class DuelSettlement
{
    /// <summary>
    /// How long after the end of the rival's duel a rival who does not write their end is waited for. A rival whose
    /// line is slow or cut writes their end once it is back, and it is their own final score that counts; only a game
    /// gone for good, killed and never started again, is judged after so long on what the room holds of it. The lobby
    /// shows the wait, and the player may leave it meanwhile.
    /// </summary>
    public const float RivalPatience = 10 * 60;

    /// <summary>
    /// How much later than this game's own the rival's duel may end and still be waited for, as when the rival's
    /// lobby saw the start late. A rival's clock far off is not waited for longer than this.
    /// </summary>
    public const float LateRivalAllowance = 60;

    /// <summary>How long past the rival's end a slow line would have brought it.</summary>
    private const float RivalLateAfter = 5;

    private static FireBaseManager Store => FireBaseManager.Instance;

    public static bool IsTimeUp => ServerTime.Now >= LocalData.SoloEndTime;

    /// <summary>Both lobbies have seen both players, and the duel has not been settled.</summary>
    public static bool IsBattleOn => FireBaseManager.HasSoloRoom && Store.SoloRoomData is { BothOnline: true };

    /// <summary>The own game is over: its time is up, or it ran out of moves first.</summary>
    public static bool IsOwnEnd =>
        IsTimeUp || Store.SoloOwnOver || Store.SoloRoomData?.PlayerList.FirstOrDefault() is { IsOver: true };

    /// <summary>
    /// A duel that was on can be settled: its room holds the verdict, or for the guided duel, whose rival answers on
    /// this device, the own game is over.
    /// </summary>
    public static bool IsDue => IsBattleOn && (IsGuided ? IsOwnEnd : Store.SoloVerdict is not null);

    /// <summary>
    /// When the rival's duel runs out: as they told the room, when that is later than this game's own end, or else
    /// with this game's own.
    /// </summary>
    public static DateTime RivalEnd
    {
        get
        {
            var end = LocalData.SoloEndTime;
            if (Store.SoloRoomData?.Opponent?.EndAt is { } rivalEnd && rivalEnd > end)
            {
                var latest = end.AddSeconds(LateRivalAllowance);
                end = rivalEnd < latest ? rivalEnd : latest;
            }

            return end;
        }
    }

    /// <summary>When a rival who has not written their end is waited for no longer.</summary>
    public static DateTime RivalDeadline => RivalEnd.AddSeconds(RivalPatience);

    /// <summary>
    /// The rival's duel has run out a while ago and their end has not come: their line may be down, or their game
    /// gone. The duel waits for them all the same.
    /// </summary>
    public static bool IsRivalLate =>
        Store.SoloRoomData?.Opponent is { IsFinal: false } && ServerTime.Now >= RivalEnd.AddSeconds(RivalLateAfter);

    /// <summary>The rival is still playing, as far as this game knows: neither ended nor past their clock.</summary>
    public static bool IsRivalPlaying =>
        Store.SoloRoomData?.Opponent is { IsFinal: false } && ServerTime.Now < RivalEnd;

    private static bool IsGuided => LocalData.SoloID == FireBaseManager.SoloGuideId;

    /// <summary>Once the own game is over, tells the room its end; then whether the duel can be settled.</summary>
    public static bool Poll()
    {
        if (IsBattleOn && !IsGuided && IsOwnEnd && Store.SoloVerdict is null)
        {
            var rival = Store.SoloRoomData!.Opponent;
            Store.EndSoloDuel(OwnEnd(), ServerTime.Now >= RivalDeadline, rival is null or { IsFinal: true });
        }

        return IsDue;
    }

    /// <summary>The own game has run out of moves before the time: its end goes to the room at once.</summary>
    public static void EndOwnGame()
    {
        Store.SoloOwnOver = true;
        Poll();
    }

    /// <summary>
    /// Settles a held duel by its verdict: a win raises the level and pays its prize, and either way the record
    /// forgets the room, in one step, so that the duel is settled exactly once however the player leaves afterwards.
    /// A duel without its verdict is left for later. The room stays cached for the result to show.
    /// </summary>
    public static void Settle()
    {
        if (!IsDue)
        {
            return;
        }

        var room = Store.SoloRoomData;
        var rival = (room?.Opponent ?? Store.SoloRival)?.Copy();
        var won = IsWon(room);
        if (Store.SoloVerdict is { } verdict && Store.SoloPlayerId is { } own)
        {
            // The result shows the scores the duel was judged on, which a write that came late cannot change.
            won = verdict.IsWon(own);
            LocalData.SoloScore = verdict.ScoreOf(own) ?? LocalData.SoloScore;
            if (rival is not null && verdict.ScoreOf(rival.Id) is { } judged)
            {
                rival.Score = judged;
            }
        }

        var prize = 0;
        if (won)
        {
            LocalData.SoloLevel++;
            prize = GameUitl.GetSoloPrize(LocalData.SoloLevel);
            LocalData.AddItems([new ItemData(Item.Gold, prize)]);
        }

        LocalData.SoloID = "";
        Store.SoloSettled = new(won, prize, rival);
    }

    /// <summary>The guided duel's judgement, which its made-up rival lets this game make.</summary>
    private static bool IsWon(SoloRoomData? room) =>
        room is { IsPaired: true } && LocalData.SoloScore >= room.Opponent!.Score;

    /// <summary>The own record's final fields: the score, and whether the game ran out of moves or of time.</summary>
    private static JsonObject OwnEnd()
    {
        var end = new JsonObject
        {
            ["Icon"] = LocalData.Avatar,
            ["Name"] = LocalData.NickName,
            ["Level"] = LocalData.SoloLevel,
            ["Score"] = LocalData.SoloScore,
        };
        if (Store.SoloOwnOver)
        {
            end["Over"] = 1;
        }

        if (IsTimeUp)
        {
            end["End"] = 1;
        }

        return end;
    }
}
