namespace Octile.Game;

/// <summary>The undersea palette and pictures of the merge event.</summary>
public static class MergeLook
{
    public const string Backdrop = "merge/backdrop";
    public const string Bag = "merge/bag";
    public const string Bubble = "merge/bubble";
    public const string Captain = "merge/guide";
    public const string Gift = "merge/gift";
    public const string PrizeChest = "merge/prize_chest";

    public static readonly Theme Theme = new(0x22B2DC, 0x1372C2, 0xB5F1FF, 0x0A3572, Tone.Orange);

    public static Picture? PictureOf(int id) => ResourceManager.LoadIcon(MergeItemCFG.items[id].Icon, "merge");

    public static Image Icon(int id, float side) => new Image { Picture = PictureOf(id) }.Fit(side);

    /// <summary>The white face of tips and of the captain's words, with a tail that the owner places.</summary>
    public static Box Balloon(float width, float height, Node tail)
    {
        var paper = new BoxStyle(Rgba.White, 0xDDF4FF, 26) { Lip = 0x7FB9DE, LipHeight = 5 };
        return new Box(paper, width, height).With(tail);
    }

    public static Box BalloonTail() => new Box(new(0xEEFAFF, 4), 30, 30).Rotated(45);
}
