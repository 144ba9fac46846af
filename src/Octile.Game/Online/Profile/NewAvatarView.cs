/*
 * Presents the avatar whose id is given to Open, with a burst of confetti; the button closes this
 * dialog and then shows PlayerInfoView.
 */
namespace Octile.Game;

/// <summary>Shows off an avatar that has just been won, and offers the way to the profile.</summary>
public sealed class NewAvatarView : DialogView
{
    private readonly Portrait imgAvatar = new(200);
    private readonly ParticleEmitter confetti = Kit.ConfettiBurst();

    public NewAvatarView()
        : base(UIType.NewAvatarView, LanguageKey.NEW_AVATAR_TITLE) => Body.Add(
        Kit.Well(460, 340, Theme).With(Kit.Rays(330), Kit.Glow(330), imgAvatar, Kit.Sparkles(380, 280), confetti),
        Kit.Paragraph(LanguageKey.NEW_AVATAR_TIP),
        Kit.Button(Tone.Green, LanguageKey.NEW_AVATAR_GO, OnClickGoSet));

    public void Open(int avatarID)
    {
        // The plain Open puts up the dialog but sets no picture, so callers need this overload.
        Open();
        imgAvatar.Show(avatarID).PopIn(delay: 0.15f, seconds: 0.4f);
        // Falls within the avatar's pop, which runs from 0.15 to 0.55 seconds.
        After(0.25f, () => confetti.Burst(50));
    }

    private void OnClickGoSet()
    {
        Close();
        UIManager.instance.ShowView<PlayerInfoView>();
    }
}
