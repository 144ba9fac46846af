namespace Octile.Game;

/// <summary>
/// The pages that the game can open in a browser: http or https links, or the file names of the pages that come with
/// the game. By default they are those pages.
/// </summary>
public sealed class LinkSettings
{
    /// <summary>The folder of the built content that holds the game's own pages.</summary>
    public const string PagesFolder = "pages";

    /// <summary>Opened by a five-star rating. The game has no store page of its own, so it thanks the player.</summary>
    public string Store { get; set; } = "thanks.html";

    public string Privacy { get; set; } = "privacy.html";

    public string Terms { get; set; } = "terms.html";
}
