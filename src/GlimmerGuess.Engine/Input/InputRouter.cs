namespace GlimmerGuess.Engine.Input;

/// <summary>Takes the host's pointer and key events, in window points, to the widgets that they are meant for.</summary>
public sealed class InputRouter
{
    private const float DragThreshold = 10;

    private readonly Stage stage;
    private readonly DrawList list = new();
    private readonly Dictionary<long, Press> presses = [];

    internal InputRouter(Stage stage) => this.stage = stage;

    /// <summary>When false, a second finger is ignored while the first is down.</summary>
    public bool MultiTouchEnabled { get; set; }

    /// <summary>True during the frame after the back key went down.</summary>
    public bool WasBackPressed { get; private set; }

    /// <summary>While this holds any, the last one gets the back key instead of the game.</summary>
    public List<Action> BackCatchers { get; } = [];

    /// <summary>While this holds any, the last one gets what is typed while no field has the focus.</summary>
    public List<IKeyTaker> KeyTakers { get; } = [];

    /// <summary>Typing has somewhere to go, so the host keeps text entry on.</summary>
    public bool TakesText => FocusedField is not null || KeyTakers.Count > 0;

    /// <summary>True during the frame after a pointer went down anywhere.</summary>
    public bool WasPointerPressed { get; private set; }

    /// <summary>True during the frame after a pointer was lifted anywhere.</summary>
    public bool WasPointerReleased { get; private set; }

    /// <summary>The pointer's last place in world space.</summary>
    public Vector2 PointerPosition { get; private set; }

    public PointerTarget? Hovered { get; private set; }

    /// <summary>The control that was pressed last, unless it is gone or a later press hit no control.</summary>
    public PointerTarget? Selected { get => field is { IsDestroyed: false } ? field : null; private set; }

    /// <summary>The field that takes typing; the host switches text entry on while there is one.</summary>
    public TextField? FocusedField { get; private set; }

    public Clipboard Clipboard { get; set; } = new();

    /// <summary>The frontmost pointer target at a point of world space.</summary>
    public PointerTarget? HitTest(Vector2 world)
    {
        list.Build(stage.Root, forDrawing: false);
        for (var i = list.Entries.Length - 1; i >= 0; i--)
        {
            ref readonly var entry = ref list.Entries[i];
            foreach (var component in entry.Node.ComponentSpan)
            {
                if (component is PointerTarget { Enabled: true, StopsPointer: true } target && Covers(entry, target.HitPadding, world))
                {
                    return target;
                }
            }
        }

        return null;
    }

    public void PointerDown(Vector2 window, long pointer = 0)
    {
        if (!MultiTouchEnabled && presses.Count > 0 && !presses.ContainsKey(pointer))
        {
            return;
        }

        var target = Track(window);
        WasPointerPressed = true;
        if (FocusedField is not null && target != FocusedField)
        {
            Focus(null);
        }

        presses[pointer] = new Press(target, PointerPosition);
        Selected = target is { IsClickable: true } ? target : null;
        if (target is { IsRunning: true })
        {
            stage.Guard(target.OnPress, PointerPosition);
        }
    }

    public void PointerMove(Vector2 window, long pointer = 0)
    {
        Track(window);
        if (!presses.TryGetValue(pointer, out var press))
        {
            return;
        }

        var drag = new Drag(press.Start, PointerPosition, PointerPosition - press.Last);
        press.Last = PointerPosition;
        if (!press.HasTravelled && Vector2.Distance(press.Start, PointerPosition) >= DragThreshold)
        {
            press.HasTravelled = true;
            stage.Guard(() => press.Dragged = DraggablesAbove(press.Target).FirstOrDefault(candidate => candidate.BeginDrag(drag)));
        }

        if (press.Dragged is Component { IsRunning: true })
        {
            stage.Guard(press.Dragged.Drag, drag);
        }
    }

    public void PointerUp(Vector2 window, long pointer = 0)
    {
        var target = Track(window);
        if (!presses.Remove(pointer, out var press))
        {
            return;
        }

        WasPointerReleased = !stage.IsInBackground;
        if (press.Dragged is not null)
        {
            EndDrag(press);
        }
        else if (target is not null && target == press.Target)
        {
            stage.Guard(target.OnClick, PointerPosition);
        }
    }

    public void PointerLeft() => Hovered = null;

    public void Wheel(Vector2 window, float notches)
    {
        var target = Track(window);
        stage.Guard(() => _ = DraggablesAbove(target).Any(candidate => candidate.Wheel(notches)));
    }

    /// <summary>The back key. It first leaves a text field, and does not reach a game that is covered.</summary>
    public void Back()
    {
        var catcher = BackCatchers.LastOrDefault();
        WasBackPressed = catcher is null && FocusedField is null && !stage.IsInBackground;
        Focus(null);
        stage.Guard(catcher);
    }

    public void Type(string text)
    {
        stage.MakeCurrent();
        stage.Guard(() =>
        {
            if (FocusedField is { } field)
            {
                field.Type(text);
            }
            else if (KeyTaker is { } taker)
            {
                taker.Type(text);
            }
        });
    }

    public void PressKey(EditKey key, bool shift = false)
    {
        stage.MakeCurrent();
        stage.Guard(() =>
        {
            if (FocusedField is { } field)
            {
                field.Press(key, shift);
            }
            else if (key is EditKey.Backspace && KeyTaker is { } taker)
            {
                taker.Erase();
            }
        });
    }

    /// <summary>Clicks a target from the keyboard as the pointer would at its middle. Where something covers it, nothing happens.</summary>
    public bool Click(PointerTarget target)
    {
        stage.MakeCurrent();
        var middle = target.Node.WorldRect.Center;
        if (!target.IsRunning || !target.IsClickable || HitTest(middle) != target)
        {
            return false;
        }

        stage.Guard(target.OnClick, middle);
        return true;
    }

    internal void Focus(TextField? field)
    {
        var previous = FocusedField;
        if (previous != field)
        {
            stage.MakeCurrent();
            FocusedField = field;
            previous?.Present();
            field?.Present();
            stage.Guard(previous?.EditEnded, previous?.Value ?? "");
        }
    }

    internal bool IsPressing(PointerTarget target)
    {
        foreach (var press in presses.Values)
        {
            if (press.Target == target && press.Dragged is null)
            {
                return true;
            }
        }

        return false;
    }

    internal void CancelPresses()
    {
        var cancelled = presses.Values.ToList();
        presses.Clear();
        cancelled.ForEach(EndDrag);
        Hovered = null;
    }

    internal void EndFrame() => WasBackPressed = WasPointerPressed = WasPointerReleased = false;

    private IKeyTaker? KeyTaker => stage.IsInBackground ? null : KeyTakers.LastOrDefault();

    private static bool Covers(in DrawList.Entry entry, float padding, Vector2 world) =>
        entry.ReceivesInput
        && entry.Clip?.Contains(world) != false
        && Matrix3x2.Invert(entry.ToWorld, out var toLocal)
        && entry.Rect.Inflated(padding).Contains(Vector2.Transform(world, toLocal));

    private static IEnumerable<IDraggable> DraggablesAbove(PointerTarget? target)
    {
        for (var node = target?.Node; node is not null; node = node.Parent)
        {
            foreach (var draggable in node.Components.Where(component => component.IsRunning).OfType<IDraggable>().ToList())
            {
                yield return draggable;
            }
        }
    }

    private PointerTarget? Track(Vector2 window)
    {
        stage.MakeCurrent();
        PointerPosition = stage.Display.ToWorld(window);
        return Hovered = stage.Root.Rect.Contains(PointerPosition) ? HitTest(PointerPosition) : null;
    }

    private void EndDrag(Press press)
    {
        if (press.Dragged is Component { IsRunning: true })
        {
            stage.Guard(press.Dragged.EndDrag, new Drag(press.Start, PointerPosition, Vector2.Zero));
        }
    }

    private sealed class Press(PointerTarget? target, Vector2 start)
    {
        public PointerTarget? Target { get; } = target;

        public Vector2 Start { get; } = start;

        public Vector2 Last { get; set; } = start;

        public bool HasTravelled { get; set; }

        public IDraggable? Dragged { get; set; }
    }
}
