/*
 * Shows the player's previous and new trophy side by side, with both pictures worked out from
 * LocalData.SoloLevel when the dialog opens. Opening also starts a two-second lock, and until it
 * ends neither Escape nor the OK button closes the view. The OK button then closes it and sends
 * SoloTrophyUpdate.
 */
namespace Octile.Game;

/// <summary>The trophy of the level before and the new one that replaces it after a won duel.</summary>
public sealed class SoloTrophyView : DialogView
{
    private const int Trophies = 5;
    private const float CloseLock = 2;

    private readonly ChangeSprite csTrophy = Trophy();
    private readonly ChangeSprite csTrophyNew = Trophy();
    private bool _canClose;

    public SoloTrophyView()
        : base(UIType.SoloTrophyView, LanguageKey.SOLO_TROPHY)
    {
        // The corner button is hidden, which leaves Escape and OK, both of which check _canClose.
        CloseButton.Active = false;
        csTrophy.Fit(120);
        csTrophyNew.Fit(190);
        Body.Add(
            Kit.Well(500, 260).With(
                Kit.Rays(420, Kit.WarmLight).Faded(0.6f).Set(rays => rays.Sequence().RotateBy(360, 16).Loop()),
                csTrophy.At(-150, -30).Faded(0.6f),
                Kit.Icon(Art.Back, 50).Rotated(180).At(-70, -30),
                csTrophyNew.At(60, 0),
                Kit.Sparkles(400, 220)),
            Kit.Button(Tone.Green, LanguageKey.WORD_OK, OnClickKey));
    }

    public override void Open()
    {
        base.Open();
        var level = LocalData.SoloLevel;
        // Indexes count from 0 and are clamped to the five pictures: level 3 gives 1 and 2, so
        // trophy2 beside trophy3. Level 1 shows trophy1 twice, and from level 7 on both are
        // trophy5.
        csTrophy.ChangeImageToIndex(Math.Clamp(level - 2, 0, Trophies - 1), isNativesize: false);
        csTrophyNew.ChangeImageToIndex(Math.Clamp(level - 1, 0, Trophies - 1), isNativesize: false);
        csTrophyNew.PopIn(0.2f, 0.4f);
        SoundManager.PlaySound("audio_get_reward");
        After(CloseLock, () => _canClose = true);
    }

    public override void Escape()
    {
        if (_canClose)
        {
            Close();
        }
    }

    private static ChangeSprite Trophy() => new(Enumerable.Range(1, Trophies).Select(level => $"online/solo/trophy{level}"));

    private void OnClickKey()
    {
        if (_canClose)
        {
            SoundManager.PlayClick();
            Close();
            EventSystem.SendMessage(EventType.SoloTrophyUpdate);
        }
    }
}
