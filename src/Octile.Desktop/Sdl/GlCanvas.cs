/*
 * Gives Skia a canvas on a window's own OpenGL framebuffer. RequestFormat comes before the window
 * is made, the constructor then creates the context on it, and each frame is Begin, drawing on the
 * returned canvas, and Present. The surface is kept between frames and replaced when the pixel
 * size changes. The context is current on the thread that constructed this, so drawing and
 * disposal belong there too.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Octile.Desktop;

/// <summary>Lets Skia draw into a window through OpenGL.</summary>
public sealed unsafe class GlCanvas : IDisposable
{
    private const int StencilBits = 8;
    private const int ColourBits = 8;
    private const long LeastCacheBytes = 16 << 20;
    private const int CacheBytesAPixel = 32;
    private const SKColorType Colours = SKColorType.Rgba8888;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private SKSurface? surface;
    private SKSizeI surfaceSize;

    /// <exception cref="StartFailure">The driver has no OpenGL that Skia can use.</exception>
    public GlCanvas(SDL_Window* window)
    {
        this.window = window;
        context = SDL_GL_CreateContext(window);
        // A null at any stage, from context to functions to Skia, falls through to the one throw
        // below.
        var functions = context is null ? null : GRGlInterface.Create(FindFunction);
        skia = (functions is null ? null : GRContext.CreateGl(functions)) ?? throw Unavailable();
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Call before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ColourBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ColourBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ColourBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        if (OperatingSystem.IsMacOS())
        {
            // Unless asked for the core profile, macOS gives OpenGL 2.1.
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        }
    }

    /// <summary>
    /// Reads SDL's latest error, so call it straight after the failure, before other SDL calls.
    /// </summary>
    public static StartFailure Unavailable() =>
        new($"OpenGL is not available; install or update the graphics driver ({SDL_GetError()}).");

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (surface is null || surfaceSize != pixels)
        {
            surface?.Dispose();
            var screen = new GRGlFramebufferInfo(0, Colours.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, screen);
            // OpenGL counts rows from the bottom; another origin would turn the picture upside
            // down.
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, Colours) ?? throw Unavailable();
            surfaceSize = pixels;
            // At 1920 by 1080 this gives 66,355,200 bytes; below 524,288 pixels the 16 MiB floor
            // holds. The cast to long keeps the product from overflowing an int.
            skia.SetResourceCacheLimit(Math.Max(LeastCacheBytes, (long)pixels.Width * pixels.Height * CacheBytesAPixel));
        }

        // The same canvas returns until the size changes, with its matrix as last set, so the
        // caller sets the matrix for each frame.
        return surface.Canvas;
    }

    public void Present()
    {
        // Skia holds drawing back in batches, which must reach OpenGL before the buffers are
        // swapped.
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // Skia frees its OpenGL objects while the context still exists, so the context goes last.
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>On X11 the driver answers for EGL's functions too, with addresses that crash when called.</summary>
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
