using System.Diagnostics;
using System.Globalization;
using Octile.Desktop;
using SkiaSharp;

namespace Octile.Driver;

/// <summary>The game's window in another process, worked with the display's mouse and keyboard in design units.</summary>
public sealed class ForeignWindow
{
    private readonly VirtualDisplay display;
    private readonly string id;

    private ForeignWindow(VirtualDisplay display, string id)
    {
        this.display = display;
        this.id = id;
        Area = Measure();
    }

    /// <summary>The window's inside, on the display.</summary>
    public SKRectI Area { get; private set; }

    /// <summary>Null while the program shows no window.</summary>
    public static ForeignWindow? Of(ChildProcess program, VirtualDisplay display) =>
        display.Do($"search --all --onlyvisible --pid {program.Process.Id} --name ^Octile$") is [_, ..] id
            ? new(display, id)
            : null;

    /// <summary>
    /// The game's message box, if one shows. It has the game window's title, but tells no process, which is all that
    /// tells the two apart.
    /// </summary>
    public static ForeignWindow? MessageBoxOn(VirtualDisplay display) =>
        display.Do("search --onlyvisible --classname ^").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .FirstOrDefault(id => display.Do($"getwindowname {id}").Trim() == MessageBox.Title
                && display.Do($"getwindowpid {id}").Trim().Length == 0) is { } id
            ? new(display, id)
            : null;

    /// <summary>Waits for the program's message box, or for the program to end without one, and answers the box.</summary>
    /// <param name="look">Sees the box before it is answered.</param>
    public static ForeignWindow? CloseMessageBox(ChildProcess program, VirtualDisplay display, Action<ForeignWindow>? look = null)
    {
        var patience = Stopwatch.StartNew();
        while (!program.Process.HasExited && patience.Elapsed < TimeSpan.FromSeconds(30))
        {
            if (MessageBoxOn(display) is { } box)
            {
                look?.Invoke(box);
                box.Press("Return");
                return box;
            }

            Thread.Sleep(100);
        }

        return null;
    }

    public void Tap(Vector2 point) => display.Do($"{MoveTo(point)} click 1");

    /// <summary>Holds the button a moment, moves in steps as a hand does, and rests before letting go.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        const int steps = 6;
        var way = Enumerable.Range(1, steps).Select(step => $"{MoveTo(Vector2.Lerp(from, to, step / (float)steps))} sleep 0.03");
        display.Do($"{MoveTo(from)} mousedown 1 sleep 0.2 {string.Join(' ', way)} sleep 0.2 mouseup 1");
    }

    /// <param name="keys">Such as "Escape" or "ctrl+a ctrl+v".</param>
    public void Press(string keys) => display.Do($"windowactivate --sync {id} key {keys}");

    public void Minimise() => display.Do($"windowminimize --sync {id}");

    public void Restore() => display.Do($"windowactivate --sync {id}");

    public void Resize(int width, int height)
    {
        display.Do($"windowmove {id} 0 0 windowsize --sync {id} {width} {height}");
        Area = Measure();
    }

    public SKBitmap Capture() => display.Capture(Area);

    /// <summary>The game's screen without the bars beside or above it that fill the rest of the window.</summary>
    public SKBitmap CaptureScreen()
    {
        var box = Box;
        var corner = new SKPointI(Area.Left + (int)box.Corner.X, Area.Top + (int)box.Corner.Y);
        return display.Capture(SKRectI.Create(corner, new SKSizeI((int)box.Size.X, (int)box.Size.Y)));
    }

    /// <summary>Where the game draws its screen in the window: on whole pixels, a little smaller than fits.</summary>
    private Letterbox Box => Letterbox.Fit(Screen.Design.DesignSize, new Vector2(Area.Width, Area.Height));

    public SKColor ColorAt(Vector2 point)
    {
        using var pixel = display.Capture(SKRectI.Create(PixelOf(point), new SKSizeI(1, 1)));
        return pixel.GetPixel(0, 0);
    }

    private string MoveTo(Vector2 point) => $"mousemove {PixelOf(point).X} {PixelOf(point).Y}";

    private SKPointI PixelOf(Vector2 point)
    {
        var pixel = Box.ToPixel(point);
        return new(Area.Left + (int)pixel.X, Area.Top + (int)pixel.Y);
    }

    /// <summary>The place that xdotool gives for a window counts the title bar twice, but its pointer lands true.</summary>
    private SKRectI Measure()
    {
        var values = display.Do($"mousemove --window {id} 0 0 getmouselocation --shell getwindowgeometry --shell {id}")
            .Split('\n')
            .Select(line => line.Split('='))
            .DistinctBy(pair => pair[0])
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return SKRectI.Create(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }
}
