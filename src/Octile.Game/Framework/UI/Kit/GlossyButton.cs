namespace Octile.Game;

/// <summary>The game's button: a glossy tile with a caption, an icon or both.</summary>
public class GlossyButton : UIButtonTransition
{
    private const float CaptionShare = 0.46f;
    private const float IconShare = 0.6f;
    private const float IconGap = 14;
    private const float EdgeShare = 0.45f;

    // A caption too long for its face, such as "Бесплатно" on a small one, first takes room from the edges, the gap
    // and the icon, each down to these, and shrinks only to what is left.
    private const float TightEdgeShare = 0.34f;
    private const float TightIconGap = 8;
    private const float TightIconShare = 0.5f;

    private readonly Box face;

    public GlossyButton(Tone tone, float width, float height, Action? onClick)
        : base(onClick)
    {
        Size = new(width, height);
        face = Add(Kit.Tile(tone, width, height));
        Tone = tone;
    }

    public Label? Caption { get; private set; }

    public Image? Icon { get; private set; }

    /// <summary>The side of the icon that suits the face.</summary>
    public float IconSide => MathF.Round(Height * IconShare);

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            face.Style = Kit.TileStyle(value, Height);
            Caption?.Style = Kit.Style(MathF.Round(Height * CaptionShare), value.Dark);
        }
    }

    /// <summary>Puts a caption on the face, sized and outlined to suit it, with an icon to its left.</summary>
    public GlossyButton Fill(Label caption, string? icon = null) =>
        Fill(caption, icon is null ? null : Kit.Icon(icon, IconSide));

    /// <summary>
    /// Puts a caption on the face with a picture of the caller's to its left, such as one that changes. A caption too
    /// wide for the face takes room from the picture, which is fitted to what is left.
    /// </summary>
    public GlossyButton Fill(Label caption, Image? icon)
    {
        Caption = caption;
        Tone = Tone;
        caption.MaxWidth = 0;
        var closing = Closing(caption.Width, icon is not null);
        var gap = float.Lerp(IconGap, TightIconGap, closing);
        Icon = icon?.Fit(MathF.Round(Height * float.Lerp(IconShare, TightIconShare, closing)));
        var edges = Height * float.Lerp(EdgeShare, TightEdgeShare, closing);
        caption.MaxWidth = Width - edges - (Icon is null ? 0 : Icon.Width + gap);
        return this.With(Icon is null ? caption.At(0, 1) : Kit.Row(gap, Icon, caption).At(0, 1));
    }

    /// <summary>How far, from 0 to 1, the edges, the gap and the icon close up for a caption this wide.</summary>
    private float Closing(float captionWidth, bool withIcon)
    {
        var room = Width - Height * EdgeShare - (withIcon ? Height * IconShare + IconGap : 0);
        var most = Height * (EdgeShare - TightEdgeShare)
            + (withIcon ? Height * (IconShare - TightIconShare) + IconGap - TightIconGap : 0);
        return Math.Clamp((captionWidth - room) / most, 0, 1);
    }
}
