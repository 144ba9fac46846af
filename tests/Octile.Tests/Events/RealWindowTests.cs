/*
 * Plays the built program through real taps and key presses on a virtual display, and judges it by
 * screenshots, its save and its exit code. Nodes can't be looked up in that window, so a second
 * game, the probe, is led to the same view and the position of its button is tapped in the window.
 * This holds only while both lay out their views alike. The window runs in real time and needs
 * sleeps, while the probe is moved on by its own waits.
 */
using SkiaSharp;

namespace Octile.Tests;

/// <summary>The built program in a window: every daily and weekly view and back, the settings, rating and quitting.</summary>
public sealed class RealWindowTests : IDisposable
{
    /// <summary>
    /// Has to name the same moment as the probe's date, or the two games could show different
    /// things.
    /// </summary>
    private const string Start = "2025-01-13T10:00";

    private static readonly string Shots = Path.Combine(AppContext.BaseDirectory, "real-window");

    private readonly TempFolder data = new();
    private readonly VirtualDisplay display = new();
    private readonly GameDriver probe = GameDriver.Start(new() { Date = new(2025, 1, 13, 10, 0, 0) });
    private readonly RealGame game;

    public RealWindowTests()
    {
        Directory.CreateDirectory(Shots);
        // The block closes the stream, so the save is complete on disk before the program is given
        // its folder.
        using (var save = File.Create(data.PathOf("save.json")))
        {
            SaveJson.Write(save, new Dictionary<string, object>
            {
                [DataName.NEED_GUIDE] = 0,
                [DataName.ADVENTURE_ISSUE] = Globals.ADVENTURE_ISSUE_CUR,
                [DataName.MONOPOLY_ISSUE] = Globals.MONOPOLY_ISSUE_CUR,
                [DataName.MERGE_ISSUE] = Globals.MERGE_ISSUE_CUR,
            });
        }

        File.WriteAllText(data.PathOf("quiet.json"), """{ "ads": { "consent": "NotRequired" } }""");
        game = new(display, data.Root, [.. RealGame.Built, "--date", Start, "--settings", data.PathOf("quiet.json")]);
    }

    public void Dispose()
    {
        // The program goes first, since it still uses the display and the data folder that are
        // released after it.
        game.Dispose();
        probe.Dispose();
        display.Dispose();
        data.Dispose();
    }

    [Fact]
    public void EveryViewOpensAndClosesAndTheHomeButtonsStillWork()
    {
        var window = game.Window;
        Thread.Sleep(TimeSpan.FromSeconds(4));
        // The picture that each later one is compared with: a view must differ from it when open
        // and match it again once closed.
        using var home = Capture("home");
        string[] entries = ["sign", "spin", "weekly", "shop", "gear", "profile"];
        foreach (var (index, entry) in entries.Index())
        {
            window.Tap(Where(entry));
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
            using (var open = Capture(entry))
            {
                Assert.True(Difference(home, open) > 0.25, $"{entry} did not open");
            }

            // Both ways out are covered: sign, weekly and gear close by Escape, while spin, shop
            // and profile close by their own button.
            if (index % 2 == 0)
            {
                window.Press("Escape");
            }
            else
            {
                window.Tap(BackOf(entry));
            }

            Thread.Sleep(TimeSpan.FromSeconds(1.2));
            using var back = Capture($"{entry}-closed");
            Assert.True(Difference(home, back) < 0.06, $"{entry} did not close");
        }

        window.Tap(Where("gear"));
        Thread.Sleep(TimeSpan.FromSeconds(1));
        window.Tap(Where(LanguageKey.SETTING_RATE, "gear"));
        Thread.Sleep(TimeSpan.FromSeconds(1));
        window.Tap(Where("star4", "gear", LanguageKey.SETTING_RATE));
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        Capture("rating").Dispose();
        // The entry in the settings and the button in the dialog share this name, so the steps
        // open the dialog in the probe before the lookup. The probe picks no star, as only the
        // position is wanted.
        window.Tap(Where(LanguageKey.SETTING_RATE, "gear", LanguageKey.SETTING_RATE));
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        // The program writes its save in its own time, so the file is polled rather than read
        // once.
        game.WaitUntil("the rating is kept", () => game.Save.GetInt(DataName.HAS_RATE) == 4);
        window.Press("Escape");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        window.Tap(Where(LanguageKey.WORD_LANGUAGE, "gear"));
        Thread.Sleep(TimeSpan.FromSeconds(1));
        window.Tap(Where($"{Language.DE}", "gear", LanguageKey.WORD_LANGUAGE));
        game.WaitUntil("German is kept", () => game.Save.GetInt(DataName.LANGUAGE_CUR) == (int)Language.DE);
        Capture("language").Dispose();
        // Two views are open, the languages over the settings, so it takes two Escapes to get
        // home.
        window.Press("Escape");
        Thread.Sleep(TimeSpan.FromSeconds(0.8));
        window.Press("Escape");
        Thread.Sleep(TimeSpan.FromSeconds(1.2));

        // The probe was never switched to German. That does no harm to the lookup, which goes by a
        // node's name and not by its text.
        window.Tap(Where("sign"));
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        Capture("sign-german").Dispose();
        window.Press("Escape");
        Thread.Sleep(TimeSpan.FromSeconds(1.2));
        // The Escape before closed the calendar; this one, pressed at home, brings up the quit
        // dialog.
        window.Press("Escape");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Capture("quit").Dispose();
        window.Tap(Where(LanguageKey.WORD_QUIT, "quit"));
        Assert.Equal(0, game.Program.WaitForExit().ExitCode);
    }

    /// <summary>Where a button lies, found by name in a headless game that took the same steps.</summary>
    private Vector2 Where(string name, params string[] steps)
    {
        // Each lookup starts again from home, so its result doesn't depend on the lookups before
        // it.
        ResetProbe();
        foreach (var step in steps)
        {
            // This step is no button's name: it stands for the back press that opens the quit
            // dialog.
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
        // Several views may hold such a button, so the last one in the node order that a tap can
        // reach is taken.
        return probe.Nodes.Last(node => node.Name is "back" or "close" && probe.CanReach(node)).WorldBounds.Center;
    }

    private void ResetProbe()
    {
        probe.Do(() =>
        {
            UIManager.instance.Clear();
            HomeScene.instance?.Show();
        });
        probe.Wait(1);
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose of it, even where only the saved picture is
    /// wanted.
    /// </summary>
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
        // Stopping at nine tenths of the height leaves the banner out. A 100 by 100 picture is
        // sampled at 5, 17 and so on to 89 both ways, which makes 64 points; 17 changed ones give
        // 0.27, enough for an opened view.
        for (var y = 5; y < Math.Min(a.Height, b.Height) * 0.9; y += 12)
        {
            for (var x = 5; x < Math.Min(a.Width, b.Width); x += 12)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                // The three channel differences are added up: 20 in each makes 60 and doesn't
                // count, 61 does.
                changed += Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 60 ? 1 : 0;
                samples++;
            }
        }

        return (double)changed / samples;
    }
}
