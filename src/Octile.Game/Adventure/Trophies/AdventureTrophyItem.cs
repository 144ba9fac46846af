namespace Octile.Game;

/// <summary>One shelf of three trophies, each with the date its season was completed.</summary>
public sealed class AdventureTrophyItem : Node
{
    public const float RowHeight = 220;

    private const int Designs = 6;
    private const float Pitch = 170;

    private readonly (Node Node, Image ImgTrophy, Label Text)[] Nodes;

    /// <summary>A plaque on the top shelf while there is no trophy at all, saying how to win one.</summary>
    private readonly Node plaque;

    public AdventureTrophyItem()
    {
        Size = new(540, RowHeight);
        Nodes = [.. Enumerable.Range(0, AdventureTrophyView.PerRow).Select(i =>
        {
            var icon = new Image().Fit(140);
            var date = Kit.Label("", 22, 150).At(0, -92);
            return (new Node().At((i - 1) * Pitch, 14).With(icon, Kit.Pill(150, 34).At(0, -92), date), icon, date);
        })];
        Add(new Image("adventure/trophies/shelf").At(0, -64));
        Add(Nodes.Select(slot => slot.Node));
        plaque = Add(Kit.Card(460, 110).At(0, 22).With(
            Kit.Icon("adventure/trophies/1", 88).At(-166, 2).Faded(0.45f).Set(icon => icon.Grey = true),
            Kit.Paragraph(LanguageKey.ADVENTURE_NO_TROPHY, 320, 90, 28).At(50, 2)));
    }

    /// <summary>The trophies of one shelf; slots beyond the last trophy stay empty.</summary>
    public void SetData(int groupIndex, IReadOnlyList<string> TrophyDataList)
    {
        plaque.Active = groupIndex == 0 && TrophyDataList.Count == 0;
        foreach (var (i, slot) in Nodes.Index())
        {
            var t = groupIndex * AdventureTrophyView.PerRow + i;
            slot.Node.Active = t < TrophyDataList.Count;
            if (slot.Node.Active)
            {
                slot.ImgTrophy.Show($"adventure/trophies/{t % Designs + 1}");
                slot.Text.Text = TrophyDataList[t];
            }
        }
    }

    /// <summary>The slots that show a trophy.</summary>
    public int Shown => Nodes.Count(slot => slot.Node.Active);
}
