namespace Octile.Tools;

/// <summary>Where the home screen's controls lie, read off a headless game, which lays them out the same.</summary>
public static class HomeLayout
{
    private static readonly Lazy<Vector2> Classic = new(() =>
    {
        using var game = GameDriver.Start();
        return game.Find<Node>(LanguageKey.HOME_CLASSIC).WorldBounds.Center;
    });

    public static Vector2 ClassicButton => Classic.Value;
}
