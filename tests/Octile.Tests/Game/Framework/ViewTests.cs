/*
 * Checks how views are listed, closed, dropped and layered, and how scene and language changes act
 * on what is on the screen. Views are opened through the UI manager or the driver, then time is
 * advanced and the listed views, the node tree or the draw order are inspected. Each test has its
 * own game, because xUnit creates the class anew for each one. Many waits come in pairs that
 * bracket a moment, so changing a duration in the game means moving both.
 */
namespace Octile.Tests;

public sealed class ViewTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TwoQuickRequestsForOneKindOfViewMakeOneView()
    {
        game.Do(() =>
        {
            UIManager.instance.ShowView<ThxView>();
            UIManager.instance.ShowView<ThxView>();
        });
        game.Wait(0.6f);
        Assert.Single(game.Nodes.OfType<ThxView>());

        game.PressBack();
        Assert.False(game.Shows<ThxView>());
        Assert.Empty(UIManager.instance.Listed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAnOldestViewThatNeverOpenedIsDroppedOnceMoreThanThreeAreListed(bool oldestOpened)
    {
        // The callback decides whether the view ever counts as opened; passing one that does
        // nothing leaves it listed but unopened.
        var oldest = game.Open<ThxView>(oldestOpened ? view => view.Open() : _ => { });
        game.Open<QuitView>();
        game.Open<LanguageView>();
        Assert.Equal(3, UIManager.instance.Listed.Count);

        // The fourth view takes the list past three, and only then is the oldest examined: gone
        // and destroyed if it never opened, kept otherwise.
        game.Open<RateView>();
        Assert.Equal(oldestOpened, UIManager.instance.Listed.Contains(oldest));
        Assert.Equal(oldestOpened, !oldest.IsDestroyed);
    }

    [Fact]
    public void TheBackKeyGoesToTheNewestViewThatTakesIt()
    {
        game.Open<ThxView>();
        // A toast is newer than the dialog but does not take the back key, so the press closes the
        // dialog beneath it.
        game.Do(() => UIManager.instance.ShowTip("Saved"));
        game.PressBack();
        Assert.False(game.Shows<ThxView>());
        Assert.True(game.Shows<TipView>());

        // Once the toast has run out nothing is left to take the key, and the press asks about
        // quitting instead.
        game.Wait(2);
        game.PressBack();
        Assert.True(game.Shows<QuitView>());
    }

    [Fact]
    public void ASecondToastReplacesTheFirstAndStaysItsFullTime()
    {
        game.Do(() => UIManager.instance.ShowTip("first"));
        game.Wait(0.3f);
        game.Do(() => UIManager.instance.ShowTip("second"));
        Assert.Equal("second", Assert.Single(game.Nodes.OfType<TipView>()).Text);

        // This is 1.9 seconds after the first toast and 1.6 after the second. A close still
        // pending from the first would already have fallen due, as a toast is gone by 1.8 seconds.
        game.Wait(1.6f);
        Assert.True(game.Shows<TipView>());
        game.Wait(0.2f);
        Assert.False(game.Shows<TipView>());
    }

    [Fact]
    public void StackedPopupsDarkenTheScreenNoMoreThanOneDoes()
    {
        game.Open<SettingsView>();
        var one = Darkness();
        game.Open<LanguageView>();
        Assert.Equal(one, Darkness(), 0.01f);
        game.Open<ThxView>();
        Assert.Equal(one, Darkness(), 0.01f);

        // The two presses close the front two dialogs, and the settings left alone must have their
        // full shade back.
        game.PressBack();
        game.PressBack();
        game.Wait(0.1f);
        Assert.Equal(one, Darkness(), 0.01f);
    }

    /// <summary>How much of the light from the screen behind every popup the shades hold back.</summary>
    private float Darkness() => game.Do(() => 1 - new DrawOrder(game.Game.Root).Rebuild().ToArray()
        .Where(placed => placed.Node is Solid && placed.Node.Parent is Shade)
        .Aggregate(1f, (light, placed) => light * (1 - placed.Alpha)));

    [Fact]
    public void TheWaitingViewClosesItselfAfterTenSeconds()
    {
        // Closing the waiting view when none is open must do no harm.
        game.Do(UIManager.instance.CloseLoadTip);
        game.Do(UIManager.instance.ShowLoadTip);
        // The back key must not close the waiting view; the checks at 9.9 and 10.1 seconds show
        // that only its own time does.
        game.PressBack();
        game.Wait(9.9f);
        Assert.True(game.Shows<LoadTipView>());
        game.Wait(0.2f);
        Assert.False(game.Shows<LoadTipView>());
    }

    [Fact]
    public void ASecondSceneChangeDuringAFadeLeavesNoCurtainAndNoPressGetsThrough()
    {
        game.Do(() => GameSceneManager.LoadLevel(SceneName.Game));
        game.Wait(0.2f);
        // The second request arrives 0.2 seconds into the first fade, and the scene it names is
        // the one that must end up loaded.
        game.Do(() => GameSceneManager.LoadLevel(SceneName.Home));
        game.Wait(0.35f);
        Assert.IsType<HomeScene>(game.Game.Scene);
        Assert.True(GameSceneManager.IsChanging);

        // The curtain is lifting over the new scene, which must not take a press yet.
        var gear = game.Find<Node>("gear").WorldBounds.Center;
        Assert.Equal("Transition", game.Game.Input.HitTest(gear)?.Name);
        game.Tap(gear);
        game.PressBack();
        game.Wait(0.2f);
        Assert.False(GameSceneManager.IsChanging);
        // The curtain's node stays in the tree for reuse, so exactly one is expected under the
        // root and none among the nodes the driver lists.
        Assert.Single(game.Game.Root.SelfAndDescendants(), node => node.Name == "Transition");
        Assert.DoesNotContain(game.Nodes, node => node.Name == "Transition");
        // The wait gives a view wrongly opened by the earlier tap or back key time to be listed.
        game.Wait(1.5f);
        Assert.Empty(UIManager.instance.Listed);

        game.Tap("gear");
        game.Wait(1);
        Assert.True(game.Shows<SettingsHomeView>());
    }

    [Theory]
    [InlineData(Language.JP)]
    [InlineData(Language.KR)]
    [InlineData(Language.RU)]
    public void AChangeOfLanguageRedrawsEveryVisibleTextAtOnce(Language language)
    {
        game.Open<SettingsHomeView>();
        game.Do(() => RewardView.Show(GameUitl.GetItemDatasByProductStr("0_250"), "", ""));
        game.Wait(0.5f);
        // The settings lie hidden behind the reward, and their texts follow the change all the same.
        var texts = game.Game.Root.SelfAndDescendants().OfType<LanguageStr>()
            .Where(text => text.StrKey.Length > 0 && !LanguageCFG.items[text.StrKey].English_EN.Contains('{'))
            .ToList();
        // Assert.All passes on an empty list, so this makes sure the filter has left enough texts
        // to mean something.
        Assert.True(texts.Count > 8);

        game.Do(() => LanguageManager.SetLanguage(language));
        Assert.All(texts, text =>
        {
            Assert.Equal(LanguageManager.GetText(text.StrKey), text.Text);
            // The Korean font must come with Korean and be absent in the other languages.
            Assert.Equal(language == Language.KR, text.Font == game.Game.Services.Content.KoreanFont);
        });
    }
}
