namespace Octile.Game;

/// <summary>What the race pays by finishing place, and the chest that shows it.</summary>
public static class RacePrizes
{
    public static readonly IReadOnlyList<string> COMPLETE_REWARDS = ["0_200|1_1", "0_50|1_1", "0_100", "0_30", "0_10"];

    private const int Chests = 3;

    /// <summary>The prize of a place counted from 0; the race is only ever paid by a place that its room shows.</summary>
    public static string For(int place) => COMPLETE_REWARDS[Math.Clamp(place, 0, COMPLETE_REWARDS.Count - 1)];

    /// <summary>Gold for the first, silver for the second, bronze for all the others.</summary>
    public static string ChestOf(int place) => $"online/race/chest{Math.Clamp(place, 0, Chests - 1) + 1}";
}
