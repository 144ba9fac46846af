/*
 * Introduces the race and offers two ways out. Both pass through Close, which clears the
 * auto-popup flag, but only the close button also stops watching the room.
 */
namespace Octile.Game;

/// <summary>The race's introduction, with the time it still runs; its button leads into the lobby.</summary>
public sealed class MatchGuideView : DialogView
{
    public MatchGuideView()
        : base(UIType.MatchGuideView, LanguageKey.MATCH_TITLE, width: 600) => Body.Add(
        Kit.Well(520, 250).With(
            Kit.Glow(260, Tone.Purple.Top).Faded(0.5f),
            Kit.Icon("online/race/finish", 120).At(0, 70),
            Kit.Icon("online/race/craft1", 110).At(-150, -40).Bobbing(8, 1.1f),
            Kit.Icon("online/race/craft3", 120).At(0, -50).Bobbing(10, 0.9f),
            Kit.Icon("online/race/craft5", 110).At(150, -30).Bobbing(7, 1.3f)),
        Kit.Paragraph(LanguageKey.MATCH_GUIDE_INFO, 520),
        new Countdown(() => Globals.MATCH_END_DATE, width: 260),
        Kit.Button(Tone.Green, LanguageKey.WORD_OK, OnClickOK));

    public override void Close()
    {
        // Cleared here rather than in the button handlers, so that either way of leaving resets
        // it.
        GameUitl.isAutoPoping = false;
        base.Close();
    }

    protected override void OnCloseClick()
    {
        SoundManager.PlayClick();
        Close();
        // Done here and not in Close, because OK also calls Close and goes on to the lobby with
        // the listener untouched.
        FireBaseManager.Instance.RemoveMatchListener();
    }

    private void OnClickOK()
    {
        GameUitl.PutEvent("Match5", "event_1", "Enter");
        UIManager.instance.ShowView<MatchStartView>();
        Close();
    }
}
