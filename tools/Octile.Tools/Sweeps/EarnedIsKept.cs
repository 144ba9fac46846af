using System.Collections.Concurrent;

namespace Octile.Tools;

/// <summary>
/// Plays each flow of the table to its moment of earning and stops the game there, and at frames after it until its
/// payment has been shown, in every way a player can; after each stop the record must hold the grant exactly once.
/// A flow that can be started again at once is started again, and one decided on the store is decided over a line,
/// its own or its rival's, that is slow or cut for a moment or for longer than any wait. The day's, the week's and the
/// event's end come as well while the grant is still under way.
/// </summary>
public sealed partial class EarnedIsKept(Density density)
{
    /// <summary>Time for the game to come to rest after a stop: home ticks, settlements, popups.</summary>
    private const float SettleSeconds = 3;

    /// <summary>How long before the moment of deciding the line's trouble starts.</summary>
    private const float TroubleBefore = 1.5f;

    /// <summary>The step that earns decides within about a second, as a duel's last second runs out.</summary>
    private const float DecidingTakes = 1;

    /// <summary>Every way in which the flow fails to keep what it granted; empty when it keeps it.</summary>
    public IReadOnlyList<string> Sweep(Earning earning)
    {
        var (played, failure) = PlayedThrough(earning);
        if (failure is not null)
        {
            return [failure];
        }

        var stops = from frame in density.Frames(earning.ShownFor)
                    from way in StopWay.All
                    where way.AppliesTo(earning, frame)
                    select (Func<string?>)(() => StopAt(earning, played, frame, way));
        var again = from frame in earning.Again is null ? [] : Again.Frames
                    select (Func<string?>)(() => StartedAgain(earning, played, frame));
        var lines = from trouble in earning.Online ? LineTrouble.All : []
                    let rivalsToo = earning.RivalGrant.Count > 0 && earning.CompanyFirst
                    from rivals in rivalsToo ? new[] { false, true } : [false]
                    from after in LineTrouble.Lasting
                    select (Func<string?>)(() => LineInTrouble(earning, played, trouble, rivals, after));
        var inFlight = InFlightTrials(earning);
        var failures = new ConcurrentBag<string>();
        Parallel.ForEach([.. stops, .. again, .. lines, .. inFlight], density.Parallel, trial =>
        {
            if (trial() is { } what)
            {
                failures.Add(what);
            }
        });

        return [.. failures.Order(StringComparer.Ordinal).Select(what => $"{earning}: {what}")];
    }

    /// <summary>The grant as an uninterrupted flow pays it, which each declared amount must match.</summary>
    private static (Played Played, string? Failure) PlayedThrough(Earning earning)
    {
        try
        {
            return PlayedThroughOnce(earning);
        }
        catch (Exception error)
        {
            var threw = $"threw {error.GetType().Name}: {error.Message}";
            return (new([], []), $"{earning}: played through without a stop, {threw}");
        }
    }

    private static (Played Played, string? Failure) PlayedThroughOnce(Earning earning)
    {
        var (game, first) = Reach(earning);
        using var _ = game;
        using var firstCompany = first;
        var before = Record.Of(game, earning);
        using var company = Earn(game, earning);
        Pass(game, earning.ShownFor);
        if (earning.Collect is { } collect)
        {
            collect(game);
        }

        Pass(game, SettleSeconds);
        ComeBack(game, earning);
        LetTheCompanySettle(game, earning);
        var after = Record.Of(game, earning);
        var played = new Played(Record.Change(earning.Grant, before.Own, after.Own),
            Record.Change(earning.RivalGrant, before.Rival, after.Rival));
        var wrong = Record.Unlike(earning.Grant, before.Own, after.Own, grant => grant.Amount)
            .Concat(Record.Unlike(earning.RivalGrant, before.Rival, after.Rival, grant => grant.Amount, "the rival's "))
            .ToList();
        if (earning.EitherMayWin
            && Record.OneWinner(earning, before, after, grant => grant.Amount, grant => grant.Amount))
        {
            wrong = [];
        }

        var failure = $"{earning}: played through without a stop, {string.Join("; ", wrong)}";
        return (played, wrong.Count == 0 ? null : failure);
    }

    /// <summary>What is wrong with the record after this stop, or null.</summary>
    private static string? StopAt(Earning earning, Played played, int frame, StopWay way) => Trial(
        $"{way} {frame} frames after earning",
        earning,
        played,
        game =>
        {
            game.Step(frame);
            way.Stop(game, earning);
            game.Wait(SettleSeconds);
            return way.Keeps;
        });

    /// <summary>The same grant started again so many frames after the first: a second ad, or a second tap.</summary>
    private static string? StartedAgain(Earning earning, Played played, int frame)
    {
        var again = earning.Again!;
        Vector2? aim = null;
        return Trial(
            $"{again} {frame} frames after the first",
            earning,
            played,
            game =>
            {
                if (earning.Collect is { } collect)
                {
                    aim = game.Do(() => again.Claim!(game).WorldBounds.Center);
                    collect(game);
                }

                game.Step(frame);
                if (again.AdButton is { } button)
                {
                    WatchAd(game, button);
                }
                else
                {
                    game.Tap(aim!.Value);
                }

                Pass(game, earning.ShownFor + SettleSeconds);
                return _ => true;
            },
            aimAt: earning.Collect is null && again.Claim is { } claim
                ? game => aim = game.Do(() => claim(game).WorldBounds.Center)
                : null,
            pays: again.Pays);
    }

    /// <summary>
    /// This game's line, or its rival's, is in trouble from a moment before the moment of deciding until a while after
    /// it, while the other game on the same store goes on; both are then paid what the final scores pay, however long
    /// the trouble lasts.
    /// </summary>
    private static string? LineInTrouble(Earning earning, Played played, LineTrouble trouble, bool rivals, float after)
    {
        var whose = rivals ? "the rival's line" : "the line";
        var from = earning.OnTheStoresWord ? "the store's word" : $"{TroubleBefore} s before deciding";
        var until = 0d;

        // Counted in frames, as the device's clock may leap to the end of a duel; the step that earns may itself wait
        // for the store, so the trouble ends on its own. A game started again gets a new line, in the same trouble.
        void Begin(GameDriver game, float lasts)
        {
            until = game.Game.Time + lasts;
            CloudLink Line() => rivals ? Rivals.Of(game).Games.First().Cloud : game.Cloud;
            trouble.Apply(Line(), true);
            game.AfterStep = () => trouble.Apply(Line(), game.Game.Time < until);
        }

        return Trial(
            $"{whose} {trouble} from {from} until {after} s after",
            earning,
            played,
            game =>
            {
                if (earning.OnTheStoresWord)
                {
                    Begin(game, after);
                }

                // What the trouble held back comes once the line is well again, and may then be paid.
                Pass(game, earning.ShownFor + SettleSeconds);
                Pass(game, (float)Math.Max(until - game.Game.Time, 0) + SettleSeconds);
                return _ => true;
            },
            beforeEarning: earning.OnTheStoresWord
                ? null
                : game =>
                {
                    Begin(game, TroubleBefore + DecidingTakes + after);
                    Pass(game, TroubleBefore);
                });
    }

    /// <summary>
    /// Plays the flow to its moment of earning, then the rest of the trial, and compares the record with what the flow
    /// pays played through, so many times over.
    /// </summary>
    /// <param name="rest">Plays on from the moment of earning; says which holdings must still be as granted.</param>
    private static string? Trial(
        string name,
        Earning earning,
        Played played,
        Func<GameDriver, Func<Holding, bool>> rest,
        Action<GameDriver>? beforeEarning = null,
        Action<GameDriver>? aimAt = null,
        int pays = 1)
    {
        try
        {
            var (game, first) = Reach(earning);
            using var _ = game;
            using var firstCompany = first;
            var before = Record.Of(game, earning);
            beforeEarning?.Invoke(game);
            aimAt?.Invoke(game);
            using var company = Earn(game, earning);
            var keeps = rest(game);
            ComeBack(game, earning);
            LetTheCompanySettle(game, earning);

            var after = Record.Of(game, earning);

            // What a flow pays as played, such as a spin's prize, may differ from one start to the next.
            int? Expected(Grant grant, int once) => pays == 1 ? once : grant.Amount * pays;
            List<string> Unlike(Played expected) => [
                .. Record.Unlike(
                    earning.Grant.Where(grant => keeps(grant.Holding)),
                    before.Own,
                    after.Own,
                    grant => Expected(grant, expected.Own[grant.Holding])),
                .. Record.Unlike(
                    earning.RivalGrant,
                    before.Rival,
                    after.Rival,
                    grant => Expected(grant, expected.Rival[grant.Holding]),
                    "the rival's "),
            ];

            var wrong = Unlike(played);
            var otherWinner = earning.EitherMayWin && Record.OneWinner(
                earning,
                before,
                after,
                grant => Expected(grant, played.Own[grant.Holding]),
                grant => Expected(grant, played.Rival[grant.Holding]));
            return wrong.Count == 0 || otherWinner ? null : $"{name}: {string.Join("; ", wrong)}";
        }
        catch (Exception error)
        {
            return $"{name}: threw {error.GetType().Name}: {error.Message}";
        }
    }

    /// <summary>Comes back to the flow, where it pays what it still owes or a second payment shows.</summary>
    private static void ComeBack(GameDriver game, Earning earning)
    {
        if (earning.Return is { } comeBack)
        {
            comeBack(game);
            game.Wait(SettleSeconds);
        }
    }

    /// <summary>Takes the step that earns, and brings whatever company comes with it.</summary>
    private static IDisposable? Earn(GameDriver game, Earning earning)
    {
        var company = earning.CompanyFirst ? null : earning.Company?.Invoke(game);
        earning.Earn(game);
        game.Game.MakeCurrent();
        return company;
    }

    /// <summary>Starts the game and plays to the moment of earning, with the company that comes first.</summary>
    /// <param name="atStart">Runs once the game has started, before the company comes.</param>
    private static (GameDriver Game, IDisposable? Company) Reach(Earning earning, Action<GameDriver>? atStart = null)
    {
        var game = GameDriver.Start(earning.Setup());
        IDisposable? company = null;
        try
        {
            atStart?.Invoke(game);
            company = earning.CompanyFirst ? earning.Company?.Invoke(game) : null;
            earning.Reach(game);
            return (game, company);
        }
        catch
        {
            company?.Dispose();
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Whatever became of this game, the rival's plays on: it settles a duel on this game's end or, should that never
    /// reach the store, once it has waited for it as long as it does.
    /// </summary>
    private static void LetTheCompanySettle(GameDriver game, Earning earning)
    {
        if (earning.RivalGrant.Count == 0)
        {
            return;
        }

        if (Rivals.Find(game) is not { } rivals)
        {
            Pass(game, DuelSettlement.RivalPatience + SettleSeconds);
            return;
        }

        static bool Settled(GameDriver one) => one.Do(() => LocalData.SoloID.Length == 0);
        var patience = DuelSettlement.RivalPatience + SettleSeconds;
        var end = game.Game.Time + patience;
        rivals.Along(game, () => game.Game.Time >= end || (Settled(game) && rivals.Games.All(Settled)), patience + 1);
        Pass(game, SettleSeconds);
    }

    /// <summary>Lets time pass, for the company on the store too.</summary>
    private static void Pass(GameDriver game, float seconds)
    {
        if (Rivals.Find(game) is { } rivals)
        {
            var end = game.Game.Time + seconds;
            rivals.Along(game, () => game.Game.Time >= end, seconds + 1);
        }
        else
        {
            game.Wait(seconds);
        }
    }

    /// <summary>Taps an offer's ad button as soon as it answers, watches the ad and closes it.</summary>
    private static void WatchAd(GameDriver game, string button)
    {
        game.WaitUntil(() => game.Nodes.Any(node => node.Name == button && game.CanReach(node)), seconds: 60);
        game.Tap(button);
        var card = game.WaitFor<FullScreenCard>(seconds: 5);
        game.WaitUntil(() => card.IsWatched && card.CloseButton.Active);
        game.Tap(card.CloseButton);
    }

    /// <summary>What each holding gained in an uninterrupted flow, this game's and the rival's.</summary>
    private sealed record Played(Dictionary<Holding, int> Own, Dictionary<Holding, int> Rival);

    /// <summary>The holdings of this game and of the first of its company, as each game reads them.</summary>
    private sealed record Record(Dictionary<Holding, int> Own, Dictionary<Holding, int> Rival)
    {
        public static Record Of(GameDriver game, Earning earning)
        {
            var own = earning.Grant.ToDictionary(grant => grant.Holding, grant => game.Do(grant.Holding.Read));
            var rival = earning.RivalGrant.Count == 0 || Rivals.Find(game)?.Games.FirstOrDefault() is not { } other
                ? []
                : earning.RivalGrant.ToDictionary(grant => grant.Holding, grant => other.Do(grant.Holding.Read));
            return new(own, rival);
        }

        public static Dictionary<Holding, int> Change(
            IEnumerable<Grant> grants, Dictionary<Holding, int> before, Dictionary<Holding, int> after) =>
            grants.ToDictionary(grant => grant.Holding, grant => after[grant.Holding] - before[grant.Holding]);

        /// <summary>
        /// The other game won instead of the one expected: what this game gained beyond what was expected of a holding
        /// that both games gain, such as gold or the duel's level, the rival gained short of it, and the other way
        /// round, while the rest is as expected. Fees taken at different moments fall out, as the same on both sides.
        /// </summary>
        public static bool OneWinner(
            Earning earning,
            Record before,
            Record after,
            Func<Grant, int?> ownExpected,
            Func<Grant, int?> rivalExpected)
        {
            var shared = earning.RivalGrant.Select(grant => grant.Holding).ToHashSet();
            if (shared.Count == 0 || before.Rival.Count == 0 || after.Rival.Count == 0)
            {
                return false;
            }

            static int? Beyond(
                Grant grant, Dictionary<Holding, int> from, Dictionary<Holding, int> to, Func<Grant, int?> expected) =>
                expected(grant) is { } amount ? to[grant.Holding] - from[grant.Holding] - amount : null;
            var own = earning.Grant.ToDictionary(
                grant => grant.Holding, grant => Beyond(grant, before.Own, after.Own, ownExpected));
            var rival = earning.RivalGrant.ToDictionary(
                grant => grant.Holding, grant => Beyond(grant, before.Rival, after.Rival, rivalExpected));
            return own.All(held => shared.Contains(held.Key)
                ? held.Value is null || rival[held.Key] is null || held.Value + rival[held.Key] == 0
                : held.Value is null or 0);
        }

        /// <summary>The holdings whose change is not the one expected, where one is.</summary>
        public static IEnumerable<string> Unlike(
            IEnumerable<Grant> grants,
            Dictionary<Holding, int> before,
            Dictionary<Holding, int> after,
            Func<Grant, int?> expected,
            string whose = "") =>
            from grant in grants
            where before.ContainsKey(grant.Holding) && after.ContainsKey(grant.Holding)
            let change = after[grant.Holding] - before[grant.Holding]
            where expected(grant) is { } amount && change != amount
            select $"{whose}{grant.Holding} {before[grant.Holding]} → {after[grant.Holding]}, " +
                $"not {expected(grant):+#;-#;0}";
    }
}
