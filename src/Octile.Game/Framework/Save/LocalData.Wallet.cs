/*
 * Keeps the player's gold and rotate items in the preference store and pays out rewards. AddItems
 * hands its entries to AddItem, which picks the balance by item id and adds through Sum, so a
 * balance stops at the int limits.
 */
namespace Octile.Game;

// What the player owns.
public static partial class LocalData
{
    public const int StartingGold = 300;

    public static int Gold
    {
        get => Store.GetInt(DataName.GOLD, StartingGold);
        set => Store.SetInt(DataName.GOLD, Math.Max(value, 0));
    }

    /// <summary>Rotate items owned.</summary>
    public static int ProRotate
    {
        get => Store.GetInt(DataName.PRO_ROTATE);
        set => Store.SetInt(DataName.PRO_ROTATE, value);
    }

    /// <summary>
    /// A negative amount takes gold away, but the setter stops at zero: with 50 gold, -200 makes
    /// -150 in Sum and 0 is stored.
    /// </summary>
    public static void AddGold(int add) => Gold = Sum(Gold, add);

    public static void AddRotate(int num) => ProRotate = Sum(ProRotate, num);

    /// <summary>Grants a reward silently: whoever shows it sends "GoldChange".</summary>
    public static void AddItem(ItemData item)
    {
        switch (item.itemId)
        {
            case Item.Gold:
                AddGold(item.itemNum);
                break;
            case Item.Rotate:
                AddRotate(item.itemNum);
                break;
            // While the event is closed the guard fails and no other case matches, so the entry is
            // dropped without an error.
            case Item.Merge when GameUitl.IsMergeOpen():
                MergeNum = Sum(MergeNum, item.itemNum);
                break;
            case Item.Dice when GameUitl.IsMonopolyOpen():
                MonopolyCurDice = Sum(MonopolyCurDice, item.itemNum);
                break;
            case >= Item.FirstAvatar:
                UnlockAvatarVip(item.itemId);
                break;
        }
    }

    public static void AddItems(IEnumerable<ItemData> items)
    {
        foreach (var item in items)
        {
            AddItem(item);
        }
    }

    /// <summary>Adds without ever wrapping round.</summary>
    public static int Sum(int a, int b) => int.CreateSaturating((long)a + b);
}
