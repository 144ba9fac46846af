using System.Runtime.CompilerServices;

namespace Octile.Tools;

/// <summary>
/// Other players on the monkey's store. When the monkey waits for a race or a duel they join it, and then play their
/// part at its pace, so that its rooms fill and its games come to an end.
/// </summary>
public sealed class Rivals : IDisposable
{
    private const int Funds = 1000;

    /// <summary>The lobby's mark of a player who has had the guided first duel.</summary>
    public const int PastTheGuidedDuel = 3;

    /// <summary>A duel starts once its room has two.</summary>
    private const int DuelRivals = 1;

    /// <summary>A rival moves about once in so many frames: about as often as a player who thinks a little.</summary>
    private const int FramesPerMove = 90;

    /// <summary>The rivals of each game that has some, so that what plays that game can let them play along.</summary>
    private static readonly ConditionalWeakTable<GameDriver, Rivals> OfHost = [];

    private readonly List<Rival> rivals = [];
    private readonly Random random;

    private Rivals(Random random) => this.random = random;

    public int Count => rivals.Count;

    /// <summary>The rivals' games, in the order they joined.</summary>
    public IEnumerable<GameDriver> Games => rivals.Select(rival => rival.Game);

    /// <summary>The rivals who joined this game.</summary>
    public static Rivals Of(GameDriver host) =>
        OfHost.TryGetValue(host, out var rivals) ? rivals : throw new InvalidOperationException("No rivals joined.");

    /// <summary>The rivals who joined this game, if any did.</summary>
    public static Rivals? Find(GameDriver host) => OfHost.TryGetValue(host, out var rivals) ? rivals : null;

    /// <summary>Fills the race room that the game waits in.</summary>
    public static Rivals JoinRace(GameDriver host, Random random)
    {
        var rivals = new Rivals(random);
        OfHost.AddOrUpdate(host, rivals);
        for (var i = 1; i < MatchRoomData.RoomSize; i++)
        {
            var game = rivals.Start(host);
            game.Open<MatchStartView>();
            game.Tap(LanguageKey.GAME_FREE);
        }

        return rivals;
    }

    /// <summary>Takes the other seat of the duel that the game waits for, at the same level.</summary>
    public static Rivals JoinDuel(GameDriver host, Random random, int level)
    {
        var rivals = new Rivals(random);
        OfHost.AddOrUpdate(host, rivals);
        for (var i = 0; i < DuelRivals; i++)
        {
            var game = rivals.Start(host, save =>
            {
                save.SetInt(DataName.SOLO_LEVEL, level);
                save.SetInt(DataName.SOLO_STATUS, PastTheGuidedDuel);
            });
            game.Open<SoloStartView>();
            game.Tap(LanguageKey.SOLO_FIND);
        }

        return rivals;
    }

    /// <summary>Lets as much time pass for each rival as passed for the monkey, and has them play meanwhile.</summary>
    public void KeepPace(double seconds)
    {
        foreach (var rival in rivals)
        {
            rival.KeepPace(seconds);
        }
    }

    /// <summary>Plays the game and its rivals side by side, a short stretch at a time, until it is done.</summary>
    public void Along(GameDriver host, Func<bool> done, float seconds = 30)
    {
        const float Stretch = 0.1f;
        for (var waited = 0f; !done(); waited += Stretch)
        {
            if (waited > seconds)
            {
                throw new TimeoutException($"Not done after {seconds} s with the rivals. {host.Describe()}");
            }

            host.Wait(Stretch);
            KeepPace(Stretch);
        }
    }

    public void Dispose() => rivals.ForEach(rival => rival.Game.Dispose());

    private GameDriver Start(GameDriver host, Action<PreferenceStore>? prepare = null)
    {
        var seed = random.Next();
        var setup = new GameSetup { Seed = seed, Cloud = host.Setup.Cloud, Date = host.Now }.WithAllEvents();
        prepare?.Invoke(setup.Save);
        var game = GameDriver.Start(setup);
        game.Do(() => (LocalData.NickName, LocalData.Gold) = ($"Rival{rivals.Count + 1}", Funds));
        rivals.Add(new(game, new Random(seed)));
        return game;
    }

    /// <summary>One rival, who plays a move now and then while a race or duel runs, and otherwise just waits.</summary>
    private sealed class Rival(GameDriver game, Random random)
    {
        private double owed;

        public GameDriver Game => game;

        public void KeepPace(double seconds)
        {
            owed += seconds;
            while (owed > 0)
            {
                var before = game.Game.Time;
                if (game.Game.Scene is MatchGameScene or SoloGameScene && random.Next(FramesPerMove) == 0)
                {
                    Move();
                }
                else
                {
                    game.Step();
                }

                owed -= Math.Max(game.Game.Time - before, 0);
            }
        }

        private void Move()
        {
            var scene = game.Game.Scene;
            try
            {
                new Bot(game, Skill.Novice, random.Next()) { Pause = random.Next(5, 30) / 10f }.Move();
            }
            catch (InvalidOperationException) when (game.Game.Scene != scene)
            {
                // The game left the play scene in the middle of a move, as at the end of a race or duel.
            }
        }
    }
}
