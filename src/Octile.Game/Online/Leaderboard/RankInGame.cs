namespace Octile.Game;

/// <summary>The few rows around the player's own, on a panel that the classic scene lets down from its top edge.</summary>
public sealed class RankInGame : Node
{
    private const float ITEM_HEIGHT = 78;
    private const float RowScale = ITEM_HEIGHT / RankList.ITEM_HEIGHT;
    private const float RowsInView = 3;
    private const float Margin = 18;

    private readonly ScrollList<RankViewItem> scrollList;
    private IReadOnlyList<RankData> myRankList = [];
    private bool isLevelUp;

    public RankInGame()
    {
        var row = new Vector2(RankViewItem.RowWidth * RowScale + Margin, ITEM_HEIGHT);
        scrollList = new(row.X, row.Y * RowsInView, () => new RankViewItem().Scaled(RowScale))
        {
            itemSize = row,
            onItemRender = OnItemRender,
        };
        tranBG = Kit.Card(row.X + 2 * Margin, scrollList.Height + 2 * Margin + 10)
            .With(Kit.Well(row.X, scrollList.Height + 10, radius: 20), scrollList);
        tranBG.ReceivesPointer = true;
        tranConten = Add(new Node().With(tranBG));
        Y = Stage.Size.Y / 2 - 46;
    }

    /// <summary>What the scene moves.</summary>
    public Node tranConten { get; }

    public Node tranBG { get; }

    /// <summary>The panel's area on the screen.</summary>
    public Rect rect => tranBG.WorldBounds;

    public void ResetPos() => tranConten.Position = Vector2.Zero;

    /// <summary>Shows a group with the row above the player's at the top.</summary>
    public void FillData(IReadOnlyList<RankData> myRankList, int myIndex, bool isLevelUp)
    {
        (this.myRankList, this.isLevelUp) = ([.. myRankList], isLevelUp);
        scrollList.ChildCount = myRankList.Count;
        scrollList.JumpTo(Math.Max(myIndex - 1, 0) * ITEM_HEIGHT);
        scrollList.ReBuild();
    }

    private void OnItemRender(int index, RankViewItem child) => child.SetData(index, myRankList[index], isLevelUp);
}
