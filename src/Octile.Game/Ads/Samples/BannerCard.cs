/*
 * Builds the card from a theme, with the picture on the left, the title above the line beside it
 * and the sample tag in the top right corner.
 */
namespace Octile.Game;

/// <summary>The sample banner. It keeps still, so that it never draws the eye from the board.</summary>
public sealed class BannerCard : Box
{
    private const float Margin = 10;
    private const float HeroSide = 72;
    private const float TextLeft = 104;
    private const float TagWidth = 150;

    public BannerCard(SampleTheme theme, float width)
        : base(Face(theme.Tone), width - 2 * Margin, Globals.BANNER_HEIGHT - 2 * Margin)
    {
        // For a width of 620 the box is 600 wide, which leaves 600 - 104 - 20 = 476 for the line
        // and 326 for the title, since the title must also clear the tag.
        var room = Width - TextLeft - 2 * Margin;
        Add(
            Kit.Icon(theme.Hero, HeroSide).At(Anchors.Left, TextLeft / 2, 0),
            Kit.Title(theme.Title, 28, room - TagWidth).Pivoted(Anchors.Left).At(Anchors.Left, TextLeft, 16),
            Kit.Text(theme.Line, 21, room).Pivoted(Anchors.Left).At(Anchors.Left, TextLeft, -18),
            new SampleTag(TagWidth, 26).At(Anchors.TopRight, -TagWidth / 2 - Margin, -21));
        this.Faded(0).Sequence().FadeTo(1, 0.4f);
    }

    private static BoxStyle Face(Tone tone) =>
        new(Rgba.Lerp(tone.Bottom, Kit.Night, 0.25f), Rgba.Lerp(tone.Dark, Kit.Night, 0.35f), Radius: 20)
        {
            Rim = Rgba.Lerp(tone.Top, Kit.Night, 0.35f),
            RimWidth = 2,
        };
}
