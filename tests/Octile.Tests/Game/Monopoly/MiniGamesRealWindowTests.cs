namespace Octile.Tests;

/// <summary>
/// Both mini-games of the dice board, met in the real program's window as a first game meets them, played to their
/// prize and claimed, after which the board rolls on.
/// </summary>
[Collection(RealWindow.Alone)]
public sealed class MiniGamesRealWindowTests : RealWindowRun
{
    // A level whose target no roll of these runs reaches, so that no level-up popup comes in the way.
    private const int QuietLevel = 12;
    private const int Dice = 30;
    private const int GameTile = 9;

    private static readonly Lazy<Places> Found = new(FindPlaces);

    // The first game leads a token that stands just before a game tile onto it, and opens the treasure house there.
    [Fact]
    public void RealWindow_the_first_game_tile_opens_the_treasure_house_whose_prize_is_claimed_into_pass_money()
    {
        var places = Found.Value;
        WriteSave(slot: GameTile - 1);
        using var game = Open(places);
        PlayTreasureHouse(game, places, shot: "treasure-opening");
        var claimed = ClaimAndRollOn(game, places, "treasure");

        Assert.Contains(claimed.GetInt(DataName.MONOPOLY_MONEY), new[] { 300, 600, 1000 });
        var save = game.Save;
        Assert.NotEqual(GameTile, save.GetInt(DataName.MONOPOLY_CUR_SLOT));
        Assert.Equal(Dice - 2, save.GetInt(DataName.MONOPOLY_CUR_DICE));
    }

    // The prize that the panel has counted up is the player's: the window closed, or the program killed, before
    // Claim keeps it, and the game owes no mini-game for that die any more.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RealWindow_a_treasure_counted_on_its_panel_is_kept_when_the_game_ends_before_claim(bool killed)
    {
        var places = Found.Value;
        WriteSave(slot: GameTile - 1);
        using var game = Open(places);
        PlayTreasureHouse(game, places);
        Pause(3.5f);
        Shoot(game, $"treasure-unclaimed-{(killed ? "killed" : "closed")}");
        if (killed)
        {
            Kill(game);
        }
        else
        {
            Assert.Equal(0, game.Close().ExitCode);
        }

        var save = game.Save;
        Assert.Contains(save.GetInt(DataName.MONOPOLY_MONEY), TreasureHouseView.LinePrizes);
        Assert.Equal((Dice - 1, -1), (save.GetInt(DataName.MONOPOLY_CUR_DICE), save.GetInt(DataName.MONOPOLY_OWED_GAME, -1)));
    }

    // The third find of a treasure wins its line, which is crowned a moment later: the program killed in that moment,
    // and the event over when it starts again, the line found is paid, not the least that the house pays.
    [Fact]
    public void RealWindow_a_treasure_house_killed_before_its_line_is_crowned_pays_the_line_found()
    {
        var places = Found.Value;
        WriteSave(slot: GameTile - 1);
        int found;
        using (var game = Open(places))
        {
            game.WaitUntil("the treasure house opens", () => Logged("Mini_Game_1_Enter"));
            Pause(2.5f);
            foreach (var box in places.Boxes.TakeWhile(_ => game.Save.GetInt(DataName.MONOPOLY_OWED_PRIZE, -1) < 0))
            {
                game.Window.Tap(box);
                Pause(0.3f);
            }

            Assert.False(Logged("Mini_Game_1_Over"), "the line was crowned before the kill");
            Kill(game);
            var killed = game.Save;
            found = killed.GetInt(DataName.MONOPOLY_OWED_PRIZE, -1);
            Assert.Contains(found, TreasureHouseView.LinePrizes);
            var owed = killed.GetInt(DataName.MONOPOLY_OWED_GAME, -1);
            Assert.Equal(((int)MonoPolyGameType.TreasureHouse, 0), (owed, killed.GetInt(DataName.MONOPOLY_MONEY)));
        }

        string[] afterTheEvent = [.. RealGame.Built, "--settings", RealWindowFiles.AllEvents, "--date", "2030-01-02T12:00"];
        using (var game = new RealGame(display, data.Root, afterTheEvent))
        {
            Pause(8);
            Assert.Equal(0, game.Close().ExitCode);
            var after = game.Save;
            var owed = after.GetInt(DataName.MONOPOLY_OWED_GAME, -1);
            Assert.Equal((found, -1), (after.GetInt(DataName.MONOPOLY_MONEY), owed));
        }
    }

    // A prize that lifts the pass a level pays that level as the panel shows it: the program killed there, and the
    // event over when it starts again, the level's gold is the player's, once, and the home screen shows the level.
    [Fact]
    public void RealWindow_a_level_reached_by_a_prize_is_kept_through_a_kill_and_the_events_end()
    {
        const int gold = 500;
        var places = Found.Value;
        WriteSave(slot: GameTile - 1, level: 1, money: places.Targets[1] - 50, gold: gold);
        using (var game = Open(places))
        {
            PlayTreasureHouse(game, places);
            Pause(1);
            Kill(game);
            var killed = game.Save;
            Assert.Equal((2, 2, gold + 30), (killed.GetInt(DataName.MONOPOLY_CUR_LEVEL), killed.GetInt(DataName.MONOPOLY_PAID_LEVEL), killed.GetInt(DataName.GOLD)));
        }

        using (var game = new RealGame(display, data.Root, [.. RealGame.Built, "--settings", RealWindowFiles.AllEvents, "--date", "2030-01-02T12:00"]))
        {
            Pause(8);
            Shoot(game, "levels-after-the-event");
            Assert.Equal(0, game.Close().ExitCode);
            var after = game.Save;
            Assert.Equal((gold + 30, 2), (after.GetInt(DataName.GOLD), after.GetInt(DataName.MONOPOLY_SHOWN_LEVEL)));
        }
    }

    // From the tile before the start, the first game's second lap leads through the prison onto the game tile, and
    // opens the bubbles there. The tries in prison are chance, so the die is pressed until the bubbles open. A press
    // while the token still hops is not a roll, so the rolls are counted by the dice spent.
    [Fact]
    public void RealWindow_the_second_lap_opens_the_bubbles_whose_prize_is_claimed_into_pass_money()
    {
        const int mostRolls = 8;
        var places = Found.Value;
        WriteSave(slot: MonopolyActivityData.SlotCount - 1);
        using var game = Open(places);
        game.WaitUntil("the bubbles open", () => Logged("Mini_Game_2_Enter"), () =>
        {
            Pause(3.5f);
            if (!Logged("Mini_Game_2_Enter"))
            {
                var rolls = Dice - game.Save.GetInt(DataName.MONOPOLY_CUR_DICE);
                Assert.True(rolls < mostRolls, $"{rolls} rolls did not reach the bubbles");
                game.Window.Tap(places.Dice);
            }
        });
        Pause(1.5f);
        var before = game.Save;
        Assert.Equal((GameTile, 0), (before.GetInt(DataName.MONOPOLY_CUR_SLOT), before.GetInt(DataName.MONOPOLY_IMPRISONMENT)));
        Shoot(game, "bubbles-intro");
        game.Window.Tap(Vector2.Zero);
        Pause(6);
        var rows = new[] { 300f, 100, -100, -300 };
        for (var sweep = 0; !Logged("Mini_Game_2_Over") && sweep < 60; sweep++)
        {
            foreach (var y in rows)
            {
                game.Window.Tap(new(((sweep * 3 + (int)y / 100) % 7 - 3) * 90, y));
            }

            if (sweep == 8)
            {
                Shoot(game, "bubbles-play");
            }
        }

        game.WaitUntil("the bubbles end", () => Logged("Mini_Game_2_Over"));
        var claimed = ClaimAndRollOn(game, places, "bubbles");

        // Some of the many presses burst bubbles, and every bubble holds a multiple of ten. A prize that climbs a
        // level spends that level's target.
        var prize = PassMoney(claimed, places) - PassMoney(before, places);
        Assert.True(prize > 0 && prize % 10 == 0, $"the claim paid {prize}");
        var after = game.Save;
        Assert.NotEqual(GameTile, after.GetInt(DataName.MONOPOLY_CUR_SLOT));
        Assert.Equal(before.GetInt(DataName.MONOPOLY_CUR_DICE) - 1, after.GetInt(DataName.MONOPOLY_CUR_DICE));
    }

    /// <summary>Where the buttons are, found in a game without a window, which lays its screens out alike.</summary>
    private static Places FindPlaces()
    {
        using var game = GameDriver.Start(new GameSetup().WithAllEvents());
        game.Open<MonopolyStartView>();
        var play = game.Find<Node>(LanguageKey.WORD_PLAY).WorldBounds.Center;
        game.PressBack();
        game.Open<MonopolyView>();
        var dice = game.Find<Node>("dice").WorldBounds.Center;
        game.Do(() => GameUitl.MonoPolyMiniGame((int)MonoPolyGameType.TreasureHouse, null, null));
        game.Wait(2);
        var view = game.Find<TreasureHouseView>();
        var boxes = view.Boxes.Select(box => box.WorldBounds.Center).ToList();
        foreach (var box in view.Boxes.TakeWhile(_ => !view.IsCompeleted))
        {
            game.Tap(box);
            game.Wait(0.3f);
        }

        game.WaitUntil(() => game.Nodes.OfType<MiniGameSettleBoard>().Any(board => board.CanClaim));
        var claim = game.Find<Node>(LanguageKey.WORD_CLAIM).WorldBounds.Center;
        var rules = MonopolyActivityData.mSelfData;
        var targets = Enumerable.Range(0, rules.TopLevel).Select(rules.GetNextTargetNum).ToList();
        return new(play, dice, boxes, claim, targets);
    }

    /// <summary>All the pass money a save has earned: that spent on the levels below its own, and what is left.</summary>
    private static int PassMoney(PreferenceStore save, Places places) =>
        places.Targets.Take(save.GetInt(DataName.MONOPOLY_CUR_LEVEL)).Sum() + save.GetInt(DataName.MONOPOLY_MONEY);

    private static void Pause(float seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));

    private RealGame Open(Places places)
    {
        var game = new RealGame(display, data.Root, [.. RealGame.Built, "--settings", RealWindowFiles.AllEvents]);
        Pause(6);
        game.Window.Tap(places.Play);
        Pause(2.5f);
        Shoot(game, "board");
        game.Window.Tap(places.Dice);
        return game;
    }

    /// <summary>Claims the counted prize, and rolls once more: the board heard the end and lets the token go.</summary>
    /// <returns>The save just after the claim.</returns>
    private static PreferenceStore ClaimAndRollOn(RealGame game, Places places, string name)
    {
        Pause(3.5f);
        Shoot(game, $"{name}-prize");
        game.Window.Tap(places.Claim);
        Pause(3);
        Shoot(game, $"{name}-claimed");
        var claimed = game.Save;
        game.Window.Tap(places.Dice);
        Pause(3.5f);
        Shoot(game, $"{name}-rolled-on");
        Assert.Equal(0, game.Close().ExitCode);
        return claimed;
    }

    /// <summary>Whether the game has reported this to its analytics.</summary>
    private bool Logged(string text)
    {
        var file = data.PathOf("analytics.jsonl");
        if (!File.Exists(file))
        {
            return false;
        }

        using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains($"\"{text}\"", StringComparison.Ordinal);
    }

    // A player whose tutorials are done, meeting the dice board's notice for the first time.
    private void WriteSave(int slot, int level = QuietLevel, int money = 0, int gold = 300)
    {
        var save = new Dictionary<string, object>
        {
            [DataName.NEED_GUIDE] = 0,
            [DataName.ADVENTURE_GUIDE] = 0,
            [DataName.MATCH_GUIDE] = 1,
            [DataName.MERGE_START] = 1,
            [DataName.MONOPOLY_GUIDE] = 0,
            [DataName.ADVENTURE_ISSUE] = Globals.ADVENTURE_ISSUE_CUR,
            [DataName.MERGE_ISSUE] = Globals.MERGE_ISSUE_CUR,
            [DataName.MONOPOLY_ISSUE] = Globals.MONOPOLY_ISSUE_CUR,
            [DataName.MONOPOLY_CUR_SLOT] = slot,
            [DataName.MONOPOLY_CUR_LEVEL] = level,
            [DataName.MONOPOLY_MONEY] = money,
            [DataName.GOLD] = gold,
            [DataName.MONOPOLY_CUR_DICE] = Dice,
            [IConsentService.PurposeConsentsKey] = new string('0', 11),
        };
        using var file = File.Create(data.PathOf("save.json"));
        SaveJson.Write(file, save);
    }

    /// <summary>Turns the treasure house's cards, as it opens after the roll, until it has found its prize.</summary>
    private void PlayTreasureHouse(RealGame game, Places places, string? shot = null)
    {
        game.WaitUntil("the treasure house opens", () => Logged("Mini_Game_1_Enter"));
        Pause(2.5f);
        if (shot is not null)
        {
            Shoot(game, shot);
        }

        foreach (var box in places.Boxes.TakeWhile(_ => !Logged("Mini_Game_1_Over")))
        {
            game.Window.Tap(box);
            Pause(0.9f);
        }

        game.WaitUntil("the treasure house ends", () => Logged("Mini_Game_1_Over"));
    }

    private static void Kill(RealGame game)
    {
        game.Program.Signal("KILL");
        game.Program.WaitForExit();
    }

    private static void Shoot(RealGame game, string name) => RealWindowFiles.Shoot(game.Window, "minigames", name);

    private sealed record Places(
        Vector2 Play, Vector2 Dice, IReadOnlyList<Vector2> Boxes, Vector2 Claim, IReadOnlyList<int> Targets);
}
