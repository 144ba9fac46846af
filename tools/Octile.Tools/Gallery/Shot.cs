using Octile.ContentBuild;

namespace Octile.Tools;

/// <summary>A feature's screens in their main states.</summary>
public interface IGallerySection
{
    IEnumerable<Shot> Shots { get; }
}

/// <summary>One picture of the gallery.</summary>
/// <param name="Name">The feature and the state, such as "merge/bubbles".</param>
/// <param name="Reach">Plays a freshly started game up to the moment of the picture.</param>
/// <param name="Prepare">Changes what the game starts on.</param>
public sealed record Shot(string Name, Action<GameDriver> Reach, Action<GameSetup>? Prepare = null)
{
    public static IEnumerable<Shot> All => Implementations.Of<IGallerySection>().SelectMany(section => section.Shots);

    /// <param name="language">The device's language.</param>
    /// <param name="settleFirst">How long the started game runs before the picture's moment is played up to.</param>
    public GameDriver Play(string language, float settleFirst = 0)
    {
        var setup = new GameSetup { Device = { SystemLanguage = language } };
        Prepare?.Invoke(setup);
        var game = GameDriver.Start(setup);
        if (settleFirst > 0)
        {
            game.Wait(settleFirst);
        }

        Reach(game);
        return game;
    }
}
