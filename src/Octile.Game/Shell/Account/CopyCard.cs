namespace Octile.Game;

/// <summary>One copy of the progress, on this computer or in the cloud: its gold and its rotate items.</summary>
public sealed class CopyCard : Node
{
    private const float CardWidth = 236;

    private readonly Label txtGold = Kit.Label("", 34, maxWidth: 120);
    private readonly Label txtRotate = Kit.Label("", 34, maxWidth: 120);
    private readonly LanguageStr txtTitle;
    private readonly Image imgCopy;

    public CopyCard(string picture, string title, float height = 300)
    {
        Size = new(CardWidth, height);
        Add(
            Kit.Well(CardWidth, height),
            Kit.Glow(150, Kit.WarmLight).At(0, height / 2 - 70).Faded(0.5f),
            imgCopy = Kit.Icon(picture, 96).At(0, height / 2 - 66),
            txtTitle = Kit.Text(title, 28, CardWidth - 24).At(0, height / 2 - 134),
            Kit.Pill(200, 52).At(0, height / 2 - 190).With(Kit.Icon(Art.Coin, 48).At(-70, 2), txtGold.At(16, 0)),
            Kit.Pill(200, 52).At(0, height / 2 - 250).With(Kit.Icon(Art.RotateItem, 48).At(-70, 2), txtRotate.At(16, 0)));
    }

    public void Retitle(string picture, string key)
    {
        imgCopy.Show(picture);
        txtTitle.Show(key);
    }

    /// <summary>Shows two values, or a dash for each that is not known.</summary>
    public void Show(object? gold, object? rotate)
    {
        txtGold.Text = $"{gold ?? "-"}";
        txtRotate.Text = $"{rotate ?? "-"}";
    }
}
