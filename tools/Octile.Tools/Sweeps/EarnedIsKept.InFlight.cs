namespace Octile.Tools;

/// <summary>
/// The day's, the week's or the event's end while a grant is still under way: an ad on screen, a mini-game in play, a
/// duel or a race running. The player plays up to the end of the period, as one does late in the evening, so that
/// the end comes by itself so many seconds after the grant got under way, and the record must then hold what the
/// same play holds when that end comes only after the grant was paid, as for an ad closed a second before midnight.
/// </summary>
public sealed partial class EarnedIsKept
{
    /// <summary>How long before the end the play of the reference starts: long beside any flow.</summary>
    private static readonly TimeSpan ReferenceLead = TimeSpan.FromHours(1);

    /// <summary>Seconds after the grant got under way at which the end comes, in a quick run.</summary>
    private static readonly IReadOnlyList<float> QuickInFlight = [0.5f, 3];

    /// <summary>Seconds after the grant got under way at which the end comes, in a dense run.</summary>
    private static readonly IReadOnlyList<float> DenseInFlight = [0, 0.25f, 0.5f, 1, 2, 3, 4, 4.5f, 6, 10];

    private IEnumerable<Func<string?>> InFlightTrials(Earning earning)
    {
        if (earning.UnderWay is null)
        {
            return [];
        }

        return from way in StopWay.PeriodEnds
               where way != StopWay.EventEnd || earning.Event is not null
               let reference = new Lazy<InFlightPlay>(() => PlayAcrossTheEnd(earning, way, lateBy: null))
               from seconds in density.Dense ? DenseInFlight : QuickInFlight
               where seconds >= earning.UnderWayAtLeast
               select (Func<string?>)(() => EndInFlight(earning, way, reference, seconds));
    }

    /// <summary>What is wrong when the end comes so many seconds after the grant got under way, or null.</summary>
    private static string? EndInFlight(Earning earning, StopWay way, Lazy<InFlightPlay> reference, float seconds)
    {
        var name = $"{way} {seconds} s after the grant got under way";
        try
        {
            var paid = reference.Value;
            if (paid.UnderWayAfter is null)
            {
                return $"{name}: the grant was never seen under way";
            }

            var play = PlayAcrossTheEnd(earning, way, seconds, paid.UnderWayAfter.Value);
            var wrong = earning.Grant.Select(grant => grant.Holding).Concat(earning.ReadAcrossTheEnd)
                .Distinct()
                .Select(holding => (Holding: holding, Whose: ""))
                .Concat(earning.RivalGrant.Select(grant => (grant.Holding, Whose: "the rival's ")))
                .Where(held => paid.Record.ContainsKey(held) && play.Record.ContainsKey(held))
                .Where(held => play.Record[held] != paid.Record[held])
                .Select(held => $"{held.Whose}{held.Holding} {play.Record[held]}, " +
                    $"not the {paid.Record[held]} it is when the end comes after the grant")
                .ToList();
            return wrong.Count == 0 ? null : $"{name}: {string.Join("; ", wrong)}";
        }
        catch (Exception error)
        {
            return $"{name}: threw {error.GetType().Name}: {error.Message}";
        }
    }

    /// <summary>
    /// Plays the flow late in its period and on past the period's end, and reads the record in the end. Without
    /// <paramref name="lateBy"/> the play starts long before the end, which the clock is then moved to once the grant
    /// has been paid; with it the play starts so that the end comes that long after the grant got under way, which
    /// it does <paramref name="underWayAfter"/> after the start, as the reference found.
    /// </summary>
    private static InFlightPlay PlayAcrossTheEnd(
        Earning earning, StopWay way, float? lateBy, TimeSpan underWayAfter = default)
    {
        var end = DateTime.MinValue;
        var start = DateTime.MinValue;
        TimeSpan? underWay = null;
        var (game, first) = Reach(earning, atStart: game =>
        {
            end = way.Ending!(game, earning);
            start = lateBy is { } late ? end - underWayAfter - TimeSpan.FromSeconds(late) : end - ReferenceLead;
            game.Now = start;

            // The rollovers of the days skipped come first, before the flow sets what it plays on.
            game.Wait(SettleSeconds);
            game.AfterStep = () =>
            {
                if (underWay is null && earning.UnderWay!(game))
                {
                    underWay = game.Now - start;
                }
            };
        });
        using var _ = game;
        using var firstCompany = first;
        using var company = Earn(game, earning);
        Pass(game, earning.ShownFor);
        if (earning.Collect is { } collect)
        {
            collect(game);
        }

        Pass(game, SettleSeconds);
        if (game.Now < end)
        {
            way.Stop(game, earning);
        }

        // However the end came, the home screen's ticks settle it.
        Pass(game, SettleSeconds);

        ComeBack(game, earning);
        LetTheCompanySettle(game, earning);
        var own = earning.Grant.Select(grant => grant.Holding).Concat(earning.ReadAcrossTheEnd)
            .Distinct()
            .Select(holding => (Holding: holding, Whose: ""));
        var rival = Rivals.Find(game)?.Games.FirstOrDefault() is { } other
            ? earning.RivalGrant.Select(grant => (grant.Holding, Whose: "the rival's "))
            : [];
        var record = own.Concat(rival).ToDictionary(
            held => held,
            held => (held.Whose.Length == 0 ? game : Rivals.Of(game).Games.First()).Do(held.Holding.Read));
        return new(record, underWay);
    }

    /// <summary>The record as a play across the end left it, and how soon the grant was under way.</summary>
    private sealed record InFlightPlay(
        Dictionary<(Holding Holding, string Whose), int> Record, TimeSpan? UnderWayAfter);
}
