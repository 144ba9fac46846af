namespace Octile.Driver;

/// <summary>A leaderboard group of other players, written straight into a cloud, with the player's own place in it.</summary>
public static class RankGroup
{
    private static readonly string[] Names = ["Acorn", "Biscuit", "BraveOtter", "Bramble", "Churro", "CleverHare"];

    /// <summary>The group of the given week and bracket, holding <paramref name="players"/> entries by score, best first.</summary>
    /// <param name="ownPlace">The player's place counted from 1; the save is given that entry's id.</param>
    public static void Seed(GameSetup setup, int players, int ownPlace, int week, int ownScore, int bracket = 0)
    {
        for (var place = 1; place <= players; place++)
        {
            var id = $"{week}/{bracket}/1/{place}";
            var score = place == ownPlace ? ownScore : ScoreAt(place, players, ownPlace, ownScore);
            var name = Names[place % Names.Length] + (place > Names.Length ? $"{place}" : "");
            var avatar = place % LocalData.StarterAvatars + 1;
            setup.Cloud.Write(
                RankTree.EntryPath(id),
                $$"""{"uid":"{{id}}","name":"{{name}}","score":{{score}},"avatar":{{avatar}},"frame":{{place % 6}}}""");
        }

        setup.Cloud.Write($"rank/{week}/{bracket}/GroupPlayerNum", $"{players}");
        setup.Save.SetString(DataName.RANK_ID, $"{week}/{bracket}/1/{ownPlace}");
    }

    /// <summary>Scores that fall with the place, and leave room for the player's own score where it belongs.</summary>
    private static int ScoreAt(int place, int players, int ownPlace, int ownScore) => place < ownPlace
        ? ownScore + (ownPlace - place) * 137
        : Math.Max(ownScore - (place - ownPlace) * 61, players - place + 100);
}
