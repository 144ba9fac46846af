/*
 * Drives the built program in a virtual display and judges it by its pixels, its save and its exit
 * code. A second, headless game, the probe, acts as a map: Where and BackOf replay the steps
 * there, read a node's centre, and the window is tapped at those coordinates. Launch must run
 * before anything touches the window, since it writes the save and starts the program. Pictures
 * from Settled serve as references, and Differs compares the live window with them to tell whether
 * a view has opened or gone.
 */
using System.Globalization;
using SkiaSharp;

namespace Octile.Tests;

/// <summary>The built program in a window: each daily and weekly view and back, the settings, rating and quitting.</summary>
[Collection(RealWindow.Alone)]
public sealed class DailyViewsWindowTests : IDisposable
{
    private const string Start = "2025-01-13T10:00";

    private static readonly string Shots = Path.Combine(AppContext.BaseDirectory, "real-window");

    private readonly TempFolder data = new();
    private readonly VirtualDisplay display = new();
    private readonly GameDriver probe = GameDriver.Start(new() { Date = new(2025, 1, 13, 10, 0, 0) });
    private RealGame game = null!;

    public DailyViewsWindowTests() => Directory.CreateDirectory(Shots);

    public void Dispose()
    {
        // Still null when Launch never ran or threw before its assignment, so the other three are
        // released even then.
        game?.Dispose();
        probe.Dispose();
        display.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// 13 January 2025 lies in week 74, an even week with the points ladder, and 20 January in week
    /// 75, an odd week with candy. With the ladder at its last rung, the same button leads to the
    /// pumpkins.
    /// </summary>
    [Theory]
    [InlineData("2025-01-20T10:00", false, "candy")]
    [InlineData("2025-01-13T10:00", true, "pumpkins")]
    public void TheWeeksOtherViewsOpenAndCloseToo(string date, bool ladderDone, string name)
    {
        var week = GameUitl.GetWeekIndex(DateTime.Parse(date, CultureInfo.InvariantCulture));
        var points = ladderDone ? WeeklyPointCFG.Rows[^1].Condition : 0;
        Launch(date, new()
        {
            [DataName.WEEKLY_ID] = week,
            [DataName.WEEKLY_POINT] = points,
            [DataName.WEEKLY_REWARD] = points,
        });
        var window = game.Window;
        Thread.Sleep(TimeSpan.FromSeconds(4));
        using var home = Settled($"home-{name}");
        // The probe stays at 13 January, where the button is called weekly. In the candy week the
        // same spot is tapped, so both weeks must keep their button there.
        var button = Where("weekly");
        window.Tap(button);
        // Opening needs a quarter of the samples to change, closing allows under 6 percent. The
        // gap keeps small movements on the home screen from counting as a view.
        game.WaitUntil($"{name} opens", () => Differs(home, atLeast: 0.25), Again(() => window.Tap(button)));
        Settled(name).Dispose();
        window.Press("Escape");
        game.WaitUntil($"{name} closes", () => !Differs(home, atLeast: 0.06));
        Assert.Equal(0, game.Close().ExitCode);
    }

    [Fact]
    public void EveryViewOpensAndClosesAndTheHomeButtonsStillWork()
    {
        Launch(Start);
        var window = game.Window;
        Thread.Sleep(TimeSpan.FromSeconds(4));
        using var home = Settled("home");
        string[] entries = ["sign", "spin", "weekly", "shop", "gear", "profile"];
        foreach (var (index, entry) in entries.Index())
        {
            var button = Where(entry);
            window.Tap(button);
            game.WaitUntil($"{entry} opens", () => Differs(home, atLeast: 0.25), Again(() => window.Tap(button)));
            Settled(entry).Dispose();

            // Even positions (sign, weekly, gear) leave by Escape and odd ones (spin, shop,
            // profile) by their own button, so both ways out are used.
            if (index % 2 == 0)
            {
                window.Press("Escape");
            }
            else
            {
                window.Tap(BackOf(entry));
            }

            game.WaitUntil($"{entry} closes", () => !Differs(home, atLeast: 0.06));
            Settled().Dispose();
        }

        window.Tap(Where("gear"));
        Settled().Dispose();
        window.Tap(Where(LanguageKey.SETTING_RATE, "gear"));
        Settled().Dispose();
        // The steps lead the probe through the settings into the rating dialog, where the star
        // lies. The probe only looks it up; the star is tapped in the window alone.
        window.Tap(Where("star4", "gear", LanguageKey.SETTING_RATE));
        Settled("rating").Dispose();
        window.Tap(Where(LanguageKey.SETTING_RATE, "gear", LanguageKey.SETTING_RATE));
        Settled().Dispose();
        // Read from the program's save, because a picture of four stars would not show that the
        // choice was stored.
        game.WaitUntil("the rating is kept", () => game.Save.GetInt(DataName.HAS_RATE) == 4);
        window.Press("Escape");
        Settled().Dispose();
        window.Tap(Where(LanguageKey.WORD_LANGUAGE, "gear"));
        Settled().Dispose();
        window.Tap(Where($"{Language.DE}", "gear", LanguageKey.WORD_LANGUAGE));
        game.WaitUntil("German is kept", () => game.Save.GetInt(DataName.LANGUAGE_CUR) == (int)Language.DE);
        Capture("language").Dispose();
        window.Press("Escape");
        Settled().Dispose();
        window.Press("Escape");
        // The texts have changed, so the English picture no longer serves and a new reference is
        // taken. The probe never changes language, which does not matter as nodes are found by
        // name.
        using var german = Settled("home-german");

        var sign = Where("sign");
        window.Tap(sign);
        game.WaitUntil("the calendar opens in German", () => Differs(german, atLeast: 0.25), Again(() => window.Tap(sign)));
        using var calendar = Settled("sign-german");
        window.Press("Escape");

        // Judged by the calendar going, since the home screen behind it can change while it is open.
        game.WaitUntil("the calendar closes", () => Differs(calendar, atLeast: 0.25));
        Settled().Dispose();
        window.Press("Escape");
        game.WaitUntil("the quit dialog opens", () => Differs(german, atLeast: 0.25));
        Settled("quit").Dispose();
        var quit = Where(LanguageKey.WORD_QUIT, "quit");
        window.Tap(quit);
        // Success here is the end of the process, so no picture is compared; the exit code is
        // checked afterwards.
        game.WaitUntil("the program ends", () => game.Program.Process.HasExited, Again(() => window.Tap(quit)));
        Assert.Equal(0, game.Program.WaitForExit().ExitCode);
    }

    /// <summary>Starts the program on a prepared save, without the tutorial and the consent form.</summary>
    private void Launch(string date, Dictionary<string, object>? values = null)
    {
        values ??= [];
        values[DataName.NEED_GUIDE] = 0;
        values[DataName.ADVENTURE_ISSUE] = Globals.ADVENTURE_ISSUE_CUR;
        values[DataName.MONOPOLY_ISSUE] = Globals.MONOPOLY_ISSUE_CUR;
        values[DataName.MERGE_ISSUE] = Globals.MERGE_ISSUE_CUR;
        // The block closes the file before the program starts, so that the save is complete when
        // it is read.
        using (var save = File.Create(data.PathOf("save.json")))
        {
            SaveJson.Write(save, values);
        }

        File.WriteAllText(data.PathOf("quiet.json"), """{ "ads": { "consent": "NotRequired" } }""");
        game = new(display, data.Root, [.. RealGame.Built, "--date", date, "--settings", data.PathOf("quiet.json")]);
    }

    /// <summary>Where a button lies, found by name in a headless game that took the same steps.</summary>
    private Vector2 Where(string name, params string[] steps)
    {
        // Each lookup begins at the home screen, so the steps must be the full path from there.
        // The second of waiting after each step lets the view open before the next name is sought.
        ResetProbe();
        foreach (var step in steps)
        {
            if (step == "quit")
            {
                probe.PressBack();
            }
            else
            {
                probe.Tap(step);
            }

            probe.Wait(1);
        }

        return probe.Find<Node>(name).WorldBounds.Center;
    }

    /// <summary>The back button of a screen, or the close button of a dialog.</summary>
    private Vector2 BackOf(string entry)
    {
        ResetProbe();
        probe.Tap(entry);
        probe.Wait(1);
        // Nodes that cannot be reached are passed over, and among the rest the last one wins.
        return probe.Nodes.Last(node => node.Name is "back" or "close" && probe.CanReach(node)).WorldBounds.Center;
    }

    private void ResetProbe()
    {
        // The probe is shared by the lookups, and views left open by the previous one would block
        // the next path.
        probe.Do(() =>
        {
            UIManager.instance.Clear();
            HomeScene.instance?.Show();
        });
        probe.Wait(1);
    }

    private SKBitmap Shot() => game.Window.Capture();

    /// <summary>A press that a player repeats when nothing seems to happen for a second.</summary>
    private static Action Again(Action press)
    {
        // The count lives in the closure, so each wait starts from zero. The action presses on
        // calls 20, 40, 60 and so on; the first press is the caller's own.
        var polls = 0;
        return () =>
        {
            if (++polls % 20 == 0)
            {
                press();
            }
        };
    }

    private bool Differs(SKBitmap from, double atLeast)
    {
        using var now = Shot();
        return Difference(from, now) >= atLeast;
    }

    /// <summary>Waits until the window stops changing, and keeps a picture of it.</summary>
    private SKBitmap Settled(string name = "")
    {
        // Whatever was pressed has begun to move by then.
        Thread.Sleep(TimeSpan.FromSeconds(0.3));
        var last = Shot();
        game.WaitUntil($"{name} settles", () =>
        {
            // Compares neighbouring pictures, not the first with the latest, so a slow start does
            // not matter. After the swap, last holds the newer picture and next the older, which
            // is released.
            var next = Shot();
            var still = Difference(last, next) < 0.01;
            (last, next) = (next, last);
            next.Dispose();
            return still;
        });
        if (name.Length == 0)
        {
            return last;
        }

        // A named call returns a fresh picture that is also written to disk; an unnamed one
        // returns the last comparison picture. Either way the caller owns the bitmap and must
        // dispose it.
        last.Dispose();
        return Capture(name);
    }

    private SKBitmap Capture(string name)
    {
        var shot = game.Window.Capture();
        using var file = File.Create(Path.Combine(Shots, $"{name}.png"));
        shot.Encode(file, SKEncodedImageFormat.Png, 90);
        return shot;
    }

    /// <summary>The share of sample points above the banner whose colour changed markedly.</summary>
    private static double Difference(SKBitmap a, SKBitmap b)
    {
        var (changed, samples) = (0, 0);
        // Samples lie 12 pixels apart, and the lowest tenth is left out so that a changing banner
        // does not count.
        for (var y = 5; y < Math.Min(a.Height, b.Height) * 0.9; y += 12)
        {
            for (var x = 5; x < Math.Min(a.Width, b.Width); x += 12)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                // The three channel differences are added: 30 + 20 + 10 makes 60 and does not
                // count, 61 does.
                changed += Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 60 ? 1 : 0;
                samples++;
            }
        }

        return (double)changed / samples;
    }
}
