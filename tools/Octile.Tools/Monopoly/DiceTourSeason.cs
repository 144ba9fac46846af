namespace Octile.Tools;

/// <summary>
/// One player's fourteen days on the dice board: each day's dice are rolled at once, a mini-game pays its usual
/// score, and the dice that the pass and the chance cards give are rolled too.
/// </summary>
public sealed class DiceTourSeason(DiceTourPlayer player, Random random, int miniGamePay)
{
    public const int Days = 14;

    /// <summary>The level reached at the end of each day.</summary>
    public int[] LevelByDay { get; } = new int[Days];

    public int DiceRolled { get; private set; }

    /// <summary>Plays the season from a fresh record in the running game.</summary>
    public DiceTourSeason Play()
    {
        GameUitl.ResetMonopoly();
        LocalData.MonopolyGuide = 2;
        var rules = new MonopolyActivityData(MonopolyMapCFG.items, MonopolyPassCFG.Rows, random);
        for (var day = 0; day < Days; day++)
        {
            LocalData.AddDice(player.DiceOfDay(random));
            while (LocalData.MonopolyCurDice > 0 && !rules.IsMaxLevel)
            {
                Turn(rules);
            }

            LevelByDay[day] = LocalData.MonopolyCurLevel;
        }

        return this;
    }

    private void Turn(MonopolyActivityData rules)
    {
        DiceRolled++;
        if (rules.CurSlot is MonopolyGameSlotData { InGame: true } game)
        {
            game.InGame = false;
            rules.PayMiniGame(miniGamePay);
        }

        if (rules.CurSlotCanMove())
        {
            rules.UseDice(out _);
        }
        else
        {
            rules.ExcuteSlot(_ => { });
        }
    }
}
