/*
 * Adds the merge-season command, which estimates how soon a keen player builds the submarine. Run
 * starts a game briefly to read the item table and the boxes given by the gift ladder, then plays
 * one MergeSeason per player without it. It prints the share of players who finish in time and, if
 * there are any, their days and boxes used.
 */
using System.CommandLine;

namespace Octile.Tools;

/// <summary>Plays many seasons of a keen player and says when they build the submarine.</summary>
public sealed class MergeTuneTool : ITool
{
    private const int Days = 14;

    public Command Create()
    {
        var players = new Option<int>("--players") { DefaultValueFactory = _ => 1000 };
        var boxes = new Option<int>("--boxes") { Description = "Boxes earned a day.", DefaultValueFactory = _ => 15 };
        var ads = new Option<int>("--bubble-ads")
        {
            Description = "Bubbles freed by ads a day.",
            DefaultValueFactory = _ => 2,
        };
        var command = new Command("merge-season", "Simulates the merge event's season of a keen player.")
        {
            players, boxes, ads,
        };
        command.SetAction(given => Run(given.GetValue(players), given.GetValue(boxes), given.GetValue(ads)));
        return command;
    }

    private static void Run(int players, int boxesADay, int bubbleAdsADay)
    {
        // Filled inside the game below and used after it is disposed, so the action passed to Do
        // has to have run by then.
        IReadOnlyDictionary<int, MergeItemVo> items = null!;
        var ladderBoxes = 0;
        using (var game = GameDriver.Start(new GameSetup().WithMerge()))
        {
            game.Do(() =>
            {
                items = MergeItemCFG.items;
                // Adds up the merge boxes in the rewards of all rungs, as if the player collected
                // the whole ladder.
                ladderBoxes = MergeGiftCFG.Rows.SelectMany(rung => GameUitl.GetItemDatasByProductStr(rung.Reward))
                    .Where(reward => reward.itemId == Item.Merge).Sum(reward => reward.itemNum);
            });
        }

        List<int> finishDays = [];
        List<int> boxesUsed = [];
        for (var seed = 0; seed < players; seed++)
        {
            // The player's number is the seed, so a repeated run gives the same figures, and runs
            // with other options use the same seeds.
            var season = new MergeSeason(items, new Random(seed), bubbleAdsADay);
            var day = 1;
            // Day one gets the starting boxes and the whole ladder on top of the daily ones. With
            // 15 a day, later days get just 15.
            season.PlayDay(LocalData.StartingMergeBoxes + ladderBoxes + boxesADay);
            // The day is counted before it is played, so the last one played is day 14.
            while (season.Level < MergeIds.Submarine && day < Days)
            {
                day++;
                season.PlayDay(boxesADay);
            }

            if (season.Level == MergeIds.Submarine)
            {
                finishDays.Add(day);
                boxesUsed.Add(season.BoxesOpened);
            }
        }

        // Sorting makes the positions below percentiles. The lists are sorted separately, so an
        // index no longer means the same player in both.
        finishDays.Sort();
        boxesUsed.Sort();
        Console.WriteLine($"{boxesADay} boxes a day, {ladderBoxes} from the gifts, {bubbleAdsADay} bubble ads a day:");
        // The share is of all players, while the figures below cover finishers only: 650 of 1000
        // prints 65.0 %.
        Console.WriteLine($"{finishDays.Count * 100.0 / players:F1} % build the submarine within {Days} days");
        if (finishDays.Count > 0)
        {
            // For ten finishers these are indexes 5 and 9, the sixth and the last; for a single
            // one both are 0. An even count takes the upper of the two middle values.
            var (median, slow) = (finishDays[finishDays.Count / 2], finishDays[finishDays.Count * 9 / 10]);
            Console.WriteLine($"day: median {median}, slowest tenth from {slow}");
            Console.WriteLine($"boxes opened: median {boxesUsed[boxesUsed.Count / 2]}");
        }
    }
}
