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
    /// The pass levels whose rewards are granted. A level is paid in the same moment as it is reached; a record from
    /// before that counts every level reached as paid, and until the board's rules have seen it, it reads -1.
    /// </summary>
    public static int MonopolyPaidLevel
    {
        get => Store.GetInt(DataName.MONOPOLY_PAID_LEVEL, -1);
        set => Store.SetInt(DataName.MONOPOLY_PAID_LEVEL, value);
    }

    /// <summary>
    /// The pass levels that the board's bar has shown reached, with their rewards. One reached while the game was
    /// closed, or during the bar's animation, is shown the next time the board opens. Until the board's rules have
    /// seen the record it reads -1, and it then starts at the levels paid.
    /// </summary>
    public static int MonopolyShownLevel
    {
        get => Store.GetInt(DataName.MONOPOLY_SHOWN_LEVEL, -1);
        set => Store.SetInt(DataName.MONOPOLY_SHOWN_LEVEL, value);
    }

    /// <summary>
    /// The mini-game that a die has bought and whose prize the record does not hold yet, as a game kind, or -1. The
    /// token waits on its tile until the game is played, however often the game closes in between.
    /// </summary>
    public static int MonopolyOwedGame
    {
        get => Store.GetInt(DataName.MONOPOLY_OWED_GAME, -1);
        set => Store.SetInt(DataName.MONOPOLY_OWED_GAME, value);
    }

    /// <summary>
    /// What the owed mini-game has won so far and keeps whatever stops it, or -1 while it has won nothing to keep: the
    /// bubbles' count from the moment play begins, the house's crowned line from the find that decides it.
    /// </summary>
    public static int MonopolyOwedPrize
    {
        get => Store.GetInt(DataName.MONOPOLY_OWED_PRIZE, -1);
        set => Store.SetInt(DataName.MONOPOLY_OWED_PRIZE, value);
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
