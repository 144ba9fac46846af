/*
 * Asks for a rating only while none is stored, after a new record or once more than two games are
 * counted; confirming stores the top rating, which ends the asking.
 */
namespace Octile.Game;

/// <summary>Decides when the player is asked for a rating.</summary>
public static class RateManager
{
    public const int TopRating = 5;

    private const int GamesBetweenPrompts = 2;

    public static bool NeedShowRate(bool newRecord) =>
        LocalData.HasRateStar == 0 && (newRecord || GameConfig.Play_Game_Count > GamesBetweenPrompts);

    public static void ConfirmRate()
    {
        LocalData.HasRateStar = TopRating;
        GameUitl.OpenLink(GameConfig.Settings.Links.Store);
    }
}
