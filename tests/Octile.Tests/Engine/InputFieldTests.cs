/*
 * Edits one field of at most twelve characters through the game's own input. The constructor puts
 * it in the scene, listens for its changes and taps it, so each test starts with an empty field
 * that has the focus. Text goes in through game.Type and editing keys through Press, which steps
 * the game once after the last key.
 */
namespace Octile.Tests;

/// <summary>A text field edited as a player would: by typing, composing, selecting, copying and pasting.</summary>
public sealed class InputFieldTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start();
    private readonly InputField field = new(400, 60, Kit.Style(30)) { CharacterLimit = 12 };
    private readonly List<string> changes = [];

    public InputFieldTests()
    {
        game.Do(() => game.Game.Scene!.Add(field).At(0, 300));
        field.Changed += changes.Add;
        game.Tap(field.WorldBounds.Center);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ComposedTextShowsAtTheCaretAndJoinsTheTextOnlyWhenCommitted()
    {
        Assert.True(field.IsFocused);
        game.Type("名前");
        game.Game.Input.TextComposed("にゃ");
        game.Step();
        Assert.Equal("名前", field.Text);
        Assert.Contains("名前にゃ", game.Texts);

        game.Type("猫");
        // Two changes for two commits: composing raised none.
        Assert.Equal(("名前猫", 2), (field.Text, changes.Count));
        Assert.DoesNotContain("名前にゃ猫", game.Texts);
    }

    [Fact]
    public void ALetterWithItsMarkIsOneStepAndPastingStopsAtTheLimit()
    {
        // The line break is dropped. From Home, two steps right pass "Zo"; the shifted step then
        // selects the e together with its combining mark, and one Backspace removes both.
        game.Type("Zoe\u0301 ok\n");
        Press(Key.Home);
        Press(Key.Right, Key.Right);
        Press([Key.Right], shift: true);
        Press(Key.Backspace);
        Assert.Equal("Zo ok", field.Text);

        Press(Key.SelectAll);
        Press(Key.Copy);
        // End drops the selection, so the pastes append: 5 characters, then 10, and the third
        // paste adds only the 2 that still fit.
        Press(Key.End);
        Press(Key.Paste, Key.Paste, Key.Paste);
        Assert.Equal(("Zo okZo okZo", "Zo ok"), (field.Text, game.Setup.Device.Text));
    }

    /// <summary>A field hidden with the rest of a covered popup takes no keys, and has them again once it shows.</summary>
    [Fact]
    public void AFieldOutOfSightTakesNoTextUntilItShowsAgain()
    {
        var popup = game.Game.Scene!;
        game.Type("Ann");
        game.Do(() => popup.ShowsBackdropOnly = true);
        game.Type("xx");
        Press(Key.Backspace);
        Assert.Equal("Ann", field.Text);

        game.Do(() => popup.ShowsBackdropOnly = false);
        // No new tap is needed before typing goes on at the end.
        game.Type("e");
        Assert.Equal("Anne", field.Text);
    }

    private void Press(params Key[] keys) => Press(keys, shift: false);

    private void Press(Key[] keys, bool shift)
    {
        foreach (var key in keys)
        {
            game.Game.Input.KeyDown(key, shift);
        }

        game.Step();
    }
}
