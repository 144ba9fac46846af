namespace Octile.Game;

/// <summary>A place on the leaderboard: its number on a medal for the first three, on a shield for the rest.</summary>
public sealed class RankBadge : Node
{
    private static readonly Rgba[] Outlines = [Tone.Gold.Dark, 0x3A4672, 0x6A2E0A, Kit.Ink];

    private readonly ChangeSprite csIcon = new(Outlines.Select((_, index) => $"online/rank/place{index + 1}"));
    private readonly Label txtID;

    public RankBadge(float height)
    {
        Size = Add(csIcon.Fit(height)).Size;
        txtID = Add(Kit.Label("", MathF.Round(height * 0.35f), height * 0.48f).At(0, height * 0.09f));
    }

    /// <param name="index">Counted from 0.</param>
    public void Show(int index)
    {
        var kind = Math.Clamp(index, 0, Outlines.Length - 1);
        csIcon.ChangeImageToIndex(kind);
        txtID.Style = txtID.Style with { Outline = Outlines[kind] };
        txtID.Text = $"{index + 1}";
    }
}
