namespace Octile.Game;

/// <summary>One player of a race room as the room document holds them.</summary>
public sealed class MatchPlayerData
{
    public const int Racing = -1;

    public string Id { get; set; } = "";

    public string Name { get; set; } = "";

    public int Icon { get; set; }

    /// <summary>The stars collected; the goal once finished.</summary>
    public int Score { get; set; }

    /// <summary>The finishing place counted from 0, or <see cref="Racing"/>.</summary>
    public int Rank { get; set; } = Racing;

    public bool HasFinished => Rank >= 0;

    /// <summary>Reads a player's field; anybody may have written it, so what is missing takes its default.</summary>
    public static MatchPlayerData Read(string field, CloudValue map) => new()
    {
        Id = map["Id"].Text ?? field,
        Name = map["Name"].Text ?? "",
        Icon = map["Icon"].Int ?? 0,
        Score = Math.Max(map["Score"].Int ?? 0, 0),
        Rank = map["Rank"].Int is >= 0 and { } rank ? rank : Racing,
    };
}
