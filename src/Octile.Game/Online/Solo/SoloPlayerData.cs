namespace Octile.Game;

/// <summary>One player of a solo room as the room document holds them.</summary>
public sealed class SoloPlayerData
{
    public string Id { get; set; } = "";

    public string Name { get; set; } = "";

    public int Icon { get; set; }

    public int Score { get; set; }

    public int Level { get; set; }

    /// <summary>1 once the player's own game has ended early, or they have given up.</summary>
    public int Over { get; set; }

    /// <summary>1 once the player's lobby has seen both players; 0 at the join and after leaving the lobby.</summary>
    public int Online { get; set; }

    /// <summary>1 once the player's game has seen the duel's time run out and written its final score.</summary>
    public int End { get; set; }

    /// <summary>When the player's duel clock runs out, by their device's clock; null until they say.</summary>
    public DateTime? EndAt { get; set; }

    public bool IsOver => Over == 1;

    /// <summary>The player will write no more: the score is their final one.</summary>
    public bool IsFinal => Over == 1 || End == 1;

    public bool IsOnline => Online == 1;

    /// <summary>Reads a player's field; anybody may have written it, so what is missing takes its default.</summary>
    public static SoloPlayerData Read(string field, CloudValue map) => new()
    {
        Id = map["Id"].Text ?? field,
        Name = map["Name"].Text ?? "",
        Icon = map["Icon"].Int ?? 0,
        Score = Math.Max(map["Score"].Int ?? 0, 0),
        Level = Math.Max(map["Level"].Int ?? 0, 0),
        Over = map["Over"].Int ?? 0,
        Online = map["Online"].Int ?? 0,
        End = map["End"].Int ?? 0,
        EndAt = map["EndAt"].Text is { } end && SavedDate.Parse(end) is var at && at > DateTime.MinValue ? at : null,
    };

    public SoloPlayerData Copy() => (SoloPlayerData)MemberwiseClone();
}
