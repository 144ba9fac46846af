/*
 * Taps the links in the settings and checks what reaches the device. The setup's device records
 * opened links and can be told to refuse them, so no browser is needed. Links that work must
 * arrive there once; links that don't must leave the record empty and show a toast.
 */
namespace Octile.Tests;

/// <summary>The settings' links and the five-star rating open the game's own pages, or say why not.</summary>
public sealed class LinkTests
{
    [Theory]
    [InlineData(LanguageKey.SETTING_PRIVACY, "privacy.html", "analytics.jsonl")]
    [InlineData(LanguageKey.SETTING_TERMS, "terms.html", "warranty")]
    public void TheSettingsOpenThePagesThatComeWithTheGame(string button, string page, string saying)
    {
        var setup = new GameSetup();
        using var game = GameDriver.Start(setup);
        game.Wait(1.5f);
        game.Tap("gear");
        game.Wait(0.5f);

        game.Tap(button);
        game.Wait(0.1f);

        // Assert.Single also returns the link, so a double opening fails here before the path is
        // looked at.
        var opened = new Uri(Assert.Single(setup.Device.OpenedLinks));
        Assert.True(opened.IsFile && opened.LocalPath.EndsWith($"pages/{page}", StringComparison.Ordinal));
        Assert.Contains(saying, File.ReadAllText(opened.LocalPath));
        Assert.DoesNotContain(game.Texts, text => text == Text(LanguageKey.TIP_NO_LINK));
    }

    [Fact]
    public void FiveStarsOpenTheGamesThanks()
    {
        var setup = new GameSetup();
        using var game = GameDriver.Start(setup);
        game.Wait(1.5f);
        game.Tap("gear");
        game.Wait(0.5f);
        game.Tap(LanguageKey.SETTING_RATE);
        game.Wait(0.5f);

        game.Tap("star5");
        // The same text is tapped twice: in the settings it opens the rating, and after the fifth
        // star it confirms it.
        game.Tap(LanguageKey.SETTING_RATE);
        game.Wait(0.1f);

        Assert.EndsWith("pages/thanks.html", Assert.Single(setup.Device.OpenedLinks), StringComparison.Ordinal);
    }

    /// <summary>
    /// The first three links are turned down although the device would open anything, so they give
    /// TIP_NO_LINK. The last two are acceptable but the device refuses them, which gives
    /// TIP_LINK_FAILED.
    /// </summary>
    [Theory]
    [InlineData("", true, LanguageKey.TIP_NO_LINK)]
    [InlineData("../../octile.dll", true, LanguageKey.TIP_NO_LINK)]
    [InlineData("mailto:someone@example.com", true, LanguageKey.TIP_NO_LINK)]
    [InlineData("privacy.html", false, LanguageKey.TIP_LINK_FAILED)]
    [InlineData("https://example.com/privacy", false, LanguageKey.TIP_LINK_FAILED)]
    public void ALinkThatCannotBeOpenedSaysSo(string link, bool systemOpens, string toast)
    {
        var setup = new GameSetup();
        // Must be set before the game starts with this setup.
        setup.Settings.Links.Privacy = link;
        setup.Device.OpensLinks = systemOpens;
        using var game = GameDriver.Start(setup);
        game.Wait(1.5f);
        game.Tap("gear");
        game.Wait(0.5f);

        game.Tap(LanguageKey.SETTING_PRIVACY);
        game.Wait(0.1f);

        Assert.Empty(setup.Device.OpenedLinks);
        Assert.Contains(Text(toast), game.Texts);
    }

    private static string Text(string key) => LanguageManager.GetText(key);
}
