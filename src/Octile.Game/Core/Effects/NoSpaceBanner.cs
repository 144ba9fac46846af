/*
 * Lays a dark shade and a card with the message over the board's centre, hidden until Show fades
 * one in and pops the other.
 */
namespace Octile.Game;

/// <summary>Tells the player that no piece fits any more.</summary>
public sealed class NoSpaceBanner : Node
{
    private readonly Solid shade = new Solid(Kit.Night).Sized(652, 652);
    private readonly Node card;

    public NoSpaceBanner()
    {
        card = Kit.Panel(560, 150).At(0, -40).With(
            new Image("core/sad_block").At(0, 112),
            Kit.Text(LanguageKey.GAME_NO_SPACE, 56, 500).At(0, -14));
        this.At(GameManager.BoardCentre).With(shade, card).Hidden();
    }

    public void Show()
    {
        Active = true;
        // Resetting to 0 first makes a repeated Show fade in again.
        shade.Faded(0).Sequence().FadeTo(0.55f, 0.3f);
        card.PopIn(seconds: 0.35f);
    }
}
