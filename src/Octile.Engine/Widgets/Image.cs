namespace Octile.Engine;

/// <summary>A picture stretched over the node's box, which starts at the picture's natural size.</summary>
public class Image : Graphic
{
    private RasterSlot pixels;

    public Image() { }

    public Image(string picture) => Show(picture);

    /// <summary>Setting it keeps the box. Without one, nothing is drawn.</summary>
    public Picture? Picture
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Invalidate();
            }
        }
    }

    /// <summary>Above 0, a margin of this width keeps its size and only the middle stretches.</summary>
    public float Border { get; set; }

    /// <summary>
    /// Paints the picture at its own size and stretches those pixels over the box. A big smooth picture stretched far,
    /// such as a sky, looks the same and costs a fraction of the time and memory of painting it at the stretched size.
    /// </summary>
    public bool StretchesPixels { get; set; }

    /// <summary>Above 0, a new picture is sized to fit a square of this side, not given its natural size.</summary>
    public float FitSide { get; private set; }

    public void Show(string picture) => Show(Stage.Art[picture]);

    /// <summary>Shows a picture and takes its proportions.</summary>
    public void Show(Picture? picture)
    {
        Picture = picture;
        if (picture is { Size: var natural })
        {
            Size = FitSide > 0 ? natural * FitSide / Math.Max(natural.X, natural.Y) : natural;
        }
    }

    /// <summary>Sizes this picture, and those shown later, to fit a square. Sharper than scaling.</summary>
    public Image Fit(float side)
    {
        FitSide = side;
        Show(Picture);
        return this;
    }

    public Image Tinted(Rgba tint) => this.Set(image => image.Tint = tint);

    internal override void Draw(Painter painter)
    {
        if (Picture is not null && Border > 0)
        {
            painter.DrawSliced(Picture, Bounds, new(Border), ref pixels);
        }
        else if (Picture is not null && StretchesPixels)
        {
            painter.Draw(Picture, Bounds, Picture.Size, ref pixels, crisp: false);
        }
        else if (Picture is not null)
        {
            painter.Draw(Picture, Bounds, ref pixels, crisp: Opaque);
        }
    }
}
