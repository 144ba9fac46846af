namespace Octile.Game;

/// <summary>The play modes.</summary>
public enum GameType
{
    Default = 1,
    Adventure,
    Match5Man,
    Solo,
}
