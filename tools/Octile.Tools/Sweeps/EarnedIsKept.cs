using System.Collections.Concurrent;

namespace Octile.Tools;

/// <summary>
/// Plays each flow of the table to its moment of earning and stops the game there, and at frames after it until its
/// payment has been shown, in every way a player can; after each stop the record must hold the grant exactly once.
/// </summary>
public sealed class EarnedIsKept(Density density)
{
    /// <summary>Time for the game to come to rest after a stop: home ticks, settlements, popups.</summary>
    private const float SettleSeconds = 3;

    /// <summary>Every way in which the flow fails to keep what it granted; empty when it keeps it.</summary>
    public IReadOnlyList<string> Sweep(Earning earning)
    {
        var (played, failure) = PlayedThrough(earning);
        if (failure is not null)
        {
            return [failure];
        }

        var cases = from frame in density.Frames(earning.ShownFor)
                    from way in StopWay.All
                    where way.AppliesTo(earning, frame)
                    select (frame, way);
        var failures = new ConcurrentBag<(int Frame, string Way, string What)>();
        Parallel.ForEach(cases, density.Parallel, stop =>
        {
            if (StopAt(earning, played, stop.frame, stop.way) is { } what)
            {
                failures.Add((stop.frame, stop.way.Name, what));
            }
        });

        return [.. failures.OrderBy(f => f.Way).ThenBy(f => f.Frame).Select(f => $"{earning}: {f.What}")];
    }

    /// <summary>The grant as an uninterrupted flow pays it, which each declared amount must match.</summary>
    private static (Dictionary<Holding, int> Played, string? Failure) PlayedThrough(Earning earning)
    {
        try
        {
            return PlayedThroughOnce(earning);
        }
        catch (Exception error)
        {
            return ([], $"{earning}: played through without a stop, threw {error.GetType().Name}: {error.Message}");
        }
    }

    private static (Dictionary<Holding, int> Played, string? Failure) PlayedThroughOnce(Earning earning)
    {
        var (game, first) = Reach(earning);
        using var _ = game;
        using var firstCompany = first;
        var before = Read(game, earning);
        using var company = Earn(game, earning);
        game.Wait(earning.ShownFor + SettleSeconds);
        ComeBack(game, earning);
        var after = Read(game, earning);
        var played = earning.Grant.ToDictionary(
            grant => grant.Holding, grant => after[grant.Holding] - before[grant.Holding]);
        var wrong = earning.Grant
            .Where(grant => grant.Amount is { } amount && played[grant.Holding] != amount)
            .Select(grant => $"{grant.Holding} {before[grant.Holding]} → {after[grant.Holding]}, expected {grant}")
            .ToList();
        var failure = $"{earning}: played through without a stop, {string.Join("; ", wrong)}";
        return (played, wrong.Count == 0 ? null : failure);
    }

    /// <summary>What is wrong with the record after this stop, or null.</summary>
    private static string? StopAt(Earning earning, Dictionary<Holding, int> played, int frame, StopWay way)
    {
        try
        {
            var (game, first) = Reach(earning);
            using var _ = game;
            using var firstCompany = first;
            var before = Read(game, earning);
            using var company = Earn(game, earning);
            game.Step(frame);
            way.Stop(game, earning);
            game.Wait(SettleSeconds);
            ComeBack(game, earning);

            var after = Read(game, earning);
            var wrong = earning.Grant
                .Where(grant => way.Keeps(grant.Holding))
                .Where(grant => after[grant.Holding] - before[grant.Holding] != played[grant.Holding])
                .Select(grant => $"{grant.Holding} {before[grant.Holding]} → {after[grant.Holding]}, " +
                    $"not {played[grant.Holding]:+#;-#;0}")
                .ToList();
            return wrong.Count == 0 ? null : $"{way} {frame} frames after earning: {string.Join("; ", wrong)}";
        }
        catch (Exception error)
        {
            return $"{way} {frame} frames after earning: threw {error.GetType().Name}: {error.Message}";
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
    private static (GameDriver Game, IDisposable? Company) Reach(Earning earning)
    {
        var game = GameDriver.Start(earning.Setup());
        IDisposable? company = null;
        try
        {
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

    private static Dictionary<Holding, int> Read(GameDriver game, Earning earning) =>
        earning.Grant.ToDictionary(grant => grant.Holding, grant => game.Do(grant.Holding.Read));
}
