namespace Octile.Game;

/// <summary>The game's button: a glossy tile with a caption, an icon or both.</summary>
public class GlossyButton : UIButtonTransition
{
    private const float CaptionShare = 0.46f;
    private const float IconShare = 0.6f;
    private const float IconGap = 14;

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

    /// <summary>Puts a caption on the face with a picture of the caller's to its left, such as one that changes.</summary>
    public GlossyButton Fill(Label caption, Image? icon)
    {
        Caption = caption;
        Tone = Tone;
        Icon = icon;
        caption.MaxWidth = Width - Height * 0.45f - (Icon is null ? 0 : Icon.Width + IconGap);
        return this.With(Icon is null ? caption.At(0, 1) : Kit.Row(IconGap, Icon, caption).At(0, 1));
    }
}
