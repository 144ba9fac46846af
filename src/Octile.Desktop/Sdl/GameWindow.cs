using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Octile.Desktop;

/// <summary>The resizable window that shows a stage, letterboxed, at the display's real pixel size.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Octile";

    private const float ShareOfDisplay = 0.92f;
    private const float SmallestScale = 0.25f;

    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private static readonly SKColor Surround = new(0x0B, 0x0E, 0x2A);

    private readonly Vector2 screen;
    private readonly SDL_Window* window;
    private readonly GlCanvas gl;
    private bool outdated = true;

    /// <exception cref="StartFailure">There is no display, or no OpenGL on it.</exception>
    public GameWindow(Vector2 screen)
    {
        this.screen = screen;
        StartVideo();
        GlCanvas.RequestFormat();
        var size = OpeningSize(screen);
        window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, Flags);
        gl = window is null ? throw GlCanvas.Unavailable() : new GlCanvas(window);
        SDL_SetWindowMinimumSize(window, (int)(screen.X * SmallestScale), (int)(screen.Y * SmallestScale));
        SetIcon();
        SDL_ShowWindow(window);
    }

    /// <summary>Minimised, or on Wayland and macOS wholly covered.</summary>
    public bool IsOutOfSight =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    public Vector2 Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Pixels per unit of the window's own coordinates, which are coarser on some dense displays.</summary>
    private float Density => SDL_GetWindowPixelDensity(window);

    public Vector2 ToWorld(float x, float y) => Letterbox.Fit(screen, Pixels).ToWorld(new Vector2(x, y) * Density);

    /// <summary>The window has lost its picture, or changed its size.</summary>
    public void Invalidate() => outdated = true;

    /// <summary>Draws the stage unless the window shows that picture already; true when it drew.</summary>
    public bool Show(Stage stage)
    {
        if (!stage.PrepareFrame() && !outdated)
        {
            return false;
        }

        outdated = false;
        var pixels = Pixels;
        var box = Letterbox.Fit(screen, pixels);
        var canvas = gl.Begin(new SKSizeI((int)pixels.X, (int)pixels.Y));
        if (box.Size != pixels)
        {
            canvas.Clear(Surround);
        }

        canvas.SetMatrix(SKMatrix.CreateTranslation(box.Corner.X, box.Corner.Y));
        stage.Draw(canvas, box.Scale);
        gl.Present();
        return true;
    }

    /// <summary>Asks the system for typed text, with its input method beside the field; null ends that.</summary>
    public void TakeTextFor(InputField? field)
    {
        if (field is null)
        {
            SDL_StopTextInput(window);
            return;
        }

        var box = Letterbox.Fit(screen, Pixels);
        var corner = box.ToPixel(field.ToWorld(new Vector2(field.Bounds.Min.X, field.Bounds.Max.Y))) / Density;
        var size = field.Size * box.Scale / Density;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
    }

    public void Dispose()
    {
        gl.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        // With XInput 2, an instant click arrives twice under a window manager.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL falls back on drivers that play on with no window to be seen.
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "x11,wayland"u8 : "x11"u8);
            LinuxLibraries.SurviveDisplayErrors();
        }

        SDL_SetAppMetadata(Title, DesktopDevice.Version, "octile");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartFailure($"There is no display to open a window on ({SDL_GetError()}).");
        }
    }

    private static Vector2 OpeningSize(Vector2 screen)
    {
        var display = SDL_GetPrimaryDisplay();
        var natural = screen * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(display, &usable)
            ? new Vector2(usable.w, usable.h) * ShareOfDisplay
            : natural / 2;
        return Letterbox.Fit(screen, Vector2.Min(natural, room)).Size;
    }

    private void SetIcon()
    {
        using var file = typeof(GameWindow).Assembly.GetManifestResourceStream("icon");
        using var codec = SKCodec.Create(file);
        var layout = codec.Info.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul);
        using var icon = SKBitmap.Decode(codec, layout);
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
