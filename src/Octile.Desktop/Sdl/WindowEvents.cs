/*
 * Drains SDL's event queue on each public Dispatch call and turns the events it knows into calls
 * on the stage, its input, the window or the close action. Mouse positions go through the window's
 * ToWorld first, and key presses through Translate. Once the queue is empty, the window is told if
 * the focused text field has changed.
 */
using SDL;
using static SDL.SDL3;

namespace Octile.Desktop;

/// <summary>Hands what happens to a window on to its stage: the left button is the finger, Escape the back key.</summary>
public sealed unsafe class WindowEvents(GameWindow window, Stage stage, Action close)
{
    /// <summary>
    /// The field last passed to TakeTextFor, null for none.
    /// </summary>
    private InputField? typedInto;

    public void Dispatch()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            Dispatch(happened);
        }

        // Compared after the loop, so several focus changes in one batch lead to a single call
        // with the last field, and a change made elsewhere since the previous Dispatch is noticed
        // too.
        if (typedInto != stage.Input.FocusedField)
        {
            typedInto = stage.Input.FocusedField;
            window.TakeTextFor(typedInto);
        }
    }

    /// <summary>
    /// Null means that the press is dropped. Plain letters end that way, because typed characters
    /// arrive through the text events instead. Back and Enter ignore auto-repeat, so holding Escape
    /// gives one Back, while the deleting and cursor keys repeat.
    /// </summary>
    private static Key? Translate(SDL_KeyboardEvent press)
    {
        // AltGr arrives as Ctrl and Alt on Windows, and types a letter.
        var command = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        return press.key switch
        {
            SDL_Keycode.SDLK_ESCAPE when !press.repeat => Key.Back,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_A when command => Key.SelectAll,
            SDL_Keycode.SDLK_C when command => Key.Copy,
            SDL_Keycode.SDLK_X when command => Key.Cut,
            SDL_Keycode.SDLK_V when command => Key.Paste,
            _ => null,
        };
    }

    private void Dispatch(SDL_Event happened)
    {
        var input = stage.Input;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(window.ToWorld(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(window.ToWorld(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(window.ToWorld(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A wheel event carries the pointer in mouse_x and mouse_y; its y is the amount
                // scrolled.
                input.Wheel(window.ToWorld(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Translate(happened.key) is { } key:
                input.KeyDown(key, shift: (happened.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.TextTyped(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.TextComposed(happened.edit.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.SetFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                // The loop goes on after this returns, so events still in the queue are dispatched
                // as well.
                close();
                break;
        }
    }
}
