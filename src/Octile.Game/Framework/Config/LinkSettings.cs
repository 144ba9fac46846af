namespace Octile.Game;

/// <summary>The pages that the game can open in a browser. None is set by default.</summary>
public sealed class LinkSettings
{
    public string Store { get; set; } = "";

    public string Privacy { get; set; } = "";

    public string Terms { get; set; } = "";
}
