/*
 * Runs the bot over the adventure levels in one of two ways, on one game that lasts for the whole
 * command. PlayThrough follows the season as a player does, through result and reward screens,
 * until the current level lies past the last one. MeasureLevels instead sets the level before each
 * attempt and counts wins. Both steer by LocalData.CurAdventureLevel, which a win moves forward
 * and which LevelPlayer compares to tell a win from a loss.
 */
using System.CommandLine;
using System.Globalization;

namespace Octile.Tools;

/// <summary>Measures how often the bot wins each adventure level, or plays the season through from the first.</summary>
public sealed class SeasonTool : ITool
{
    private const int PlentyOfGold = 1_000_000;

    public Command Create()
    {
        var runs = new Option<int>("--runs") { Description = "Fresh attempts at each level.", DefaultValueFactory = _ => 10 };
        var levels = new Option<string>("--levels") { Description = "First and last level, as 1-60.", DefaultValueFactory = _ => "" };
        var through = new Option<bool>("--through") { Description = "Play the season from level 1 until it is won." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var skill = new Option<Skill>("--skill") { DefaultValueFactory = _ => Skill.Casual };
        var noRevive = new Option<bool>("--no-revive") { Description = "Decline the revive offer." };
        var command = new Command("season", "Lets the bot play the adventure levels.") { runs, levels, through, seed, skill, noRevive };
        // Only measuring reads the runs, the levels and the revive choice; a season played through
        // keeps LevelPlayer's default of taking revives.
        command.SetAction(given =>
        {
            using var game = Start(given.GetValue(seed));
            if (given.GetValue(through))
            {
                PlayThrough(game, new LevelPlayer(game, given.GetValue(skill), given.GetValue(seed)));
            }
            else
            {
                var player = new LevelPlayer(game, given.GetValue(skill), given.GetValue(seed)) { TakesRevive = !given.GetValue(noRevive) };
                MeasureLevels(game, player, given.GetValue(runs), given.GetValue(levels) ?? "");
            }
        });
        return command;
    }

    /// <summary>A player with gold for every revive, inside an open season.</summary>
    public static GameDriver Start(int seed)
    {
        var setup = new GameSetup { Seed = seed };
        setup.With(setup.Settings.Adventure);
        // The gold has to be in the save before the game starts from this setup.
        setup.Save.SetInt(DataName.GOLD, PlentyOfGold);
        var game = GameDriver.Start(setup);
        return game;
    }

    /// <summary>Plays every level in turn, again after each loss, and reports the attempts and the trophies.</summary>
    public static (int Attempts, int Trophies) PlayThrough(GameDriver game, LevelPlayer player)
    {
        var attempts = 0;
        game.Do(() => LocalData.CurAdventureLevel = 1);
        game.Play(GameType.Adventure);
        // Winning the last level puts the current level one past the count, which ends the loop; a
        // loss leaves it where it was, so the same level is played again.
        while (LocalData.CurAdventureLevel <= AdventureCFG.items.Count)
        {
            attempts++;
            // Read before playing, because a win moves the current level on and the report would
            // then name the next one.
            var level = LocalData.CurAdventureLevel;
            var won = player.PlayOut();
            Console.WriteLine(FormattableString.Invariant($"level {level}: {(won ? "won" : "lost")}"));
            // PlayOut leaves the result open. After the last win there is no further level to
            // start, so the result stays as it is and the loop ends.
            if (LocalData.CurAdventureLevel <= AdventureCFG.items.Count)
            {
                var result = game.Find<AdventureGameOverView>();
                // Looked up inside the result view, so that a node called "play" elsewhere in the
                // scene cannot be taken for it.
                var play = result.SelfAndDescendants().First(node => node.Name == "play");
                // Either a reward opens over the result or its play button comes within reach;
                // which one happens decides whether there is something to collect first.
                game.WaitUntil(() => game.Shows<RewardView>() || game.CanReach(play), seconds: 10);
                if (game.Shows<RewardView>())
                {
                    game.Wait(1);
                    game.Tap(LanguageKey.WORD_COLLECT);
                }

                // Waits anew, since collecting a reward takes time to uncover the button, and the
                // result must also be ready to close before the tap.
                game.WaitUntil(() => result.CanClose && game.CanReach(play), seconds: 10);
                game.Tap(play);
                game.Wait(1.5f);
            }
        }

        // Trophies are kept as one text with bars between them; dropping empty entries makes an
        // empty text count as 0 and "a|b|" as 2.
        var trophies = LocalData.AdventureTrophy.Split('|', StringSplitOptions.RemoveEmptyEntries).Length;
        Console.WriteLine($"season won in {attempts} attempts; trophies: {trophies}");
        return (attempts, trophies);
    }

    private static void MeasureLevels(GameDriver game, LevelPlayer player, int runs, string range)
    {
        var count = AdventureCFG.items.Count;
        // "5-9" gives the bounds 5 and 9. An empty range gives none, and anything but exactly two
        // bounds means all levels; a bound that is not a number throws.
        var bounds = range.Split('-', StringSplitOptions.RemoveEmptyEntries).Select(bound => int.Parse(bound, CultureInfo.InvariantCulture)).ToArray();
        var (first, last) = bounds is [var a, var b] ? (a, b) : (1, count);
        Console.WriteLine("| Level | Goal | Wins |");
        Console.WriteLine("|---:|---|---:|");
        for (var level = first; level <= last; level++)
        {
            var wins = 0;
            for (var run = 0; run < runs; run++)
            {
                var at = level;
                // Set again for each run, because a win in the run before has moved the current
                // level on.
                game.Do(() => LocalData.CurAdventureLevel = at);
                wins += player.PlayFresh() ? 1 : 0;
            }

            // Looked up by the level number itself, counted from 1. A condition such as "3_5" is
            // printed as "collect 3+5".
            var vo = AdventureCFG.items[level];
            var goal = vo.Type == AdventureGoal.ScoreGoal ? $"{vo.Condition} points" : $"collect {vo.Condition.Replace('_', '+')}";
            Console.WriteLine(FormattableString.Invariant($"| {level} | {goal} | {wins}/{runs} |"));
        }
    }
}
