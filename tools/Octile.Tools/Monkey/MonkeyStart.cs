namespace Octile.Tools;

/// <summary>The save a monkey starts on.</summary>
public enum MonkeyStart
{
    /// <summary>A player who has seen the tutorial and every introduction.</summary>
    Regular,

    /// <summary>A first start: the tutorial and every introduction are still to come.</summary>
    Newcomer,

    /// <summary>A player back as the events open, whose introductions are due.</summary>
    Returning,

    /// <summary>
    /// A seasoned player with gold, dice and merge boxes put by, a best score that opens the duels, and the dice
    /// board and the week's ladder climbed to just short of their tops. Every other one is past the guided first
    /// duel.
    /// </summary>
    Stocked,
}
