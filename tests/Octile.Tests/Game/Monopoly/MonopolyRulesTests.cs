/*
 * Checks the Monopoly rules in MonopolyActivityData by calling them directly, with no board on
 * screen. A test writes the token's state to LocalData, builds the rules from a map, a pass and a
 * random source, then rolls with UseDice or acts on the current tile with ExcuteSlot. LocalData
 * has to be written before the rules are built, because they take their starting slot from it. A
 * GameDriver runs behind each test, and its scope is entered for the whole test so that LocalData
 * can be used from the test's own code.
 */
namespace Octile.Tests;

public sealed class MonopolyRulesTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(new GameSetup().WithAllEvents());
    private readonly IDisposable scope;

    public MonopolyRulesTests() => scope = game.Game.Enter();

    /// <summary>
    /// The scope is left before the game that it belongs to is disposed.
    /// </summary>
    public void Dispose()
    {
        scope.Dispose();
        game.Dispose();
    }

    /// <summary>A ring of plain tiles, but for the ones named, with "index:kind" or "index:kind:amount".</summary>
    private static Dictionary<int, MonopolyMapVo> Ring(params string[] tiles)
    {
        // Tiles run from 0 to 23, so a token that moves on from 23 comes to 0 and starts a new
        // lap.
        var map = Enumerable.Range(0, 24).ToDictionary(i => i, i => new MonopolyMapVo(i, 0, 0));
        foreach (var tile in tiles.Select(tile => tile.Split(':').Select(int.Parse).ToArray()))
        {
            // "0:8:1000" makes tile 0 kind 8 with amount 1000; "6:7" has no third part, so its
            // amount is 0.
            map[tile[0]] = new(tile[0], tile[1], tile.ElementAtOrDefault(2));
        }

        return map;
    }

    /// <summary>
    /// Levels are numbered from 1 in the order of the targets: Pass(100, 200) asks 100 for level 1
    /// and 200 for level 2.
    /// </summary>
    private static MonopolyPassVo[] Pass(params int[] targets) =>
        [.. targets.Select((target, i) => new MonopolyPassVo(i + 1, target, "0_10"))];

    /// <summary>
    /// Writes the record first and then builds the rules from it. The single level costs 100,000,
    /// far more than a test wins, so no level-up takes money away.
    /// </summary>
    private static MonopolyActivityData Rules(
        Dictionary<int, MonopolyMapVo> map, Random random, int slot = 0, bool firstGame = false)
    {
        LocalData.MonopolyCurSlot = slot;
        LocalData.MonopolyCurDice = 10;
        LocalData.MonopolyGuide = firstGame ? 1 : 2;
        return new(map, Pass(100_000), random);
    }

    /// <summary>
    /// The steps hold one entry for each tile moved, the landing tile last, so their count is the
    /// distance and [^1] is the landing.
    /// </summary>
    private static List<MonopolySlotReward> Roll(MonopolyActivityData rules)
    {
        Assert.True(rules.UseDice(out var steps));
        return steps;
    }

    /// <summary>
    /// The token starts on 0, so a move of n lands on tile n. A roll onto a prison goes one
    /// further, 2 to 3, but a 6 can't grow and becomes 5.
    /// </summary>
    [Theory]
    [InlineData("2:5", 2, 3)] // a prison as far as the roll is stepped over
    [InlineData("6:5", 6, 5)]
    [InlineData("4:5", 2, 2)] // a prison further than the roll changes nothing
    [InlineData("3:6", 1, 3)] // a chance tile in reach draws the token
    [InlineData("3:6", 6, 3)]
    [InlineData("5:7", 2, 5)] // so does a game tile
    [InlineData("2:5|4:6", 2, 3)] // the nearer prison decides first
    public void The_first_lap_of_a_first_game_steers_the_roll(string tiles, int rolled, int moved)
    {
        var rules = Rules(Ring(tiles.Split('|')), new ScriptedRandom(rolled, 1, 1), firstGame: true);

        Assert.Equal(moved, Roll(rules).Count);
    }

    [Fact]
    public void The_second_lap_of_a_first_game_steers_onto_the_bubbles_and_then_into_the_prison()
    {
        // From 18 the 1 leads to 19, and the 6 goes over the start to 1 and begins lap 1. The 3 is
        // then cut to a single step, onto the bubbles at 2.
        var rules = Rules(Ring("2:7", "4:5"), new ScriptedRandom(1, 6, 3, 5, 6), slot: 18, firstGame: true);

        // Nothing to steer to within reach ends the first lap's game steering.
        Roll(rules);
        Assert.Equal((19, 1), (rules.CurSlot.Index, rules.NeedEnterGame));
        Roll(rules);
        Assert.Equal((1, 1), (rules.CurSlot.Index, rules.Laps));

        var landing = Roll(rules)[^1];
        Assert.Equal((2, (int)MonoPolyGameType.ShootBubble), (landing.index, landing.reward?.num));
        Assert.Equal(2, rules.NeedEnterGame);

        ((MonopolyGameSlotData)rules.CurSlot).InGame = false;
        // The prison lies two tiles on, at 4; the token could not leave the bubbles before their
        // game was marked as over.
        Assert.Equal(MonoPolyPlayerMoveState.imprisonment, Roll(rules)[^1].moveState);
    }

    [Fact]
    public void On_the_shipped_board_every_first_game_meets_a_money_card_the_treasure_house_and_the_bubbles()
    {
        for (var seed = 0; seed < 60; seed++)
        {
            // The record is shared by all seeds, so each one has to reset it, the prison included,
            // or it would start where the last one stopped.
            LocalData.MonopolyCurSlot = 0;
            LocalData.MonopolyCurDice = 100;
            LocalData.MonopolyGuide = 1;
            LocalData.MonopolyImprisonment = false;
            var rules = new MonopolyActivityData(MonopolyMapCFG.items, MonopolyPassCFG.Rows, new Random(seed));
            var met = new List<(int Lap, MonopolyExcuteReward Effect)>();
            while (rules.Laps < 2)
            {
                if (rules.CurSlot is MonopolyGameSlotData { InGame: true } game)
                {
                    // Stands for playing the game to its end; otherwise the token would stay on
                    // this tile and the loop would not finish.
                    game.InGame = false;
                }

                // Rolls only when the token may move. The other branch also takes a roll that
                // landed on nothing, where ExcuteSlot has no effect, and a jailed token, for which
                // it is a try to get free.
                if (rules.CurSlotCanMove() && rules.UseDice(out var steps) && steps[^1].reward is { } effect)
                {
                    // The lap is read after the roll, so a landing beyond the start counts for the
                    // new lap.
                    met.Add((rules.Laps, effect));
                }
                else
                {
                    rules.ExcuteSlot(_ => { });
                }
            }

            var games = met.Where(m => m.Effect.slotType == MonopolySlotType.Game).ToList();
            var card = met.First(m => m.Effect.slotType == MonopolySlotType.Event).Effect;
            Assert.Equal(MonoPolyEventType.GetMonoPolyMoney, card.eventType);
            Assert.Equal((0, (int)MonoPolyGameType.TreasureHouse), (games[0].Lap, games[0].Effect.num));
            Assert.Contains(games, m => m.Lap == 1 && m.Effect.num == (int)MonoPolyGameType.ShootBubble);
        }
    }

    [Fact]
    public void A_first_chance_card_is_money_and_a_first_game_tile_the_treasure_house()
    {
        // The 4 is steered to the chance tile at 3. The next roll starts there and ends on the
        // game tile at 6, three tiles on.
        var random = new ScriptedRandom(4, 2, 1, 6, 1);
        var rules = Rules(Ring("3:6", "6:7"), random, firstGame: true);

        var card = Roll(rules)[^1].reward!;
        Assert.Equal((MonoPolyEventType.GetMonoPolyMoney, 1000), (card.eventType, card.num));
        Assert.Equal(1000, LocalData.MonopolyMoney);

        var game = Roll(rules)[^1];
        Assert.Equal((6, (int)MonoPolyGameType.TreasureHouse), (game.index, game.reward?.num));
        // The token is held until the game is over, so no die can be spent meanwhile.
        Assert.False(rules.CurSlotCanMove());
        Assert.False(rules.UseDice(out _));
    }

    [Fact]
    public void A_roll_over_the_start_pays_it_in_passing_and_a_back_card_keeps_that()
    {
        // From 21 the 4 passes 22, 23 and the start, which pays 1000, and lands on 1. The card
        // there sends the token back to 21, but the lap and the money stay.
        var random = new ScriptedRandom(4, 2, 4, 1);
        var rules = Rules(Ring("0:8:1000", "1:6"), random, slot: 21);

        var steps = Roll(rules);

        Assert.Equal([22, 23, 0, 1], steps.Select(step => step.index));
        Assert.Equal(3, steps.Count(step => step.moveState == MonoPolyPlayerMoveState.PassBy));
        Assert.Equal((MonoPolyEventType.Back, 21), (steps[^1].reward!.eventType, steps[^1].reward!.num));
        Assert.Equal((21, 21, 1), (rules.CurSlot.Index, LocalData.MonopolyCurSlot, rules.Laps));
        Assert.Equal(1000, LocalData.MonopolyMoney);

        // Back on the same tile without having passed it, the card can't be Back again.
        Roll(rules);
        // Checks the range of the last draw rather than the card drawn, since one scripted card
        // would not prove that Back was left out.
        Assert.Equal(2, random.Bounds[^1]);
    }

    [Fact]
    public void The_prison_frees_on_a_six_or_on_the_fourth_try()
    {
        // The 3 leads into the prison, and 2, 5 and 1 are the failed tries. The fourth try gives a
        // 6 that the script doesn't hold.
        var rules = Rules(Ring("3:5"), new ScriptedRandom(3, 2, 5, 1), slot: 0);
        var jail = Roll(rules)[^1];
        Assert.Equal((MonoPolyPlayerMoveState.imprisonment, -1), (jail.moveState, jail.reward?.num));
        Assert.True(LocalData.MonopolyImprisonment);
        Assert.False(rules.UseDice(out _));

        var faces = new List<int?>();
        for (var i = 0; i < 4; i++)
        {
            rules.ExcuteSlot(effect => faces.Add(effect?.num));
        }

        Assert.Equal([2, 5, 1, 6], faces);
        var prison = (LocalData.MonopolyImprisonment, LocalData.MonopolyImprisonmentExcuteNum, LocalData.MonopolyCurDice);
        // One die went on the roll and one on each of the four tries, which leaves 5.
        Assert.Equal((false, 0, 10 - 1 - 4), prison);
        // The callback fails the test if it runs at all: on a free token ExcuteSlot must not
        // report a try.
        rules.ExcuteSlot(_ => Assert.Fail("a free token is not tried"));
    }

    [Fact]
    public void A_win_climbs_every_level_it_pays_for_and_the_top_takes_no_more()
    {
        LocalData.MonopolyCurLevel = 0;
        LocalData.MonopolyMoney = 50;
        var rules = new MonopolyActivityData(Ring(), Pass(100, 200, 300), new ScriptedRandom());

        // 50 and 800 make 850; the levels take 100, 200 and 300, and 250 are left at the top.
        rules.GetMonoPolyMoney(800);

        Assert.Equal((3, 250, true), (LocalData.MonopolyCurLevel, LocalData.MonopolyMoney, rules.IsMaxLevel));
        Assert.Equal(
            ["Mono_Level1", "Mono_Level2", "Mono_Level3"],
            game.Analytics.Lines.Where(line => line.StartsWith("Monopoly event_7")).Select(line => line.Split('=')[1]));
        // At the top, further money is dropped, and the next target reads -1.
        rules.GetMonoPolyMoney(500);
        Assert.Equal((250, -1), (LocalData.MonopolyMoney, rules.GetNextTargetNum(-1)));
    }

    /// <summary>
    /// 24 is one past the last tile and 40 is above both levels; the other case lies below the
    /// tables. The slot falls back to 0. A level too high counts as the top, with no next target,
    /// and a negative one as the start, with 100 to reach.
    /// </summary>
    [Theory]
    [InlineData(24, 40)]
    [InlineData(-3, -2)]
    public void A_saved_slot_or_level_outside_the_tables_is_no_crash(int slot, int level)
    {
        LocalData.MonopolyCurSlot = slot;
        LocalData.MonopolyCurLevel = level;

        var rules = new MonopolyActivityData(Ring(), Pass(100, 200), new ScriptedRandom(2));

        Assert.Equal(0, rules.CurSlot.Index);
        Assert.Equal(level > 0 ? -1 : 100, rules.GetNextTargetNum(-1));
        Assert.Null(rules.GetPassReward(level));
        Assert.True(rules.UseDice(out _));
    }

    [Fact]
    public void Taking_the_cloud_copy_rebuilds_the_rules_from_the_reset_record()
    {
        LocalData.MonopolyCurSlot = 7;
        // Kept to compare with later: rules that outlived the reset would leave the token on 7
        // while the record says 0.
        var before = MonopolyActivityData.mSelfData;
        Assert.Equal(7, before.CurSlot.Index);

        LocalData.ResetDataAfterLoadCloudData();

        Assert.NotSame(before, MonopolyActivityData.mSelfData);
        Assert.Equal(0, MonopolyActivityData.mSelfData.CurSlot.Index);
    }
}
