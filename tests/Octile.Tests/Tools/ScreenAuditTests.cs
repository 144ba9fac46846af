/*
 * Runs the screen audit on scenes that are known to be good or bad and compares whether it finds
 * problems with what the case expects. One test adds small node trees from `Build` to the running
 * scene; the other stacks two real dialogs. Harmless overlaps matter as much as faulty ones here,
 * since an audit that flags them would fail too.
 */
using Octile.Tools;

namespace Octile.Tests;

public sealed class ScreenAuditTests
{
    /// <summary>
    /// The name selects the tree in `Build`, so both lists must change together; the flag says
    /// whether the audit must report something.
    /// </summary>
    public static TheoryData<string, bool> Layouts => new()
    {
        { "text on its own pill", false },
        { "count on its icon", false },
        { "text on a card that holds its group", false },
        { "text across a light", false },
        { "text across a shelf of another group", true },
        { "button over a button", true },
        { "button over a button behind a popup's shade", false },
        { "button over a button of the popup beneath, both under a third", false },
        { "copy of a button where the button stands", false },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void FindsTextAcrossArtAndButtonsOverControls(string layout, bool faulty)
    {
        using var game = GameDriver.Start(new GameSetup());
        // The backdrop goes in before the layout, in the same node, so that the layout lies over
        // it and not directly over the scene's own controls.
        game.Do(() => game.Game.Scene!.Add(new Node().With(Kit.Backdrop(), Build(layout))));
        game.Wait(0.5f);

        var found = ScreenAudit.Problems(game).ToList();

        // Fails on a missed fault as well as on a false alarm; the message lists the problems
        // found, so it is empty when a fault was missed.
        Assert.True(faulty == (found.Count > 0), string.Join('\n', found));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FindsADialogThatPeeksOutAroundTheOneInFront(bool peeking)
    {
        using var game = GameDriver.Start(new GameSetup());
        var settings = game.Open<SettingsHomeView>();
        game.Open<LanguageView>();
        if (peeking)
        {
            // With the language dialog in front, the settings view shows only its backdrop.
            // Turning that off brings its own dialog back beneath the front one.
            game.Do(() => settings.ShowsBackdropOnly = false);
        }

        // Problems that do not name the settings view are left out, so other findings on these
        // screens cannot decide the result.
        var found = ScreenAudit.Problems(game).Where(problem => problem.Contains(nameof(SettingsHomeView))).ToList();

        Assert.True(peeking == (found.Count > 0), string.Join('\n', found));
    }

    /// <summary>
    /// Grouping and order carry the meaning of a case: text and art within one node belong
    /// together, while a `Kit.Dim()` added before a button shades what was added earlier. The
    /// buttons moved by 60 overlap the back button without matching its place, unlike the copy,
    /// which stands exactly on it.
    /// </summary>
    private static Node Build(string layout)
    {
        var text = Kit.Label("A tip for the player", 28);
        return layout switch
        {
            "text on its own pill" => new Node().With(Kit.Pill(360, 50), text),
            "count on its icon" => new Node().With(Kit.Icon(Art.Coin, 120), Kit.Label("x20", 28).At(0, -40)),
            "text on a card that holds its group" => new Node().With(
                new Node().With(Kit.Card(420, 200)), new Node().With(Kit.Icon(Art.Coin, 80).At(0, 40), text)),
            "text across a light" => new Node().With(new Node().With(Kit.Glow(300)), new Node().With(text)),
            "text across a shelf of another group" => new Node().With(
                new Node().With(new Image("adventure/trophies/shelf")), new Node().With(text)),
            "button over a button" => new Node().With(
                Kit.BackButton(() => { }), Kit.Button(Tone.Blue, LanguageKey.Merge_Skip, () => { }, 200, 70).At(60, 0)),
            "button over a button behind a popup's shade" => new Node().With(
                Kit.BackButton(() => { }),
                new Node().With(Kit.Dim(), Kit.Button(Tone.Blue, LanguageKey.Merge_Skip, () => { }, 200, 70).At(60, 0))),
            "button over a button of the popup beneath, both under a third" => new Node().With(
                new Node().With(Kit.Dim(), Kit.BackButton(() => { })),
                new Node().With(Kit.Dim(), Kit.Button(Tone.Blue, LanguageKey.Merge_Skip, () => { }, 200, 70).At(60, 0)),
                Kit.Dim()),
            "copy of a button where the button stands" => new Node().With(
                Kit.BackButton(() => { }), new Node().With(Kit.Dim(), Kit.BackButton(() => { }))),
            _ => throw new ArgumentException(layout),
        };
    }
}
