namespace Octile.Game;

/// <summary>One level of the strip: a dim item in a dark disc while ahead, a bright one on gold once reached.</summary>
public sealed class LevelIcon : Node
{
    private readonly Box ahead;
    private readonly Box reached;
    private readonly Image item;

    public LevelIcon(int level, float side)
    {
        Size = new(side);
        ahead = new Box(new BoxStyle(0x1A4C8C, 0x0E2F63, Kit.Round) { Rim = 0x5FA8E0, RimWidth = 3 }, side, side);
        var gold = new BoxStyle(Tone.Gold.Top, Tone.Gold.Bottom, Kit.Round)
        {
            Rim = 0xFFF6C8,
            RimWidth = 4,
            Lip = Tone.Gold.Dark,
            LipHeight = 4,
        };
        reached = new Box(gold, side * 1.1f, side * 1.1f);
        item = MergeLook.Icon(level, side * 0.86f);
        Add(ahead, reached, item);
        ShowSprite(0);
    }

    /// <summary>0 for a level still ahead, 1 for one that is reached.</summary>
    public int Sprite { get; private set; }

    public void ShowSprite(int index)
    {
        Sprite = index;
        ahead.Active = index == 0;
        reached.Active = index == 1;
        item.Grey = index == 0;
        item.Alpha = index == 0 ? 0.7f : 1;
    }
}
