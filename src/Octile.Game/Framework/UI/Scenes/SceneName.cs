namespace Octile.Game;

/// <summary>The scenes that the game can change to.</summary>
public static class SceneName
{
    public const string Home = "Home";
    public const string Game = "Game";
    public const string AdventureGame = "AdventureGame";
    public const string MatchGame = "MatchGame";
    public const string SoloGame = "SoloGame";
}
