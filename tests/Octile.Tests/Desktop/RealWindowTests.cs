using SkiaSharp;

namespace Octile.Tests;

/// <summary>
/// The real program in a virtual display, driven with xdotool. A headless twin plays the same save on the same date,
/// and shows where to click and what the window should look like.
/// </summary>
[Collection(RealWindow.Alone)]
public sealed class RealWindowTests : IDisposable
{
    private const string Date = "2025-01-14T12:00";

    /// <summary>A window showing the twin's screen differs by its sparkles and the letters' smoothing, no more.</summary>
    private const double SameScreen = 12;

    /// <summary>The tray's three slots, left to right.</summary>
    private static readonly Vector2[] TraySlots = [new(-250, -440), new(0, -440), new(250, -440)];

    /// <summary>Where on the board pieces are dropped: its middle first, then its four quarters.</summary>
    private static readonly Vector2[] DropPoints = [new(0, 20), new(-180, -180), new(180, -180), new(-180, 60), new(180, 60)];

    /// <summary>
    /// The empty board of the window is within 2 of the twin's; four cells take it to 5. Pieces are dealt by chance and
    /// may be as small as one cell, so pieces are placed until this much of the board is covered.
    /// </summary>
    private const double PieceOnBoard = 3.5;

    private readonly TempFolder data = new();
    private readonly GameDriver twin = GameDriver.Start(new()
    {
        Date = new(2025, 1, 14, 12, 0, 0),
        Ads = { Consent = SampleConsentMode.Required },
    });

    private readonly SKImage consent;
    private readonly Vector2 allow;
    private readonly Vector2 gear;
    private readonly Vector2 classic;
    private readonly Vector2 soundSwitch;
    private readonly SKImage home;
    private readonly SKImage homeTwiceAsDense;
    private readonly SKImage settings;
    private readonly SKImage emptyBoard;

    public RealWindowTests()
    {
        using (var file = File.Create(data.PathOf("save.json")))
        {
            SaveJson.Write(file, twin.Setup.Save.Snapshot());
        }

        // A few seconds after the start the game asks for consent, as the real one does.
        twin.WaitFor<ConsentForm>();
        twin.Wait(1);
        consent = twin.Screenshot();
        allow = twin.Find<Node>(LanguageKey.CONSENT_ALLOW).WorldBounds.Center;
        twin.Tap(allow);
        twin.Wait(1);
        home = twin.Screenshot();
        homeTwiceAsDense = twin.Screenshot(pixelScale: 2);
        gear = twin.Find<Node>("gear").WorldBounds.Center;
        classic = twin.Find<Node>(LanguageKey.HOME_CLASSIC).WorldBounds.Center;
        twin.Tap(gear);
        twin.Wait(0.6f);
        settings = twin.Screenshot();
        soundSwitch = twin.Find<Node>(LanguageKey.SETTING_SOUND).WorldBounds.Center;
        twin.Play(GameType.Default);
        using (var classicGame = twin.Screenshot())
        {
            emptyBoard = classicGame.Subset(BoardArea(classicGame.Width));
        }
    }

    public void Dispose()
    {
        consent.Dispose();
        home.Dispose();
        homeTwiceAsDense.Dispose();
        settings.Dispose();
        emptyBoard.Dispose();
        twin.Dispose();
        data.Dispose();
    }

    [Fact]
    public void ClicksLandWhereTheyLookBeforeAndAfterAResizeAndTheSaveKeepsWhatTheyChanged()
    {
        using var display = new VirtualDisplay();
        var sound = data.PathOf("sound.raw");
        using var game = new RealGame(
            display,
            data.Root,
            [.. RealGame.Built, "--date", Date],
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", sound));
        var window = game.Window;
        Assert.Equal((720, 1280), (window.Area.Width, window.Area.Height));

        AnswerTheConsentForm(game, window);
        SwitchSound(game, window, on: false);
        // A player who opens the game a second time is told that it is open; one who gave options, how to have two.
        var second = new ChildProcess([.. RealGame.Built, "--data-dir", data.Root], [new("DISPLAY", display.Name)]);
        var box = ForeignWindow.CloseMessageBox(second, display, box => RealWindowFiles.Shoot(box, "desktop", "already-open"));
        Assert.NotNull(box);
        var refused = second.WaitForExit();
        Assert.NotEqual(0, refused.ExitCode);
        var said = Assert.Single(refused.Errors.Split('\n'));
        Assert.StartsWith("octile: Octile is already open. ", said);
        Assert.Contains($"give this one its own --data-dir: the other uses {data.Root}", said);

        window.Resize(600, 760);
        Assert.Equal((600, 760), (window.Area.Width, window.Area.Height));
        window.Press("Escape");
        WaitUntilShown(game, window, home, "the settings close");
        SwitchSound(game, window, on: true);

        // On an empty board any piece fits in the middle. Its points are saved as the window closes.
        window.Press("Escape");
        WaitUntilShown(game, window, home, "the settings close");
        Watch(game, window, "the classic game shows its empty board", seen => BoardDiffers(seen) < SameScreen, () => window.Tap(classic));
        var drags = 0;
        Watch(game, window, "a piece lies on the board", seen => BoardDiffers(seen) > PieceOnBoard, () =>
        {
            // Each slot in turn, to a place in turn: an emptied slot or a place taken only makes the next drag count.
            // Looked at once it has landed or flown back, so that a piece still held over the board does not count.
            window.Drag(TraySlots[drags % TraySlots.Length], DropPoints[drags % DropPoints.Length]);
            drags++;
            Thread.Sleep(TimeSpan.FromSeconds(1));
        });

        var outcome = game.Close();
        Assert.Equal(0, outcome.ExitCode);
        Assert.DoesNotContain("octile:", outcome.Errors);
        Assert.Equal(1, game.Save.GetInt(DataName.SOUND_ENABLE));
        Assert.Equal(twin.Setup.Save.GetString(DataName.LAST_LOGIN_DATE), game.Save.GetString(DataName.LAST_LOGIN_DATE));
        Assert.True(IsAudible(sound), "The clicks did not reach the sound device.");
        Assert.True(game.Save.GetInt(DataName.CLASSIC_CUR_SCORE) > 0, "The points of the piece were not saved.");
    }

    [Fact]
    public void OnADenseDisplayTheWindowIsDrawnAtItsOwnPixelsAndStillTakesClicks()
    {
        using var display = new VirtualDisplay(1700, 2900);
        using var game = new RealGame(
            display,
            data.Root,
            [.. RealGame.Built, "--date", Date],
            ("SDL_VIDEO_X11_SCALING_FACTOR", "2"),
            ("SDL_AUDIO_DRIVER", "none"));
        var window = game.Window;
        Assert.Equal((1440, 2560), (window.Area.Width, window.Area.Height));
        AnswerTheConsentForm(game, window);

        using var seen = window.CaptureScreen();
        using var sharp = SKBitmap.FromImage(homeTwiceAsDense);
        using var small = SKBitmap.FromImage(home);
        using var blown = Likeness.Resized(small, sharp.Width, sharp.Height);
        var (crisp, soft) = (Likeness.Crispness(sharp), Likeness.Crispness(blown));
        var seenCrispness = Likeness.Crispness(seen);
        Assert.True(
            seenCrispness > (crisp + soft) / 2,
            $"The window looks blown up: {seenCrispness:F1}, where drawn at its pixels is {crisp:F1} and blown up {soft:F1}.");


        // Without a sound device the game plays on, silent; asked to stop, it saves and ends.
        SwitchSound(game, window, on: false);
        game.Program.Signal("TERM");
        Assert.Equal(0, game.Program.WaitForExit().ExitCode);
        Assert.Equal(0, game.Save.GetInt(DataName.SOUND_ENABLE, -1));
    }

    private static bool IsAudible(string rawFloats)
    {
        var bytes = File.ReadAllBytes(rawFloats);
        var samples = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(bytes.AsSpan(0, bytes.Length & ~3));
        foreach (var sample in samples)
        {
            if (Math.Abs(sample) > 0.01f)
            {
                return true;
            }
        }

        return false;
    }

    private static void WaitUntilShown(
        RealGame game, ForeignWindow window, SKImage screen, string awaited, Action? meanwhile = null) =>
        Watch(game, window, awaited, seen => Differs(seen, screen) < SameScreen, meanwhile);

    /// <summary>Looks at the window until it shows what is awaited. The last look at a failure is kept, to be seen.</summary>
    private static void Watch(
        RealGame game, ForeignWindow window, string awaited, Func<SKBitmap, bool> shows, Action? meanwhile = null)
    {
        SKBitmap? seen = null;
        try
        {
            game.WaitUntil(
                awaited,
                () =>
                {
                    seen?.Dispose();
                    seen = window.CaptureScreen();
                    return shows(seen);
                },
                meanwhile is null ? null : EverySecond(meanwhile));
        }
        catch (TimeoutException failure) when (seen is not null)
        {
            var file = Path.Combine(Path.GetTempPath(), $"octile-{awaited.Replace(' ', '-')}-{Environment.ProcessId}.png");
            using (var png = File.Create(file))
            {
                seen.Encode(png, SKEncodedImageFormat.Png, 100);
            }

            throw new TimeoutException($"{failure.Message} The window's last look is in {file}.", failure);
        }
        finally
        {
            seen?.Dispose();
        }
    }

    /// <summary>A press that the game did not take yet is pressed again, but not before it could have shown.</summary>
    private static Action EverySecond(Action press)
    {
        var last = System.Diagnostics.Stopwatch.StartNew();
        press();
        return () =>
        {
            if (last.Elapsed > TimeSpan.FromSeconds(1))
            {
                press();
                last.Restart();
            }
        };
    }

    /// <summary>The board in pixels of a screen so wide; the tray, whose pieces are dealt by chance, lies below it.</summary>
    private static SKRectI BoardArea(int screenWidth)
    {
        var scale = screenWidth / (float)Screen.Design.Width;
        return SKRectI.Round(SKRect.Create(40 * scale, 300 * scale, 640 * scale, 640 * scale));
    }

    /// <summary>
    /// The screen without the strip at its foot. The sample banner there comes when its ad has loaded, which a busy
    /// machine puts off, and in a colour drawn by chance, so the twin's screen cannot show the window's.
    /// </summary>
    private static SKRectI BannerlessArea(int screenWidth, int screenHeight)
    {
        var banner = Globals.BANNER_HEIGHT * screenWidth / (float)Screen.Design.Width;
        return SKRectI.Round(SKRect.Create(0, 0, screenWidth, screenHeight - banner));
    }

    /// <summary>How far what the window shows above the banner is from a screen of the twin.</summary>
    private static double Differs(SKBitmap seen, SKImage screen)
    {
        using var part = new SKBitmap();
        seen.ExtractSubset(part, BannerlessArea(seen.Width, seen.Height));
        using var expected = screen.Subset(BannerlessArea(screen.Width, screen.Height));
        return Likeness.Distance(part, expected);
    }

    /// <summary>How far the window's board is from the empty one.</summary>
    private double BoardDiffers(SKBitmap screen)
    {
        using var board = new SKBitmap();
        screen.ExtractSubset(board, BoardArea(screen.Width));
        return Likeness.Distance(board, emptyBoard);
    }

    private void AnswerTheConsentForm(RealGame game, ForeignWindow window)
    {
        WaitUntilShown(game, window, consent, "the game asks for consent");

        // A press that is not taken is pressed again, but only while the form is there to take it.
        WaitUntilShown(game, window, home, "the home screen shows", () =>
        {
            using var seen = window.CaptureScreen();
            if (Differs(seen, consent) < SameScreen)
            {
                window.Tap(allow);
            }
        });
    }

    private void SwitchSound(RealGame game, ForeignWindow window, bool on)
    {
        WaitUntilShown(game, window, home, "the home screen shows");
        WaitUntilShown(game, window, settings, "the settings open", () => window.Tap(gear));
        var state = on ? 1 : 0;
        window.Tap(soundSwitch);
        game.WaitUntil($"the sound is saved as {state}", () => game.Save.GetInt(DataName.SOUND_ENABLE, -1) == state);
    }
}
