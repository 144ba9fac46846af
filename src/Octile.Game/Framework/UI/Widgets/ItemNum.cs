namespace Octile.Game;

/// <summary>A reward's icon with its count at its foot. An avatar shows in a golden frame, without a count.</summary>
public sealed class ItemNum : Node
{
    private readonly Box goFrame;

    public ItemNum(float side = 96)
    {
        Size = new(side);
        var gold = new BoxStyle(Tone.Gold.Top, Tone.Gold.Bottom, side / 4) { Lip = Tone.Yellow.Dark, LipHeight = 3 };
        goFrame = Add(new Box(gold, side + 10, side + 10).Hidden());
        imgIcon = Add(new Image().Fit(side));
        itemNum = Add(Kit.Label("", Math.Max(20, MathF.Round(side * 0.34f)), side * 1.25f).At(0, -side * 0.46f));
    }

    public ItemNum(ItemData item, float side = 96, string symbol = "")
        : this(side) => SetData(item.itemId, item.itemNum, symbol);

    public Image imgIcon { get; }

    public Label itemNum { get; }

    /// <param name="symbol">Stands before the count, such as "+" or "x".</param>
    public void SetData(int itemID, int count, string symbol = "")
    {
        goFrame.Active = itemID >= Item.FirstAvatar;
        imgIcon.Show(ResourceManager.LoadItemIcon(itemID) ?? imgIcon.Picture);
        itemNum.Text = goFrame.Active ? "" : $"{symbol}{count}";
    }

    public void SetNum(int num) => itemNum.Text = $"{num}";
}
