namespace Octile.Game;

/// <summary>The parts that every screen is built from. This file holds the surfaces and the layout.</summary>
public static partial class Kit
{
    /// <summary>How far the middle of a header lies below the top of the screen.</summary>
    public const float HeaderDepth = 58;

    public const float HeaderY = Globals.DESIGN_HEIGHT / 2f - HeaderDepth;

    /// <summary>The top edge of the banner, below which nothing is pressed or read.</summary>
    public const float FloorY = Globals.BANNER_HEIGHT - Globals.DESIGN_HEIGHT / 2f;

    /// <summary>A radius that makes any box a pill or a disc.</summary>
    public const float Round = 1000;

    /// <summary>The outline of plain text.</summary>
    public static readonly Rgba Ink = 0x1A2160;

    /// <summary>The colour of text that explains rather than announces.</summary>
    public static readonly Rgba SoftText = 0xDCE8FF;

    public static readonly Rgba Night = 0x0B1040;

    public static Stack Row(params IEnumerable<Node> children) => Row(20, children);

    public static Stack Row(float gap, params IEnumerable<Node> children) =>
        new Stack(Axis.Horizontal, gap).With(children);

    public static Stack Column(params IEnumerable<Node> children) => Column(28, children);

    public static Stack Column(float gap, params IEnumerable<Node> children) =>
        new Stack(Axis.Vertical, gap).With(children);

    /// <summary>Takes up room in a row or column, and leaves its children free to lie or move anywhere.</summary>
    public static Node Slot(float width, float height, params IEnumerable<Node> children) =>
        new Node().Sized(width, height).With(children);

    /// <summary>A picture that fills the screen and hides whatever lies behind it.</summary>
    public static Image Backdrop(string picture = Art.Backdrop) => new(picture) { Size = Stage.Current.Size, Opaque = true };

    /// <summary>Darkens the screen as it appears, and keeps the pointer from whatever lies behind it.</summary>
    public static Shade Dim(float alpha = 0.78f)
    {
        var dim = new Shade(0x070A26) { Alpha = 0 };
        dim.Sequence().FadeTo(alpha, 0.2f);
        return dim;
    }

    public static Box Panel(float width, float height, Theme? theme = null, float radius = 44)
    {
        theme ??= Theme.Default;
        var style = new BoxStyle(theme.Top, theme.Bottom, radius)
        {
            Rim = theme.Rim,
            RimWidth = radius > 32 ? 6 : 4,
            Lip = theme.Deep,
            LipHeight = radius > 32 ? 10 : 6,
        };
        return new(style, width, height);
    }

    /// <summary>A small raised panel, such as a row of a list.</summary>
    public static Box Card(float width, float height, Theme? theme = null) => Panel(width, height, theme, radius: 26);

    /// <summary>A dark hollow with a light lower edge.</summary>
    public static Box Well(float width, float height, Theme? theme = null, float radius = 28)
    {
        var style = new BoxStyle((theme ?? Theme.Default).Deep, radius) { Lip = Rgba.White.WithAlpha(0.16f), LipHeight = 2 };
        return new(style, width, height);
    }

    public static Box Pill(float width, float height, Theme? theme = null) => Well(width, height, theme, Round);

    /// <summary>The face of a button: glossy, with a lip and a shadow.</summary>
    public static Box Tile(Tone tone, float width, float height) => new(TileStyle(tone, height), width, height);

    public static BoxStyle TileStyle(Tone tone, float height) => new(tone.Top, tone.Bottom, Math.Min(height * 0.3f, 34))
    {
        Lip = tone.Dark,
        LipHeight = height < 60 ? 6 : 8,
        Shadow = Night.WithAlpha(0.35f),
        ShadowDrop = 5,
        Gloss = 0.28f,
    };

    /// <summary>A picture sized to fit a square.</summary>
    public static Image Icon(string picture, float side) => new Image(picture).Fit(side);
}
