namespace Octile.Game;

/// <summary>The chain's eleven items in a row, lit up to the level reached, over a bar filling to the top.</summary>
public sealed class LevelStrip : ScrollView
{
    public const float distance = 112;
    public const float middle = 337;
    public const float longLength = -537;
    public const float ScrollMaxX = 482;

    private const float Spacing = 94;
    private const float IconSide = 84;
    private readonly Slider slider;

    public LevelStrip(float width, Action onSubmarine)
        : base(width, 110, Axis.Horizontal)
    {
        ContentLength = width + ScrollMaxX;
        var trackLength = Spacing * (MergeIds.Submarine - 1);
        var fillStyle = new BoxStyle(0xFFE46B, 0xFFB21A, Kit.Round) { Lip = 0xC77A05, LipHeight = 3 };
        var fill = new Box(fillStyle, trackLength, 18);
        slider = new Slider(Kit.Pill(trackLength, 22), fill);
        Content.Add(slider.At(Left(1) + trackLength / 2, 0));
        levelIcons =
        [
            .. Enumerable.Range(1, MergeIds.Submarine)
                .Select(level => Content.Add(new LevelIcon(level, IconSide).At(Left(level), 0))),
        ];
        var submarine = Kit.Pressable(new Node().Sized(IconSide, IconSide), onSubmarine).Named("submarine");
        Content.Add(submarine.At(Left(MergeIds.Submarine), 0));
        Content.Add(sliderEff.Hidden());
    }

    public IReadOnlyList<LevelIcon> levelIcons { get; }

    public Image sliderEff { get; } = Kit.Glow(140, Kit.WarmLight);

    /// <summary>The bar's fill, in levels from 1 to 11.</summary>
    public float Value
    {
        get => 1 + slider.Value * (MergeIds.Submarine - 1);
        set => slider.Value = (value - 1) / (MergeIds.Submarine - 1);
    }

    /// <summary>Where the content stands for a level: still at first, then one step per level up to the end.</summary>
    public static float ContentX(int level)
    {
        var x = middle - distance * (level - 1);
        return x >= 0 ? 0 : Math.Max(Math.Max(x, longLength), -ScrollMaxX);
    }

    private static float Left(int level) => Spacing / 2 + (level - 1) * Spacing + 6;
}
