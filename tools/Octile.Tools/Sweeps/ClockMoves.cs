using System.Collections.Concurrent;

namespace Octile.Tools;

/// <summary>
/// Moves the clock under every dated feature that owes something, with the game open and with it closed, then brings
/// the clock to the end of the period in which it was earned. At no point may more than what is owed have been paid,
/// and in the end exactly that.
/// </summary>
public sealed class ClockMoves(Density density)
{
    /// <summary>Time for the home screen's ticks to run the rollovers and settlements.</summary>
    private const float SettleSeconds = 3;

    /// <summary>Every way in which the feature loses or doubles what it owes; empty when it pays it once.</summary>
    public IReadOnlyList<string> Sweep(Owing owing)
    {
        var cases = from move in density.Dense ? [.. ClockMove.All, .. ClockMove.EveryDay] : ClockMove.All
                    where move.AppliesTo(owing)
                    from open in new[] { true, false }
                    select (move, open);
        var failures = new ConcurrentBag<string>();
        Parallel.ForEach(cases, density.Parallel, step =>
        {
            if (Move(owing, step.move, step.open) is { } what)
            {
                failures.Add($"{owing}: the clock {step.move} with the game {(step.open ? "open" : "closed")}: {what}");
            }
        });

        return [.. failures.Order()];
    }

    /// <summary>
    /// What is wrong after the move, or null. The same moves are made beside it on the same start with nothing owed, so
    /// that what other features rightly pay on the way, such as a week's free rung, counts on both sides.
    /// </summary>
    private static string? Move(Owing owing, ClockMove move, bool open)
    {
        try
        {
            var owed = Played(owing, move, open, withTheDebt: true);
            var none = Played(owing, move, open, withTheDebt: false);
            var problems = owing.Owed.Select(grant =>
            {
                var (atOnce, inTheEnd) = (owed[grant.Holding].AtOnce - none[grant.Holding].AtOnce,
                    owed[grant.Holding].InTheEnd - none[grant.Holding].InTheEnd);
                return atOnce < 0 || atOnce > grant.Amount
                    ? $"{grant.Holding} {atOnce:+#;-#;0} at once, more than the {grant.Amount} owed"
                    : inTheEnd != grant.Amount
                    ? $"{grant.Holding} {inTheEnd:+#;-#;0} in the end, not {grant.Amount:+#;-#;0}"
                    : null;
            }).OfType<string>().ToList();
            return problems.Count == 0 ? null : string.Join("; ", problems);
        }
        catch (Exception error)
        {
            return $"threw {error.GetType().Name}: {error.Message}";
        }
    }

    /// <summary>How much each holding grew by the move, and by the end of the period in which the debt arose.</summary>
    private static Dictionary<Holding, (int AtOnce, int InTheEnd)> Played(
        Owing owing, ClockMove move, bool open, bool withTheDebt)
    {
        using var game = GameDriver.Start(owing.Setup());
        if (withTheDebt)
        {
            owing.Prepare(game);
        }

        var before = Read(game, owing);
        var (to, due) = (move.To(game.Setup, owing), owing.Due(game));
        if (open)
        {
            game.Now = to;
        }
        else
        {
            game.Restart(meanwhile: () => game.Now = to);
        }

        game.Wait(SettleSeconds);
        var moved = Read(game, owing);

        // Then on, to the end of the period in which it was earned, and past it if the move went further.
        game.Now = game.Now < due ? due.AddMinutes(1) : game.Now.AddMinutes(1);
        game.Wait(SettleSeconds);
        game.Restart();
        game.Wait(SettleSeconds);
        var after = Read(game, owing);
        return owing.Owed.ToDictionary(
            grant => grant.Holding,
            grant => (moved[grant.Holding] - before[grant.Holding], after[grant.Holding] - before[grant.Holding]));
    }

    private static Dictionary<Holding, int> Read(GameDriver game, Owing owing) =>
        owing.Owed.ToDictionary(grant => grant.Holding, grant => game.Do(grant.Holding.Read));
}
