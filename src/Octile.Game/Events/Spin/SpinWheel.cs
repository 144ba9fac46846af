namespace Octile.Game;

/// <summary>The wheel itself: eight sectors that carry their rewards round, in a rim of blinking bulbs.</summary>
public sealed class SpinWheel : Node
{
    public const float SectorDegrees = 45;

    private const int Bulbs = 16;
    private const float BulbRadius = 283;
    private const float RewardRadius = 170;

    private readonly List<Image> bulbs = [];

    public SpinWheel()
    {
        Size = new(610);
        rotateTrans = new Node { Size = new(520) }.With(Kit.Icon("events/spin/wheel", 520));
        foreach (var sector in SpinRewardCFG.Rows)
        {
            // Sector k comes under the pointer when the wheel rests at 45·(k − 1) degrees.
            var spoke = new Node().Rotated(-SectorDegrees * (sector.Id - 1));
            spoke.Add(new ItemNum(new ItemData(sector.RewardId, sector.RewardNum), 78).At(0, RewardRadius));
            rotateTrans.Add(spoke);
        }

        var hub = Kit.Icon(Art.Star, 70);
        Add(Kit.Glow(700, Kit.WarmLight).Faded(0.35f), Kit.Icon("events/spin/rim", 610), rotateTrans, hub);
        for (var i = 0; i < Bulbs; i++)
        {
            var angle = float.DegreesToRadians(360f * i / Bulbs);
            var place = BulbRadius * new Vector2(MathF.Sin(angle), MathF.Cos(angle));
            bulbs.Add(Add(Kit.Icon("events/spin/bulb", 34).At(place)));
        }

        Add(Kit.Icon("events/spin/pointer", 96).At(0, 300).Bobbing(6, 0.5f));
        Animator.Add("Circular_permanent", clip => Blink(clip, 0.5f)).Add("Circular_Get", clip => Blink(clip, 0.12f));
    }

    /// <summary>The part that turns.</summary>
    public Node rotateTrans { get; }

    /// <summary>Every other bulb lights, then the others, over and over.</summary>
    private void Blink(Sequence clip, float beat)
    {
        foreach (var (index, bulb) in bulbs.Index())
        {
            bulb.Alpha = index % 2 == 0 ? 1 : 0.35f;
            clip.At(0).On(bulb).FadeTo(index % 2 == 0 ? 0.35f : 1, beat).FadeTo(index % 2 == 0 ? 1 : 0.35f, beat);
        }

        clip.Loop();
    }
}
