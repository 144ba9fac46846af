/*
 * Shows the score at the place of a clear and, for two lines or more, a word with glow, sparks and
 * sound. PlayEffect cancels the running routine and starts PopUp, which fills the shared nodes,
 * animates them and hides them again. Compliment picks the word and its sound together, and
 * ComplimentsAnim is the clip that PopUp plays through the animator.
 */
namespace Octile.Game;

/// <summary>The points of a clear, popping up on the board, with a compliment for two lines or more.</summary>
public sealed class FloatingEffect : Node
{
    private const float FarthestEdge = 340;
    private const float ComboEffectSeconds = 1;

    private readonly Label txtScore = Kit.Label("", 60);
    private readonly LanguageStr txtEffect = Kit.Text("", 72, 520);
    private readonly Image glow = Kit.Glow(340).Set(image => image.Additive = true);
    private readonly ParticleEmitter sparks = Kit.SparkBurst();
    private readonly Node goEff;
    private readonly Node popup;

    public FloatingEffect()
    {
        goEff = new Node().At(0, 74).With(glow, sparks, txtEffect);
        popup = Add(new Node().Hidden().With(goEff, txtScore));
        Animator.Add("ComplimentsAnim", ComplimentsAnim);
    }

    public static string GetEffStr(int lines) => Compliment(lines) is var (key, _) ? LanguageManager.GetText(key) : "";

    /// <param name="pos">In the board's space.</param>
    /// <param name="color">The piece's colour minus one.</param>
    public void PlayEffect(int lineCount, int score, Vector2 pos, int color)
    {
        // The old routine must stop first, or it would later hide the popup that the new one is
        // showing.
        StopRoutines();
        popup.Active = false;
        Run(PopUp(lineCount, score, pos, Tone.Color_List[Math.Clamp(color, 0, Tone.Color_List.Count - 1)]));
    }

    private static (string Key, string Sound)? Compliment(int lines) => lines switch
    {
        < 2 => null,
        2 => (LanguageKey.GAME_ANI_GOOD, "audio_clear_good"),
        3 => (LanguageKey.GAME_ANI_GREAT, "audio_clear_great"),
        _ => (LanguageKey.GAME_ANI_AMAZING, "audio_clear_amazing"),
    };

    private IEnumerable<Wait> PopUp(int lineCount, int score, Vector2 pos, Tone tone)
    {
        if (GameManager.instance?.Hits >= 1)
        {
            yield return Wait.Seconds(ComboEffectSeconds);
        }

        txtScore.Text = $"+{score}";
        txtEffect.Text = GetEffStr(lineCount);
        txtEffect.Style = Kit.Style(txtEffect.Style.Size, tone);
        glow.Tint = tone.Bottom;
        // Keeps the wider text within 340 units of the centre: a width of 200 leaves a reach of
        // 240, so an X of 300 becomes 240. The width must not exceed 680, because Math.Clamp
        // throws when its minimum is above its maximum.
        var reach = FarthestEdge - Math.Max(txtScore.Width, txtEffect.Width) / 2;
        popup.At(Math.Clamp(pos.X, -reach, reach), pos.Y).Active = true;
        goEff.Active = lineCount > 1;
        if (goEff.Active)
        {
            Animator.Play("ComplimentsAnim");
        }

        txtScore.KillTweens();
        txtScore.Scaled(0.5f).Faded(0).Sequence().FadeTo(1, 0.2f).Join().ScaleTo(1, 0.3f, Ease.OutBack);
        yield return Wait.Seconds(0.4f);

        if (Compliment(lineCount) is var (_, sound))
        {
            SoundManager.PlaySound(sound);
        }

        // The score fades from 0.4 s for 0.15 s, so it is gone at 0.55 s together with the
        // compliment, which fades from 0.42 s for 0.13 s.
        yield return Wait.For(txtScore.Sequence().FadeTo(0, 0.15f));
        popup.Active = false;
    }

    private void ComplimentsAnim(Sequence clip)
    {
        // A finished run leaves the node enlarged and transparent, so the starting pose is set
        // again.
        goEff.Scaled(0.3f).Rotated(-10).Faded(1);
        sparks.Burst(16);
        clip.On(goEff).ScaleTo(1, 0.22f, Ease.OutBack).Join().RotateTo(3, 0.22f)
            .At(0.42f).FadeTo(0, 0.13f).Join().ScaleTo(1.15f, 0.13f);
    }
}
