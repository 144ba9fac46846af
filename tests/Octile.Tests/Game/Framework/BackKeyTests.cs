/*
 * Checks how the back key travels through stacked popups and the consent form. The first test puts
 * a view that ignores the key over one that takes it, and expects only the lower one to close. The
 * second opens the consent form in two ways, at the start or from the settings, and expects the
 * key to close it only in the latter case.
 */
namespace Octile.Tests;

/// <summary>Which popups take the back key, and where it goes when the front one does not.</summary>
public sealed class BackKeyTests
{
    private const string Allowed = "11111111111";

    [Theory]
    [InlineData(nameof(LoadTipView))]
    [InlineData(nameof(NetErrorView))]
    [InlineData(nameof(TipView))]
    public void AViewThatDoesNotTakeTheKeyLetsItPassToTheOneBeneath(string front)
    {
        using var game = GameDriver.Start();
        game.Open<ThxView>();
        game.Do(() =>
        {
            switch (front)
            {
                case nameof(LoadTipView):
                    UIManager.instance.ShowLoadTip();
                    break;
                case nameof(NetErrorView):
                    UIManager.instance.ShowView<NetErrorView>();
                    break;
                default:
                    UIManager.instance.ShowTip("Saved");
                    break;
            }
        });
        // Gives the front view a moment to appear; it must still be listed after the key press.
        game.Wait(0.1f);

        game.PressBack();

        Assert.False(game.Shows<ThxView>());
        Assert.Contains(game.Do(() => UIManager.instance.Listed), view => view.GetType().Name == front);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheConsentFormOpenedFromTheSettingsClosesWithTheBackKey(bool fromSettings)
    {
        var setup = new GameSetup { Ads = { Consent = SampleConsentMode.Required } };
        if (fromSettings)
        {
            // A saved answer keeps the form from opening at the start, so the single form found
            // below is the one opened from the settings.
            setup.Save.SetString(IConsentService.PurposeConsentsKey, Allowed);
        }

        using var game = GameDriver.Start(setup);
        game.Wait(5);
        if (fromSettings)
        {
            game.Tap("gear");
            game.Wait(0.5f);
            game.Tap(LanguageKey.SETTING_CONSENT);
            game.Wait(0.5f);
        }

        Assert.Single(game.Nodes.OfType<ConsentForm>());
        game.PressBack();
        game.Wait(0.5f);

        // Without a saved answer the form stays, since the player still has to choose.
        Assert.Equal(fromSettings ? 0 : 1, game.Nodes.OfType<ConsentForm>().Count());
        if (fromSettings)
        {
            Assert.True(game.Shows<SettingsHomeView>());
            // Leaving with the back key must not alter the answer already saved, and the form must
            // open again afterwards.
            Assert.Equal(Allowed, game.Do(() => LocalData.Store.GetString(IConsentService.PurposeConsentsKey)));
            game.Tap(LanguageKey.SETTING_CONSENT);
            game.Wait(0.5f);
            Assert.Single(game.Nodes.OfType<ConsentForm>());
        }
    }
}
