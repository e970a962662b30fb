/*
 * Turns SDL events into pointer, wheel and key calls on the stage's router, and carries the
 * router's state back to the window. Handle runs for each event and sends it on to KeyInput, Touch
 * or Point; Follow runs after a step, when the router's hovered target and focused field are up to
 * date. Positions are converted from window units to points on the way in, and back to window
 * units for the input method's area.
 */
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
    private readonly KeyInput keys;
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private readonly SDL_Cursor* beam = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);
    /// <summary>
    /// Where the mouse last was with no button held, in points; null during a press, after a touch,
    /// or once the mouse has left the window. Follow repeats this place to the router when the
    /// scene changes.
    /// </summary>
    private Vector2? restingMouse;
    /// <summary>
    /// This and takesText hold what the window was last told, so that text entry is switched only
    /// when the router's answer differs.
    /// </summary>
    private TextField? editing;
    private bool takesText;

    public WindowInput(Stage stage, GameWindow window)
    {
        (this.stage, router, this.window) = (stage, stage.Input, window);
        keys = new KeyInput(router);
        router.Clipboard = new SystemClipboard();
    }

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_TEXT_INPUT:
                keys.Handle(happened);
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

        // Text fields get the beam and other clickable targets the hand. Without a clickable
        // target the cursor returns to the system's default.
        var cursor = router.Hovered is { IsClickable: true } target ? (target is TextField ? beam : hand) : SDL_GetDefaultCursor();
        if (cursor != SDL_GetCursor())
        {
            SDL_SetCursor(cursor);
        }

        // Moving from one field to another also counts, though text is taken in both, because the
        // input method's area has to move.
        if (editing != router.FocusedField || takesText != router.TakesText)
        {
            (editing, takesText) = (router.FocusedField, router.TakesText);
            SwitchTextEntry();
        }
    }

    public void Dispose()
    {
        // Only the two cursors created here are destroyed; the default one belongs to SDL.
        SDL_DestroyCursor(hand);
        SDL_DestroyCursor(beam);
    }

    private void Point(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                var place = ToPoints(happened.motion.x, happened.motion.y);
                // A motion with any button held is a drag, which must not be repeated as a resting
                // mouse.
                restingMouse = happened.motion.state == 0 ? place : null;
                router.PointerMove(place, Mouse);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT:
                restingMouse = null;
                router.PointerDown(ToPoints(happened.button.x, happened.button.y), Mouse);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                // Set before the router hears of the release, so that if the click changes the
                // scene, Follow can hover what now lies under the mouse.
                restingMouse = ToPoints(happened.button.x, happened.button.y);
                router.PointerUp(restingMouse.Value, Mouse);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Both wheel axes become one amount: a notch away from the user gives 1, and a
                // notch to the right gives -1.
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
        // SDL gives a finger's place as shares of the window from 0 to 1, so it is scaled by the
        // window's size and not by ToPoints.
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

    /// <summary>
    /// Brings the window in line with editing and takesText, which Follow has just set.
    /// </summary>
    private void SwitchTextEntry()
    {
        if (!takesText)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        // A board takes letters too, and has no area of its own for an input method.
        if (editing is null)
        {
            SDL_StartTextInput(window.Handle);
            return;
        }

        // An input method puts its candidates beside this area.
        var field = editing.Node.WorldRect;
        // SDL wants the area in window units, so dividing by PointsPerUnit undoes what ToPoints
        // does to incoming places.
        var corner = stage.Display.ToWindow(new Vector2(field.X, field.Max.Y)) / window.PointsPerUnit;
        var size = field.Size / window.PointsPerUnit;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    /// <summary>
    /// With 0.5 points to a unit, a mouse at (200, 100) is at (100, 50) in points.
    /// </summary>
    private Vector2 ToPoints(float x, float y) => new Vector2(x, y) * window.PointsPerUnit;

    private sealed class SystemClipboard : Clipboard
    {
        public override string Text { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }
    }
}
