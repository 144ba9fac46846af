using SDL;
using static SDL.SDL3;

namespace Octile.Desktop;

/// <summary>
/// The system's message box, for a player who started the game from a launcher and has no terminal to read. It can
/// be shown before the window exists and waits until the player closes it.
/// </summary>
public static class MessageBox
{
    public const string Title = "Octile";

    /// <returns>False when there is no display to show it on.</returns>
    public static unsafe bool ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
}
