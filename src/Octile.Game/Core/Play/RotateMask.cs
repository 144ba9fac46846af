namespace Octile.Game;

/// <summary>Dims what has no part in rotate mode, and says what to do.</summary>
public sealed class RotateMask : Node
{
    private readonly Solid shade = new(Kit.Night) { Size = Stage.Current.Size * 1.1f };
    private readonly CaptionPill caption = new CaptionPill(width: 540, textSize: 28).At(-50, 404);

    public RotateMask() => this.With(shade, caption).Hidden();

    public void Show(bool isShown)
    {
        Active = isShown;
        if (isShown)
        {
            shade.Faded(0).Sequence().FadeTo(0.6f, 0.15f);
            caption.Show(LanguageKey.GAME_ROTATE_TIP);
        }
    }
}
