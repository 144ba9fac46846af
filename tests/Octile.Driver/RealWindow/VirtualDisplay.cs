using Microsoft.Win32.SafeHandles;
using SkiaSharp;

namespace Octile.Driver;

/// <summary>An X display of its own, in memory, with a window manager, a mouse and a keyboard.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int BytesPerPixel = 4;

    private readonly TempFolder folder = new();
    private readonly ChildProcess server;
    private readonly ChildProcess manager;
    private readonly SafeFileHandle frameBuffer;

    /// <summary>By default the display is just large enough for a window of one pixel per design unit.</summary>
    public VirtualDisplay(int width = 1000, int height = 1400, params string[] serverOptions)
    {
        (Width, Height) = (width, height);
        server = new ChildProcess([
            "Xvfb", "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.Root,
            "-nolisten", "tcp", "-noreset", "-nocursor", .. serverOptions]);
        Name = ":" + (server.Process.StandardOutput.ReadLine() ?? throw new IOException(server.WaitForExit().Errors));
        manager = Start(["openbox", "--sm-disable", "--startup", "echo ready"]);
        manager.Process.StandardOutput.ReadLine();
        frameBuffer = File.OpenHandle(folder.PathOf("Xvfb_screen0"), share: FileShare.ReadWrite);
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Starts a program on this display, in English and with none of the user's own configuration.</summary>
    public ChildProcess Start(IReadOnlyList<string> command, params (string Name, string? Value)[] environment) =>
        new(command, [
            new("DISPLAY", Name),
            new("WAYLAND_DISPLAY", null),
            new("LANGUAGE", null),
            new("LANG", "en_US.UTF-8"),
            new("LC_ALL", "C.UTF-8"),
            new("XDG_CONFIG_HOME", folder.Root),
            .. environment.Select(variable => KeyValuePair.Create(variable.Name, variable.Value))]);

    /// <summary>Runs a line of xdotool commands and returns what it prints.</summary>
    public string Do(string commands)
    {
        using var xdotool = Start(["xdotool", .. commands.Split(' ')]);
        return xdotool.WaitForExit().Output;
    }

    /// <summary>What the display shows in an area, read from the server's memory.</summary>
    public SKBitmap Capture(SKRectI area)
    {
        // The pixels are the end of the server's file, after a header and a palette.
        var pixels = RandomAccess.GetLength(frameBuffer) - (long)Width * Height * BytesPerPixel;
        var picture = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        for (var y = 0; y < area.Height; y++)
        {
            var row = picture.GetPixelSpan().Slice(y * picture.RowBytes, picture.RowBytes);
            RandomAccess.Read(frameBuffer, row, pixels + ((long)(area.Top + y) * Width + area.Left) * BytesPerPixel);
        }

        return picture;
    }

    public void Dispose()
    {
        frameBuffer.Dispose();
        manager.Dispose();

        // Asked politely, the server removes its socket and its lock file.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
