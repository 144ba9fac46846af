using System.Text.Json.Nodes;

namespace Octile.Game;

/// <summary>One entry of the leaderboard.</summary>
/// <param name="uid">Its id in the <see cref="RankTree"/>, which its owner has saved.</param>
public sealed record RankData(string uid, string name, int score, int avatar, int frame)
{
    /// <summary>The place in its group, counted from 0. Only the player's own entry has one.</summary>
    public int rankIndex { get; init; }

    /// <summary>The player's entry as it would be with a score.</summary>
    public static RankData Own(int score) =>
        new(LocalData.RankID, LocalData.NickName, score, LocalData.Avatar, LocalData.AvatarFrame);

    /// <summary>A missing field takes its default; null when the value is no map or a field is of another type.</summary>
    public static RankData? Read(CloudValue entry) =>
        entry.IsMap
        && Text(entry["uid"]) is { } uid
        && Text(entry["name"]) is { } name
        && Number(entry["score"]) is { } score
        && Number(entry["avatar"]) is { } avatar
        && Number(entry["frame"]) is { } frame
            ? new(uid, NickNames.Tidy(name), score, avatar, frame)
            : null;

    public JsonObject ToDictionary() => new()
    {
        ["uid"] = uid,
        ["name"] = name,
        ["score"] = score,
        ["avatar"] = avatar,
        ["frame"] = frame,
    };

    private static string? Text(CloudValue field) => field.Exists ? field.Text : "";

    private static int? Number(CloudValue field) => field.Exists ? field.Int : 0;
}
