namespace Octile.Tests;

/// <summary>A dialog opened over another: the one beneath hides and the back key brings it back as it was.</summary>
public sealed class StackedViewTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(WithAdChoices());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(LanguageKey.WORD_LANGUAGE)]
    [InlineData(LanguageKey.SETTING_RATE)]
    [InlineData(LanguageKey.SETTING_CLOUD)]
    public void TheSettingsHideBehindADialogOpenedFromThemAndReturnWithTheBackKey(string tile)
    {
        var settings = OpenSettings();
        var title = game.Do(() => LanguageManager.GetText(LanguageKey.SETTING_TITLE));

        game.Tap(tile);
        game.Wait(0.6f);
        var front = game.Do(() => UIManager.instance.Listed[^1]);
        Assert.NotSame(settings, front);
        Assert.Empty(Showing(settings));
        Assert.DoesNotContain(title, game.Texts);
        Assert.NotEmpty(Showing(front));

        game.PressBack();
        game.Wait(0.1f);
        Assert.True(front.IsDestroyed);
        Assert.Contains(title, game.Texts);
        Assert.True(game.CanReach(game.Find<Node>(tile)));

        game.PressBack();
        Assert.False(game.Shows<SettingsHomeView>());
    }

    /// <summary>The ads' consent form is no view of the settings' own, and they hide behind it all the same.</summary>
    [Fact]
    public void TheSettingsHideBehindTheConsentFormAndReturnWhenItCloses()
    {
        // The ads learn at their start whether the player is asked at all.
        game.Wait(5);
        var settings = OpenSettings();
        game.Tap(LanguageKey.SETTING_CONSENT);
        game.Wait(0.6f);
        Assert.NotNull(game.Find<ConsentForm>());
        Assert.Empty(Showing(settings));

        BackTo(settings, LanguageKey.SETTING_CONSENT);
    }

    [Fact]
    public void ALanguagePickedOverTheSettingsIsTheirsWhenTheyShowAgain()
    {
        OpenSettings();
        game.Tap(LanguageKey.WORD_LANGUAGE);
        game.Wait(0.6f);
        game.Tap($"{Language.RU}");
        game.PressBack();
        game.Wait(0.1f);

        Assert.Contains(game.Do(() => LanguageCFG.items[LanguageKey.SETTING_TITLE].Russian_RU), game.Texts);
    }

    [Fact]
    public void OfThreeStackedDialogsOnlyTheFrontShowsAndEachReturnsInTurn()
    {
        var settings = OpenSettings();
        game.Tap(LanguageKey.SETTING_CLOUD);
        game.Wait(0.6f);
        game.Tap("provider2");
        game.Wait(0.6f);
        var cloud = game.View<SaveDataView>()!;
        var chooser = game.View<SignInView>()!;
        Assert.Empty(Showing(settings));
        Assert.Empty(Showing(cloud));
        Assert.NotEmpty(Showing(chooser));

        BackTo(cloud, "provider2");
        Assert.Empty(Showing(settings));

        BackTo(settings, LanguageKey.SETTING_CLOUD);
    }

    /// <summary>What a covered dialog shows or hides meanwhile is its own, and the cover's going undoes none of it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APartShownOrHiddenWhileItsDialogIsCoveredStaysSoWhenItShowsAgain(bool shown)
    {
        var settings = OpenSettings();
        var part = game.Do(() => settings.Add(Kit.Label("A part of the settings", 28)));
        game.Do(() => part.Active = !shown);
        game.Tap(LanguageKey.WORD_LANGUAGE);
        game.Wait(0.6f);

        game.Do(() => part.Active = shown);
        game.Wait(0.2f);
        Assert.DoesNotContain(part, Showing(settings));
        Assert.Equal(shown, part.Active);

        game.PressBack();
        game.Wait(0.2f);
        Assert.Equal(shown, Showing(settings).Contains(part));
        Assert.Equal(shown, part.Active);
    }

    [Fact]
    public void AToastOrAWaitOverADialogLeavesItInSight()
    {
        var settings = OpenSettings();
        game.Do(() => UIManager.instance.ShowTip("Saved"));
        game.Step();
        Assert.NotEmpty(Showing(settings));

        game.Do(UIManager.instance.ShowLoadTip);
        game.Step();
        Assert.NotEmpty(Showing(settings));
    }

    /// <summary>A player who has answered the ads' consent form, which the settings then offer again.</summary>
    private static GameSetup WithAdChoices()
    {
        var setup = new GameSetup { Ads = { Consent = SampleConsentMode.Required } };
        setup.Save.SetString(IConsentService.PurposeConsentsKey, new string('1', 11));
        return setup;
    }

    private SettingsHomeView OpenSettings()
    {
        game.Tap("gear");
        game.Wait(0.6f);
        return game.View<SettingsHomeView>()!;
    }

    /// <summary>The back key closes the front dialog, and the one beneath shows again with this button in reach.</summary>
    private void BackTo(BaseView view, string button)
    {
        game.PressBack();
        game.Wait(0.1f);
        Assert.NotEmpty(Showing(view));
        Assert.True(game.CanReach(game.Find<Node>(button)));
    }

    /// <summary>What of a view is drawn, its shade aside.</summary>
    private List<Node> Showing(BaseView view) => game.Do(() => new DrawOrder(game.Game.Root).Rebuild().ToArray()
        .Where(placed => placed is { Node: Graphic, Alpha: > 0.05f } && placed.Node.Ancestor<BaseView>() == view
            && placed.Node.Ancestor<Shade>() is null)
        .Select(placed => placed.Node)
        .ToList());
}
