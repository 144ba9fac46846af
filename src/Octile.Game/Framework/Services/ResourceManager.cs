namespace Octile.Game;

/// <summary>Finds the game's resources by name.</summary>
public static class ResourceManager
{
    /// <summary>A picture of a sheet ("Profile", "Frame", "Rewrad" or "merge"); null when it has none such.</summary>
    public static Picture? LoadIcon(string fileName, string resName) => resName switch
    {
        "Profile" => LoadIcon($"online/avatars/{fileName}"),
        "Frame" => LoadIcon($"online/frames/{fileName}"),
        "Rewrad" => LoadIcon($"framework/rewards/{fileName}"),
        "merge" => LoadIcon($"merge/items/{fileName}"),
        _ => null,
    };

    public static Picture? LoadIcon(string fileName) => Stage.Current.Art.Find(fileName);

    /// <summary>The picture of a reward's item; null for an id that has none.</summary>
    public static Picture? LoadItemIcon(int itemId) => itemId switch
    {
        Item.Gold => LoadIcon(Art.Coin),
        Item.Rotate => LoadIcon(Art.RotateItem),
        Item.Merge => LoadIcon(Art.MergeBox),
        Item.Dice => LoadIcon(Art.Die),
        >= Item.FirstAvatar => LoadIcon($"{itemId}", "Profile"),
        _ => null,
    };

    /// <summary>Parses a text resource such as "blockType.json"; a failure is reported under its name.</summary>
    public static T LoadText<T>(string resource, Func<string, T> parse) =>
        GameSession.Current.Services.Content.Read(resource, stream => parse(new StreamReader(stream).ReadToEnd()));
}
