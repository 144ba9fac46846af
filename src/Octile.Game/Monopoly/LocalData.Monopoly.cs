namespace Octile.Game;

// The dice-board event.
public static partial class LocalData
{
    public static int MonopolyCurLevel
    {
        get => Store.GetInt(DataName.MONOPOLY_CUR_LEVEL);
        set => Store.SetInt(DataName.MONOPOLY_CUR_LEVEL, value);
    }

    public static int MonopolyMoney
    {
        get => Store.GetInt(DataName.MONOPOLY_MONEY);
        set => Store.SetInt(DataName.MONOPOLY_MONEY, value);
    }

    public static int MonopolyCurDice
    {
        get => Store.GetInt(DataName.MONOPOLY_CUR_DICE, 5);
        set => Store.SetInt(DataName.MONOPOLY_CUR_DICE, value);
    }

    public static int MonopolyCurSlot
    {
        get => Store.GetInt(DataName.MONOPOLY_CUR_SLOT);
        set => Store.SetInt(DataName.MONOPOLY_CUR_SLOT, value);
    }

    public static int MonopolyGuide
    {
        get => Store.GetInt(DataName.MONOPOLY_GUIDE);
        set => Store.SetInt(DataName.MONOPOLY_GUIDE, value);
    }

    public static bool MonopolyImprisonment
    {
        get => GetFlag(DataName.MONOPOLY_IMPRISONMENT);
        set => SetFlag(DataName.MONOPOLY_IMPRISONMENT, value);
    }

    /// <summary>Turns taken in prison.</summary>
    public static int MonopolyImprisonmentExcuteNum
    {
        get => Store.GetInt(DataName.MONOPOLY_IMPRISONMENT_NUM);
        set => Store.SetInt(DataName.MONOPOLY_IMPRISONMENT_NUM, value);
    }

    /// <summary>
    /// The pass levels whose rewards are granted. A level reached but not yet paid, say because the game closed
    /// during the board's level animation, is paid the next time the board opens. A record from before this key
    /// counts every level reached as paid; until the board's rules have seen it, it reads -1.
    /// </summary>
    public static int MonopolyPaidLevel
    {
        get => Store.GetInt(DataName.MONOPOLY_PAID_LEVEL, -1);
        set => Store.SetInt(DataName.MONOPOLY_PAID_LEVEL, value);
    }

    public static void AddDice(int num) => MonopolyCurDice = Math.Max(Sum(MonopolyCurDice, num), 0);

    public static void CheckNewMonopoly()
    {
        if (Store.GetInt(DataName.MONOPOLY_ISSUE, -1) != Globals.MONOPOLY_ISSUE_CUR)
        {
            GameUitl.ResetMonopoly();
            Store.SetInt(DataName.MONOPOLY_ISSUE, Globals.MONOPOLY_ISSUE_CUR);
        }
    }
}
