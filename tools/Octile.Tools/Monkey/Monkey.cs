namespace Octile.Tools;

/// <summary>
/// Plays a headless game at random, with every event open: taps, drags, the back key, focus changes, clock jumps,
/// ads that fail, a store that goes away, and quits and kills at any moment. It stops at the first fault.
/// </summary>
public sealed class Monkey : IDisposable
{
    /// <summary>Game time in which a player who keeps acting must see the screen change.</summary>
    private const float SecondsWithoutWayOn = 180;

    /// <summary>What a well-stocked player has put by.</summary>
    private const int StockedGold = 5000;

    private const int StockedDice = 200;
    private const int StockedBoxes = 200;
    private const int StockedBest = 3000;

    /// <summary>In a race or duel, one action in so many is the connection going or coming back.</summary>
    private const int OnlineDropOdds = 20;

    private readonly Random random;
    private readonly Queue<string> recent = new();
    private readonly HashSet<string> reached = [];
    private readonly HashSet<string> tried = [];
    private readonly Ledger ledger = new();
    private string lastLook = "";
    private double sameLookSince;
    private Rivals? rivals;

    /// <param name="start">The save to start on; by default it follows from the seed.</param>
    public Monkey(int seed, MonkeyStart? start = null)
    {
        Seed = seed;
        random = new Random(seed);
        Start = start ?? (MonkeyStart)(seed % Enum.GetValues<MonkeyStart>().Length);
        var setup = new GameSetup { Seed = seed, Date = new DateTime(2025, 1, 14, 9, 0, 0).AddMinutes(seed % 1440) };
        Prepare(setup, Start, seed);
        Game = new GameDriver(setup.WithAllEvents()) { AfterStep = Glimpse };
        Game.FinishLoading();
        if (Start == MonkeyStart.Stocked)
        {
            // One level short of the top of the dice board's pass, whose last prize is an avatar, and a point short
            // of the top of the week's ladder, beyond which the week's last event opens.
            Game.Do(() => LocalData.MonopolyCurLevel = LocalData.MonopolyPaidLevel = MonopolyPassCFG.Rows.Count - 1);
            Game.Do(() => LocalData.WeeklyPoint = LocalData.LastWeeklyPoint = WeeklyPointCFG.Rows[^1].Condition - 1);
        }
    }

    public int Seed { get; }

    /// <summary>The save it started on.</summary>
    public MonkeyStart Start { get; }

    public GameDriver Game { get; }

    /// <summary>The scenes and views that have shown so far.</summary>
    public IReadOnlyCollection<string> Reached => reached;

    public double GameSeconds { get; private set; }

    /// <summary>Frees the games of the rivals, if any are left.</summary>
    public void Dispose()
    {
        rivals?.Dispose();
        Game.Dispose();
    }

    /// <summary>Plays for a span of game time.</summary>
    /// <exception cref="MonkeyFailure">Something went wrong; the message names the seed and the last steps.</exception>
    public void Play(double seconds)
    {
        var end = GameSeconds + seconds;
        while (GameSeconds < end)
        {
            var before = Game.Game.Time;
            var action = Game.Setup.Device.QuitRequested ? Wrapped(() => Restart(killed: false)) : Act();
            var passed = Math.Max(Game.Game.Time - before, 0);
            GameSeconds += passed;
            Remember(action);
            Wrapped(() => MeetRivals(passed));
            Check(action);
        }
    }

    private static void Prepare(GameSetup setup, MonkeyStart start, int seed)
    {
        (setup.SkipTutorial, setup.SkipIntroductions) = (start != MonkeyStart.Newcomer, start != MonkeyStart.Returning);
        if (start != MonkeyStart.Stocked)
        {
            return;
        }

        setup.Save.SetInt(DataName.GOLD, StockedGold);
        setup.Save.SetInt(DataName.MONOPOLY_CUR_DICE, StockedDice);
        setup.Save.SetInt(DataName.MERGE_NUM, StockedBoxes);
        setup.Save.SetInt(DataName.CLASSIC_BEST_SCORE, StockedBest);
        if (seed / Enum.GetValues<MonkeyStart>().Length % 2 == 1)
        {
            // Every other stocked player has had the guided first duel and meets real rivals at once.
            setup.Save.SetInt(DataName.SOLO_LEVEL, 1);
            setup.Save.SetInt(DataName.SOLO_STATUS, Rivals.PastTheGuidedDuel);
        }
    }

    /// <summary>
    /// Does something at random. In front of the dice board it rolls every other time, in front of a lobby it often
    /// waits for the room to fill, and in a race or a duel with nothing over it it mostly plays, as a player there
    /// would; elsewhere, and over any popup, it tries anything.
    /// </summary>
    private string Act() => Wrapped(() => (Game.Game.Scene, Game.Nodes.OfType<BaseView>().LastOrDefault()) switch
    {
        (_, MonopolyView) when random.Next(2) == 0 => Roll(),
        (_, MatchStartView or SoloStartView) when random.Next(2) == 0 => Pause(),
        (MatchGameScene or SoloGameScene, null) when random.Next(3) > 0 =>
            random.Next(OnlineDropOdds) == 0 ? ChangeStore() : PlayMoves(),
        _ => Anything(),
    });

    private string Anything() => random.Next(100) switch
    {
        < 36 => TapButton(),
        < 43 => TapAnywhere(),
        < 53 => PlayMoves(),
        < 68 => Drag(),
        < 73 => Back(),
        < 76 => FocusChange(),
        < 79 => JumpClock(),
        < 81 => ChangeAds(),
        < 83 => ChangeStore(),
        < 85 => Restart(killed: random.Next(2) == 0),
        _ => Pause(),
    };

    private string Wrapped(Func<string> action)
    {
        try
        {
            return action();
        }
        catch (Exception error) when (error is not MonkeyFailure)
        {
            throw Failure($"threw {error}");
        }
    }

    /// <summary>Taps a button; as often as not one it has never tried where it stands, like a curious player.</summary>
    private string TapButton()
    {
        var buttons = Game.Nodes.OfType<Button>()
            .Where(button => button.Interactable && Game.CanReach(button)).ToList();
        if (buttons.Count == 0)
        {
            return TapAnywhere();
        }

        var place = Place();
        var untried = buttons.Where(button => !tried.Contains($"{place} {button.Name}")).ToList();
        var choice = untried.Count > 0 && random.Next(2) == 0 ? untried : buttons;
        var button = choice[random.Next(choice.Count)];
        tried.Add($"{place} {button.Name}");
        var name = $"tap {button.GetType().Name} \"{button.Name}\"";
        Game.Tap(button);
        Game.Wait(0.2f);
        return name;
    }

    /// <summary>The scene and the front view: where a button leads from.</summary>
    private string Place() =>
        $"{Game.Game.Scene?.GetType().Name}/{Game.Nodes.OfType<BaseView>().LastOrDefault()?.GetType().Name}";

    /// <summary>Rolls the die of the dice board, as a player with dice to spend does, and watches the hops.</summary>
    private string Roll()
    {
        if (Game.Nodes.LastOrDefault(node => node.Name == "dice") is not { } die || !Game.CanReach(die))
        {
            return TapButton();
        }

        Game.Tap(die);
        Game.Wait(random.Next(5, 30) / 10f);
        return "roll";
    }

    /// <summary>
    /// Brings in rivals once the game waits for a race room to fill or a duel to be found, lets them keep its pace
    /// while it is seated, and lets them go once it has left.
    /// </summary>
    private string MeetRivals(double seconds)
    {
        Game.Game.MakeCurrent();
        var (race, duel, level) = (LocalData.MatchID, LocalData.SoloID, LocalData.SoloLevel);
        var seated = race.Length > 0 || (duel.Length > 0 && duel != FireBaseManager.SoloGuideId);
        if (rivals is null && seated)
        {
            rivals = race.Length > 0 ? Rivals.JoinRace(Game, random) : Rivals.JoinDuel(Game, random, level);
        }
        else if (rivals is not null && !seated && Game.Game.Scene is not (MatchGameScene or SoloGameScene))
        {
            rivals.Dispose();
            rivals = null;
        }
        else
        {
            rivals?.KeepPace(seconds);
        }

        Game.Game.MakeCurrent();
        return "";
    }

    /// <summary>Plays a few real moves, so that games also fill up and end.</summary>
    private string PlayMoves()
    {
        if (Game.Game.Scene is not GameManager scene || scene.IsGameOver)
        {
            return Drag();
        }

        var moves = random.Next(1, 25);
        var bot = new Bot(Game, Skill.Novice, random.Next()) { Pause = 0.05f };
        try
        {
            bot.PlayUntil(() => bot.Moves >= moves || Game.Game.Scene != scene);
        }
        catch (InvalidOperationException) when (Game.Game.Scene != scene)
        {
            // The game left the play scene in the middle of a move, as after a game over.
        }
        catch (TimeoutException)
        {
            // Something over the board waits for the player, such as an ad to close; whether the game is stuck is
            // for the check of a way on to say.
            return $"{bot.Moves} moves, then the board waited";
        }

        return $"{bot.Moves} moves";
    }

    private string TapAnywhere()
    {
        var point = RandomPoint();
        Game.Tap(point);
        return $"tap at {point}";
    }

    private string Drag()
    {
        var from = Game.Game.Scene is GameManager scene && scene.BlockList.Count > 0 && random.Next(4) > 0
            ? scene.BlockList[random.Next(scene.BlockList.Count)].WorldPosition
            : RandomPoint();
        var to = RandomPoint();
        var release = random.Next(10) > 0;
        Game.Drag(from, to, frames: random.Next(2, 20), release);
        if (!release)
        {
            Game.Game.Input.PointerUp(RandomPoint() * 3);
        }

        return $"drag {from} to {to}{(release ? "" : ", released elsewhere")}";
    }

    private string Back()
    {
        Game.PressBack();
        return "back";
    }

    private string FocusChange()
    {
        Game.SwitchAway();
        return "focus lost and back";
    }

    private string JumpClock()
    {
        var minutes = random.Next(10) switch
        {
            0 => -random.Next(1, 600),
            < 5 => random.Next(1, 120),
            < 8 => random.Next(60, 60 * 30),
            _ => random.Next(60 * 24, 60 * 24 * 8),
        };
        Game.Now = Clamp(Game.Now.AddMinutes(minutes));
        Game.Step();
        return $"clock {minutes:+#;-#} min to {Game.Now:yyyy-MM-dd HH:mm}";
    }

    /// <summary>
    /// Keeps the clock near the fortnight in which the events are open, and sometimes just past it. A jump beyond
    /// lands at some moment within instead, as when a player who set the clock ahead sets it back: a clock that
    /// stayed at the far end would leave every event closed for the rest of the run.
    /// </summary>
    private DateTime Clamp(DateTime moment)
    {
        var (first, last) = (Game.Setup.Date.AddDays(-1), Game.Setup.Date.AddDays(16));
        if (moment > last)
        {
            return first.AddMinutes(random.Next((int)(last - first).TotalMinutes));
        }

        return moment < first ? first : moment;
    }

    private string ChangeAds()
    {
        var answer = random.Next(3) switch
        {
            0 => SampleAnswer.Fill,
            1 => SampleAnswer.NoFill,
            _ => new SampleAnswer { FailsToShow = true },
        };
        Game.Setup.Ads.Answer = _ => answer;
        return $"ads now {(answer.Fills ? answer.FailsToShow ? "fail to show" : "fill" : "find nothing")}";
    }

    /// <summary>The store goes away or comes back, or for a while answers so slowly that waits show.</summary>
    private string ChangeStore()
    {
        if (Game.Cloud.Stalled)
        {
            Game.Cloud.Stalled = false;
            return "store answers again";
        }

        if (Game.Cloud.Online && random.Next(3) == 0)
        {
            Game.Cloud.Stalled = true;
            return "store slow";
        }

        Game.Cloud.Online = !Game.Cloud.Online;
        return Game.Cloud.Online ? "store back" : "store lost";
    }

    private string Restart(bool killed)
    {
        Dictionary<string, object> saved = [];
        List<string> unkept = [];
        Game.Restart(killed, meanwhile: () =>
        {
            saved = Game.Setup.Save.Snapshot();
            unkept = ledger.Check(saved);
            ledger.StartedAgain();
        });
        if (unkept.Count > 0)
        {
            throw Failure($"the record lacks what was granted: {string.Join(", ", unkept)}{Environment.NewLine}" +
                $"Ledger:{Environment.NewLine}{string.Join(Environment.NewLine, ledger.Entries)}");
        }

        if (!SaveCheck.RolloverDue(saved, Game.Now, Game.Setup.Settings)
            && SaveCheck.UnexplainedDifferences(saved, Game.Setup.Save.Snapshot(), Game.Now) is { Count: > 0 } changed)
        {
            throw Failure($"the save came back different: {string.Join(", ", changed)}");
        }

        return killed ? "killed and started again" : "quit and started again";
    }

    private string Pause()
    {
        var seconds = random.Next(1, 40) / 10f;
        Game.Wait(seconds);
        return $"wait {seconds} s";
    }

    private Vector2 RandomPoint() => new(
        (float)(random.NextDouble() - 0.5) * Globals.DESIGN_WIDTH,
        (float)(random.NextDouble() - 0.5) * Globals.DESIGN_HEIGHT);

    private void Remember(string action)
    {
        recent.Enqueue($"{GameSeconds,8:0.0}s {action}");
        if (recent.Count > 30)
        {
            recent.Dequeue();
        }
    }

    private void Check(string action)
    {
        Game.Game.MakeCurrent();
        var views = Game.Nodes.OfType<BaseView>().Select(view => view.GetType().Name).ToList();
        var scene = Game.Game.Scene?.GetType().Name ?? "no scene";
        reached.Add(scene);
        reached.UnionWith(views);


        foreach (var (name, balance) in Balances())
        {
            if (balance < 0)
            {
                throw Failure($"{name} is {balance} after {action}");
            }
        }

        // Clocks and countdowns tick on every screen; a screen that changes in nothing but its digits has no way on.
        var nodes = Game.Nodes.Count();
        var texts = string.Concat(Game.Texts.SelectMany(text => text.Where(letter => !char.IsAsciiDigit(letter))));
        var look = $"{scene} {string.Join(",", views)} {nodes} {texts}";
        if (look != lastLook)
        {
            (lastLook, sameLookSince) = (look, GameSeconds);
        }
        else if (GameSeconds - sameLookSince > SecondsWithoutWayOn)
        {
            throw Failure($"nothing has changed for {SecondsWithoutWayOn} s: no way on from {Game.Describe()}");
        }
    }

    /// <summary>Notes what was granted, and the scene and its popups, after every frame: some show for a moment.</summary>
    private void Glimpse()
    {
        Game.Game.MakeCurrent();
        ledger.Watch(Game, GameSeconds);
        if (Game.Game.ActiveScene is not { } scene)
        {
            return;
        }

        reached.Add(scene.GetType().Name);
        foreach (var view in scene.Views.Listed)
        {
            reached.Add(view.GetType().Name);
        }
    }

    private static IEnumerable<(string Name, int Balance)> Balances() =>
    [
        ("gold", LocalData.Gold),
        ("rotations", LocalData.ProRotate),
        ("dice", LocalData.MonopolyCurDice),
        ("merge boxes", LocalData.MergeNum),
    ];

    private MonkeyFailure Failure(string what) => new(
        $"Seed {Seed} failed at {GameSeconds:0.0} s of game time: {what}{Environment.NewLine}" +
        $"Last steps:{Environment.NewLine}{string.Join(Environment.NewLine, recent)}{Environment.NewLine}" +
        $"Replay: dotnet run --project tools/Octile.Tools -- monkey --seed {Seed} --hours {ReplayHours:0.00}");

    /// <summary>Game time enough to come to the failure again; the default run may stop before it.</summary>
    private double ReplayHours => (Math.Floor(GameSeconds / 36) + 1) / 100;
}
