using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Octile.Desktop;

/// <summary>The computer that the game runs on.</summary>
public sealed class DesktopDevice : IDevice, IClipboard
{
    private volatile bool quitRequested;

    public static string Version => typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    public string SystemLanguage { get; } = PreferredLanguage();

    public int MemoryMegabytes { get; } = SDL_GetSystemRAM();

    public string Model => $"Desktop {RuntimeInformation.RuntimeIdentifier}";

    public string AppVersion => Version;

    public bool QuitRequested => quitRequested;

    string IClipboard.Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool OpenLink(string url) => WebLink.Checked(url) is { } link && SDL_OpenURL(link);

    /// <summary>Safe on any thread.</summary>
    public void Quit() => quitRequested = true;

    private static unsafe string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "en";
    }
}
