/*
 * Sorts SDL key and text events into three calls on the router: back, an edit key, or typed text.
 * Handle picks by the event's type and Press by the key. A key press that means neither back nor
 * an edit is dropped here, since any character it types arrives as a text event of its own.
 */
using SDL;

namespace GlimmerGuess.Desktop.Windowing;

/// <summary>Takes the window's keys and typed text to the stage: the back key, a field's edit keys, and letters played on a board.</summary>
internal sealed class KeyInput(InputRouter router)
{
    public void Handle(in SDL_Event happened)
    {
        if (happened.Type == SDL_EventType.SDL_EVENT_KEY_DOWN)
        {
            Press(happened.key);
        }
        else if (happened.Type == SDL_EventType.SDL_EVENT_TEXT_INPUT)
        {
            router.Type(happened.text.GetText() ?? "");
        }
    }

    /// <summary>
    /// Gives null for a key that edits nothing: C with Ctrl is Copy, while C alone is null here and
    /// comes as text.
    /// </summary>
    private static EditKey? EditKeyOf(SDL_Keycode key, bool isShortcut) => key switch
    {
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_UP => EditKey.Up,
        SDL_Keycode.SDLK_DOWN => EditKey.Down,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_A when isShortcut => EditKey.SelectAll,
        SDL_Keycode.SDLK_C when isShortcut => EditKey.Copy,
        SDL_Keycode.SDLK_X when isShortcut => EditKey.Cut,
        SDL_Keycode.SDLK_V when isShortcut => EditKey.Paste,
        _ => null,
    };

    private void Press(in SDL_KeyboardEvent key)
    {
        // AltGr arrives as Ctrl with Alt, and types a character.
        var isShortcut = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (key.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // Only the first press of a held key goes back; its repeats fall to the next test, where
        // EditKeyOf gives null.
        if (key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK && !key.repeat)
        {
            router.Back();
        }
        else if (EditKeyOf(key.key, isShortcut) is { } edit)
        {
            router.PressKey(edit, shift: (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
        }
    }
}
