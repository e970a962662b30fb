using SDL;
using static SDL.SDL3;

namespace GlimmerGuess.Desktop.Windowing;

/// <summary>Takes the window's mouse, touch and keys to the stage, and the stage's cursor and text entry back to the window.</summary>
internal sealed unsafe class WindowInput : IDisposable
{
    /// <summary>The mouse is pointer 0, and SDL never gives a finger that id.</summary>
    private const long Mouse = 0;

    private readonly Stage stage;
    private readonly InputRouter router;
    private readonly GameWindow window;
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private readonly SDL_Cursor* beam = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);
    private Vector2? restingMouse;
    private TextField? editing;

    public WindowInput(Stage stage, GameWindow window)
    {
        (this.stage, router, this.window) = (stage, stage.Input, window);
        router.Clipboard = new SystemClipboard();
    }

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Press(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                router.Type(happened.text.GetText() ?? "");
                break;
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Touch(happened.tfinger);
                break;
            default:
                Point(happened);
                break;
        }
    }

    /// <summary>Runs after each step.</summary>
    public void Follow(bool sceneChanged)
    {
        // A popup may have opened under a mouse that has not moved.
        if (sceneChanged && restingMouse is { } place)
        {
            router.PointerMove(place, Mouse);
        }

        var cursor = router.Hovered is { IsClickable: true } target ? (target is TextField ? beam : hand) : SDL_GetDefaultCursor();
        if (cursor != SDL_GetCursor())
        {
            SDL_SetCursor(cursor);
        }

        if (editing != router.FocusedField)
        {
            editing = router.FocusedField;
            SwitchTextEntry();
        }
    }

    public void Dispose()
    {
        SDL_DestroyCursor(hand);
        SDL_DestroyCursor(beam);
    }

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
        if (key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK && !key.repeat)
        {
            router.Back();
        }
        else if (EditKeyOf(key.key, isShortcut) is { } edit)
        {
            router.PressKey(edit, shift: (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
        }
    }

    private void Point(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                var place = ToPoints(happened.motion.x, happened.motion.y);
                restingMouse = happened.motion.state == 0 ? place : null;
                router.PointerMove(place, Mouse);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT:
                restingMouse = null;
                router.PointerDown(ToPoints(happened.button.x, happened.button.y), Mouse);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                restingMouse = ToPoints(happened.button.x, happened.button.y);
                router.PointerUp(restingMouse.Value, Mouse);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                router.Wheel(ToPoints(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                restingMouse = null;
                router.PointerLeft();
                break;
        }
    }

    private void Touch(in SDL_TouchFingerEvent finger)
    {
        var (place, id) = (new Vector2(finger.x, finger.y) * window.Size, (long)finger.fingerID);
        restingMouse = null;
        switch (finger.type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                router.PointerDown(place, id);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                router.PointerMove(place, id);
                break;
            default:
                // A cancelled touch is lifted outside the window, where it clicks nothing.
                router.PointerUp(finger.type == SDL_EventType.SDL_EVENT_FINGER_UP ? place : -Vector2.One, id);
                router.PointerLeft();
                break;
        }
    }

    private void SwitchTextEntry()
    {
        if (editing is null)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        // An input method puts its candidates beside this area.
        var field = editing.Node.WorldRect;
        var corner = stage.Display.ToWindow(new Vector2(field.X, field.Max.Y)) / window.PointsPerUnit;
        var size = field.Size / window.PointsPerUnit;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    private Vector2 ToPoints(float x, float y) => new Vector2(x, y) * window.PointsPerUnit;

    private sealed class SystemClipboard : Clipboard
    {
        public override string Text { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }
    }
}
