/*
 * Turns the saved trophy text into dates on each opening and shows them on scrolling shelves of
 * three. The list calls OnItemRender for a shelf, which passes the shared dates to
 * AdventureTrophyItem.SetData, so they must be loaded before ReBuild.
 */
namespace Octile.Game;

/// <summary>A shelf of the trophies won, one for each season completed, with its date.</summary>
public sealed class AdventureTrophyView : DialogView
{
    public const int PerRow = 3;

    private const int LeastRows = 4;

    private readonly ScrollList<AdventureTrophyItem> scrollList;

    public AdventureTrophyView()
        : base(UIType.AdventureTrophyView, LanguageKey.ADVENTURE_TROPHIES, width: 620)
    {
        scrollList = new ScrollList<AdventureTrophyItem>(560, 700, () => new AdventureTrophyItem())
        {
            itemSize = new(540, AdventureTrophyItem.RowHeight),
            onItemRender = OnItemRender,
        };
        Body.Add(Kit.Slot(560, 700, Kit.Well(560, 700), scrollList));
    }

    public List<string> TrophyDateList { get; } = [];

    public int Total_Item_Count { get; private set; }

    public override void Open()
    {
        base.Open();
        TrophyDateList.Clear();
        // Splitting an empty text would yield one blank entry, which would count as a trophy.
        if (LocalData.AdventureTrophy.Length > 0)
        {
            TrophyDateList.AddRange(LocalData.AdventureTrophy.Split('|'));
        }

        // Full shelves rounded up, plus a spare one: 9 trophies give 4 shelves, 10 give 5, and
        // none still gives 4.
        Total_Item_Count = Math.Max(LeastRows, (TrophyDateList.Count + PerRow - 1) / PerRow + 1);
        scrollList.ChildCount = Total_Item_Count;
        scrollList.ReBuild(backTop: true);
    }

    public override void Close()
    {
        SoundManager.PlayClick();
        base.Close();
    }

    private void OnItemRender(int index, AdventureTrophyItem child) => child.SetData(index, TrophyDateList);
}
