namespace Octile.Game;

/// <summary>The tug of war between the two scores: the player's share of both, with fire on the side ahead.</summary>
public sealed class TugBar : Node
{
    private const float Even = 0.5f;

    private static readonly Tone Own = Tone.Blue;
    private static readonly Tone Rival = Tone.Red;

    private readonly Slider slider;
    private readonly Image goFire1 = Kit.Icon("online/solo/fire", 60).Hidden();
    private readonly Image goFire2 = Kit.Icon("online/solo/fire", 60).Hidden();
    private readonly Image knot = Kit.Icon(Art.Sparkle, 40);

    public TugBar(float width, float height = 30)
    {
        Size = new(width, height);
        var track = new Box(new(Rival.Top, Rival.Bottom, Kit.Round) { Gloss = 0.3f, Rim = Kit.Ink, RimWidth = 3 }, width, height);
        var fill = new Box(new(Own.Top, Own.Bottom, Kit.Round) { Gloss = 0.35f, Rim = Kit.Ink, RimWidth = 3 }, width, height);
        slider = new Slider(track, fill) { Value = Even };
        goFire1.At(-(width / 2) + 10, 26);
        goFire2.At((width / 2) - 10, 26);
        Add(goFire1, goFire2, slider, knot);
        Place();
    }

    public float Value => slider.Value;

    /// <summary>Leans to the scores: half and half while they are equal, also at 0 to 0.</summary>
    public void Show(int own, int rival, bool withAni)
    {
        var target = own == rival ? Even : own / (float)((long)own + rival);
        if (target == slider.Value)
        {
            return;
        }

        if (!withAni)
        {
            slider.Value = target;
            Place();
            return;
        }

        slider.GlideTo(target, 0.3f).Then(Place);
        Sequence().Value(0, 1, 0.3f, _ => Place());
        goFire1.Active = target > Even;
        goFire2.Active = target < Even;
    }

    private void Place() => knot.X = (slider.Value - Even) * Width;
}
