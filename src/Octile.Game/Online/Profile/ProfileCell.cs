namespace Octile.Game;

/// <summary>A cell of the profile's grids: a picture on a tile, marked when it is worn and while it is new.</summary>
public abstract class ProfileCell : Node
{
    public const float Side = 104;

    private static readonly BoxStyle NewMark =
        new(Tone.Red.Top, Tone.Red.Bottom, Kit.Round) { Rim = Rgba.White, RimWidth = 3 };

    /// <param name="under">Drawn under the picture, such as the face that a frame goes around.</param>
    protected ProfileCell(float pictureSide, Node? under = null)
    {
        Size = new(Side);
        var face = new Node { Size = Size }.With(
            Kit.Tile(Tone.Blue, Side, Side),
            goSelected = Kit.Tile(Tone.Gold, Side, Side).Hidden(),
            under ?? new Node(),
            picture = new Image().Fit(pictureSide),
            tick = Kit.Icon(Art.GreenTick, 40).At(Side / 2 - 14, -Side / 2 + 14).Hidden(),
            goNew = new Box(NewMark, 64, 30).At(-Side / 2 + 26, Side / 2 - 8).Hidden()
                .With(Kit.Text(LanguageKey.PROFILE_NEW, 18, 56, Tone.Red.Dark)));
        btn = Add(Kit.Pressable(face, () => OnClick?.Invoke(id)));
    }

    public event Action<int>? OnClick;

    public int id { get; private set; }

    public Image picture { get; }

    public Node goSelected { get; }

    public Node goNew { get; }

    public Button btn { get; }

    private Node tick { get; }

    public void SetSelected(bool selected)
    {
        goSelected.Active = tick.Active = selected;
    }

    /// <summary>Shows an id's picture; one without a picture leaves the cell empty.</summary>
    protected void Show(int id, Picture? icon)
    {
        this.id = id;
        picture.Show(icon);
        picture.Active = icon is not null;
    }
}
