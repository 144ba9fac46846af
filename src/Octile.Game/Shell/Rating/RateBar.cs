/*
 * Keeps the chosen rating in the lit stars themselves: SelectStar switches the first few on, and
 * GetStarCount counts those that are active. There is no separate number to keep in step.
 */
namespace Octile.Game;

/// <summary>Five stars to press, and a line that answers the choice.</summary>
public sealed class RateBar : Node
{
    private const float StarSide = 80;

    private readonly Image[] starArr;
    private readonly LanguageStr tipText = Kit.Paragraph("", 440, 76, size: 28).At(0, -58);

    public RateBar()
    {
        Size = new(480, 220);
        starArr = [.. Enumerable.Range(0, RateManager.TopRating).Select(_ => Kit.Icon(Art.Star, StarSide))];
        Add(Kit.Well(Width, Height), Kit.Row(8, starArr.Select(StarButton)).At(0, 42), tipText);
        ClearBar();
    }

    public int GetStarCount() => starArr.Count(star => star.Active);

    public void ClearBar() => SelectStar(0);

    public void SelectStar(int count)
    {
        foreach (var (index, star) in starArr.Index())
        {
            // Tested before Active is set below, so only newly lit stars pop in. Going from 2 to 4
            // animates indexes 2 and 3, after 0.06 and 0.09 seconds.
            if (index < count && !star.Active)
            {
                star.PopIn(index * 0.03f, seconds: 0.25f);
            }

            star.Active = index < count;
        }

        tipText.Show(count == RateManager.TopRating ? LanguageKey.SCORE_TIP_THANKS : LanguageKey.SCORE_TO_STAR);
    }

    private Button StarButton(Image lit, int index)
    {
        var unlit = Kit.Icon(Art.Star, StarSide).Faded(0.35f).Set(star => star.Grey = true);
        // The index starts at 0, so the first star selects 1.
        return Kit.Pressable(unlit, () => SelectStar(index + 1)).With(lit).Named($"star{index + 1}");
    }
}
