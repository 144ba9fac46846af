/*
 * Shows the combo multiplier at a given place, from a count of 2 upwards. PlayEffect sets text and
 * colour, then plays the entry clip; its end starts the exit clip, whose end deactivates the node.
 */
namespace Octile.Game;

/// <summary>The "Combo x3" that slams onto the board while clearing drops follow each other.</summary>
public sealed class ComboEffect : Node
{
    private const float StayTime = 1;

    private static readonly Tone[] Heat = [Tone.Gold, Tone.Green, Tone.Cyan, Tone.Orange];

    private readonly Image burst = new("core/fx/combo");
    private readonly Label txtSteak = Kit.Label("", 96);
    private readonly ParticleEmitter sparks = Kit.SparkBurst();

    public ComboEffect()
    {
        Active = false;
        var word = Kit.Text(LanguageKey.GAME_COMBO, 56, 220, Tone.Purple.Dark);
        Add(burst, sparks, Kit.Row(10, word, txtSteak));
        Animator.Add("Steak_in", SlamIn).Add("Steak_out", clip => clip.ScaleTo(1.25f, 0.2f).Join().FadeTo(0, 0.2f));
    }

    public string Text => txtSteak.Text;

    public void PlayEffect(int steak, Vector2 vec)
    {
        // Besides hiding a lone clear, this keeps the index into Heat from going negative.
        if (steak < 2)
        {
            return;
        }

        // The colours repeat after four steps: 2 gives Gold, 5 gives Orange, and 6 gives (6 - 2) %
        // 4 = 0, Gold again.
        var tone = Heat[(steak - 2) % Heat.Length];
        txtSteak.Text = $"x{steak}";
        txtSteak.Style = Kit.Style(txtSteak.Style.Size, tone with { Dark = Tone.Purple.Dark });
        this.At(vec).Active = true;
        Animator.Play("Steak_in", () => Animator.Play("Steak_out", () => Active = false));
    }

    private void SlamIn(Sequence clip)
    {
        (Scale, Alpha, burst.Scale, txtSteak.Scale) = (0.4f, 1, 0.5f, 0);
        // The number shrinks from 2.2 to 1 between 0.1 and 0.26 seconds, so the sparks fly just as
        // it lands.
        clip.ScaleTo(1, 0.22f, Ease.OutBack)
            .On(burst).Join().ScaleTo(1.15f, StayTime, Ease.OutCubic)
            .On(txtSteak).At(0.1f).Value(2.2f, 1, 0.16f, scale => txtSteak.Scale = scale, Ease.InQuad)
            .At(0.26f).Then(() => sparks.Burst(14, txtSteak.Position))
            .Join().ScaleTo(1.12f, 0.08f)
            .At(0.34f).ScaleTo(1, 0.12f);
    }
}
