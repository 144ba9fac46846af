using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Octile.Desktop;

/// <summary>The computer that the game runs on.</summary>
public sealed class DesktopDevice : IDevice, IClipboard
{
    // The opener of a desktop that hands the link on returns at once; one that runs the browser itself returns only
    // when the browser ends, and a browser that has run this long has opened the page.
    private static readonly TimeSpan OpenerAnswers = TimeSpan.FromSeconds(5);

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

    public void OpenLink(string link, Action<bool> opened)
    {
        if (!OperatingSystem.IsLinux())
        {
            opened(SDL_OpenURL(link));
            return;
        }

        // On Linux the system's own opener is asked directly: its exit code says whether a browser took the link.
        Task.Run(() => opened(OpenWithDesktopOpener(link)));
    }

    /// <summary>Safe on any thread.</summary>
    public void Quit() => quitRequested = true;

    private static bool OpenWithDesktopOpener(string link)
    {
        try
        {
            // What it says of each browser that it tried is no news to the player, so it stays off the terminal. A
            // browser that it runs itself writes to the same pipes, so they are read until it ends, and the process
            // is not disposed of here.
            var start = new ProcessStartInfo("xdg-open") { RedirectStandardOutput = true, RedirectStandardError = true };
            start.ArgumentList.Add(link);
            var opener = Process.Start(start);
            if (opener is null)
            {
                return false;
            }

            opener.BeginOutputReadLine();
            opener.BeginErrorReadLine();
            return !opener.WaitForExit(OpenerAnswers) || opener.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    private static unsafe string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "en";
    }
}
