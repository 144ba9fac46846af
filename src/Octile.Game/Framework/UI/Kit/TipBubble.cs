namespace Octile.Game;

/// <summary>
/// A card that tells what something beside it holds. It is as large as its contents and a margin, and its point
/// reaches out of the side that faces that thing.
/// </summary>
public sealed class TipBubble : Node
{
    private const float Margin = 20;
    private const float PointSide = 26;
    private const float PointRound = 4;
    private const float RimWidth = 4;

    /// <summary>Keeps the point on the straight of an edge, clear of the card's round corners.</summary>
    private const float CornerRoom = 34;

    private readonly Theme theme;
    private readonly Box card;
    private readonly Box rim;
    private readonly Box point;

    public TipBubble(Node contents, Theme? theme = null)
    {
        this.theme = theme ?? Theme.Default;
        Contents = contents;
        card = Kit.Card(0, 0, this.theme);
        rim = new Box(new(this.theme.Rim, PointRound), PointSide + 2 * RimWidth, PointSide + 2 * RimWidth).Rotated(45);
        point = new Box(new(this.theme.Bottom, PointRound), PointSide, PointSide).Rotated(45);

        // The point's face lies over the card's rim, so that the two read as one outline.
        Add(rim, card, point, contents);
    }

    public Node Contents { get; }

    /// <summary>Sizes the card to its contents as they are now.</summary>
    public TipBubble Fit()
    {
        Size = card.Size = Contents.Size + new Vector2(2 * Margin);
        return this;
    }

    /// <summary>Turns the point towards a place in the parent's units, out of the edge that faces it.</summary>
    public TipBubble PointAt(Vector2 target)
    {
        var half = Size / 2;
        var towards = target - Position;
        var edge = MathF.Abs(towards.X) * half.Y > MathF.Abs(towards.Y) * half.X
            ? new Vector2(MathF.CopySign(half.X, towards.X), Along(towards.Y, half.Y))
            : new Vector2(Along(towards.X, half.X), MathF.CopySign(half.Y, towards.Y));
        var face = Rgba.Lerp(theme.Top, theme.Bottom, 0.5f - edge.Y / Size.Y);
        point.Style = point.Style with { Top = face, Bottom = face };
        rim.Position = point.Position = edge;
        return this;
    }

    private static float Along(float offset, float half) =>
        Math.Clamp(offset, Math.Min(0, CornerRoom - half), Math.Max(0, half - CornerRoom));
}
