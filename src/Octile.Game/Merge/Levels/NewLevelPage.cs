/*
 * Builds a full-screen page that starts hidden and exposes its parts, so that its owner can set
 * the icon, animate the pieces and switch the page on. It keeps no state about levels, and a tap
 * only calls the action it was given.
 */
namespace Octile.Game;

/// <summary>The page that celebrates a new level: its item grows in a burst of light, and a tap goes on.</summary>
public sealed class NewLevelPage : Node
{
    public NewLevelPage(Action onContinue)
    {
        Size = Stage.Size;
        Active = false;
        newPageBtn = new Empty4Raycast(onContinue).Named("continue");
        newPageEff = new Node().With(
            Kit.Rays(640).Faded(0.7f), Kit.Glow(460, Kit.WarmLight).Faded(0.6f), Kit.Sparkles(460, 360, 5));
        txtNewPageTile = Kit.Title(LanguageKey.Merge_New_Item, 66).At(0, 300);
        txtNewPageContinue = Kit.Text(LanguageKey.WORD_TAP_CONTINUE, 36, 600).At(0, -330);
        // Property initializers run before the constructor body, so newIcon already exists when it
        // is placed here.
        aniPos = new Node().At(0, 20).With(newIcon);
        Add(new Solid(0x061232) { Size = Size, Alpha = 0.86f, ReceivesPointer = true }, newPageEff, aniPos);
        // The tap area goes in last, so that it lies above the texts and the dimmer.
        Add(txtNewPageTile, txtNewPageContinue, newPageBtn);
    }

    public Empty4Raycast newPageBtn { get; }

    public Image newIcon { get; } = new Image().Fit(240);

    public Node aniPos { get; }

    public Node newPageEff { get; }

    public LanguageStr txtNewPageTile { get; }

    public LanguageStr txtNewPageContinue { get; }
}
