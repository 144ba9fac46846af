/*
 * Pictures the home screen, the settings and the dialogs around them. The plain home shot has no
 * steps, so it shows the game just as it started. OpenSettings goes through the gear button and
 * returns the driver, so that another view can be opened on top in the same chain.
 */
namespace Octile.Tools;

/// <summary>The home screen and its own dialogs.</summary>
public sealed class ShellShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
    [
        new("shell/home", _ => { }),
        new("shell/home-all-events", game => game.Wait(1), OpenEverythingForYears),
        new("shell/settings", game => OpenSettings(game), SignIn),
        new("shell/settings-in-game", game =>
        {
            // Set before play begins, so the settings opened over the game show the music switched
            // off.
            LocalData.MusicEnable = false;
            game.Play(GameType.Default);
            game.Open<SettingsView>();
        }),
        new("shell/language", game => OpenSettings(game).Open<LanguageView>()),
        new("shell/rating", game =>
        {
            OpenSettings(game).Open<RateView>();
            game.Tap("star4");
            game.Wait(0.6f);
        }),
        new("shell/quit", game => game.Open<QuitView>()),
    ];

    private static GameDriver OpenSettings(GameDriver game)
    {
        game.Tap("gear");
        game.Wait(1);
        return game;
    }

    private static void OpenEverythingForYears(GameSetup setup)
    {
        var settings = setup.WithAllEvents().Settings;
        // One end date, four years after the setup's own, goes to all three events, so their
        // remaining time is very long.
        settings.Adventure.End = settings.Merge.End = settings.Solo.End = setup.Date.AddYears(4);
        setup.Save.SetInt(DataName.CLASSIC_BEST_SCORE, 4820);
        setup.Save.SetInt(DataName.GOLD, 1250);
    }

    private static void SignIn(GameSetup setup)
    {
        // Type and id are stored together, and the id repeats the type as its "Account_1_" prefix.
        // No cloud copy is written, as the picture only needs a signed-in save.
        setup.Save.SetInt("AccountType", 1);
        setup.Save.SetString("AccountId", "Account_1_48213907755120364918273645");
    }
}
