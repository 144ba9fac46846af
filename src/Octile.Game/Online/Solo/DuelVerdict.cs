using System.Text.Json.Nodes;

namespace Octile.Game;

/// <summary>
/// The one outcome of a duel, held in its room under <see cref="Field"/>: for each player the final score it was
/// judged on and whether it won (a tie wins for both). It is written once, by the transaction of
/// <see cref="Reach"/>, by whichever of the two games gets there first, and never again; both games settle by it,
/// so a slow or cut line may delay a duel's result but never make it two.
/// </summary>
public sealed class DuelVerdict
{
    public const string Field = "Verdict";

    private readonly Dictionary<string, (int Score, bool Won)> players;

    private DuelVerdict(Dictionary<string, (int Score, bool Won)> players) => this.players = players;

    /// <summary>Whether the player won; one the verdict does not name, gone from the room before it, lost.</summary>
    public bool IsWon(string player) => players.TryGetValue(player, out var entry) && entry.Won;

    /// <summary>The score the player was judged on; null for a player the verdict does not name.</summary>
    public int? ScoreOf(string player) => players.TryGetValue(player, out var entry) ? entry.Score : null;

    /// <summary>The verdict a room document holds; null while it holds none, or one that a stranger garbled.</summary>
    public static DuelVerdict? Read(CloudValue room)
    {
        var players = room[Field].Fields
            .Where(field => PlayerIds.IsPlayerField(field.Name) && field.Value["Score"].Int is not null)
            .ToDictionary(field => field.Name, field => (field.Value["Score"].Int!.Value, field.Value["Won"].Int == 1));
        return players.Count > 0 ? new(players) : null;
    }

    /// <summary>
    /// The end of the own game, in one transaction on the room: the own final fields are written and, if the room
    /// holds no verdict yet, one is made from both players' final scores, or from what the room holds of the rival
    /// once it has been waited for. A verdict already there is only read. Runs on the store's thread.
    /// </summary>
    /// <param name="ownEnd">The own record's final fields, the final score among them.</param>
    /// <param name="rivalWaitedFor">The rival has had its time to write its end, and is waited for no longer.</param>
    /// <returns>The room's verdict; null while the rival is still to be waited for, or the room has gone.</returns>
    public static DuelVerdict? Reach(
        CloudTransaction transaction, string room, string own, JsonObject ownEnd, bool rivalWaitedFor)
    {
        var document = transaction.Read(room);
        if (!document.Exists)
        {
            return null;
        }

        if (Read(document) is { } held)
        {
            return held;
        }

        transaction.Merge(room, new() { [own] = ownEnd.DeepClone() });
        var ownScore = (int?)ownEnd["Score"] ?? 0;
        var (rivalId, rivalMap) = document.Fields.FirstOrDefault(
            field => PlayerIds.IsPlayerField(field.Name) && field.Name != own && field.Value.IsMap);
        var rival = rivalId is null ? null : SoloPlayerData.Read(rivalId, rivalMap);
        if (rival is { IsFinal: false } && !rivalWaitedFor)
        {
            return null;
        }

        // A room that the rival has left holds nobody to win against, and the duel is lost.
        var players = new Dictionary<string, (int Score, bool Won)>
        {
            [own] = (ownScore, rival is not null && ownScore >= rival.Score),
        };
        if (rival is not null)
        {
            players[rivalId!] = (rival.Score, rival.Score >= ownScore);
        }

        var verdict = new DuelVerdict(players);
        transaction.Merge(room, new() { [Field] = verdict.ToJson() });
        return verdict;
    }

    private JsonObject ToJson()
    {
        var json = new JsonObject();
        foreach (var (player, (score, won)) in players)
        {
            json[player] = new JsonObject { ["Score"] = score, ["Won"] = won ? 1 : 0 };
        }

        return json;
    }
}
