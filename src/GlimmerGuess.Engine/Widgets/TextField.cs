/*
 * Connects keys, typed text and the pointer to a TextEditor, which holds the string, caret and
 * selection. Player input runs through Edit, which applies the change, calls Present to push the
 * editor's state into the EditableText, and raises Changed if the string differs. Focus is not
 * stored here but read from Stage.Input, so Present must run after the focus changes for the caret
 * to appear or vanish.
 */
namespace GlimmerGuess.Engine.Widgets;

/// <summary>
/// Lets the player edit the <see cref="EditableText"/> below its node. An optional part "Placeholder" shows while it is empty.
/// </summary>
public sealed class TextField : PointerTarget, IDraggable
{
    private TextEditor editor = new();

    public bool IsMultiLine { get; init; }

    /// <summary>
    /// Counted in UTF-16 code units and applied only to typed or pasted text; setting Value ignores
    /// it.
    /// </summary>
    public int CharacterLimit { get; set; } = int.MaxValue;

    /// <summary>Decides which typed or pasted characters are taken.</summary>
    public Func<char, bool>? Filter { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Raised when the player changes the text.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Raised when the field loses the focus, before the click that took it.</summary>
    public Action<string>? EditEnded { get; set; }

    public string Value
    {
        get => editor.Value;
        set
        {
            // Puts the caret at the end and clears the selection. Changed is not raised, so a
            // handler may set Value without calling itself again.
            editor.Reset(value);
            Present();
        }
    }

    public bool IsFocused => Stage.Input.FocusedField == this;

    public override bool IsClickable => Interactable;

    private EditableText View => field ??= Node.Descendants<EditableText>().First();

    public void Focus() => Stage.Input.Focus(this);

    bool IDraggable.BeginDrag(Drag drag) => IsFocused;

    /// <summary>
    /// Extending keeps the anchor where the press put it, so the selection runs from there to the
    /// pointer.
    /// </summary>
    void IDraggable.Drag(Drag drag) => Edit(() => editor.MoveTo(View.IndexAt(drag.Position), extend: true));

    void IDraggable.EndDrag(Drag drag) => Present();

    internal void Type(string text)
    {
        // A newline needs IsMultiLine and other control characters are dropped, then Filter
        // decides on the rest. Pasting "a\tb\r\n" gives "ab" on a single line, and "ab\n" in a
        // multi-line field.
        var taken = string.Concat(text.Where(c => (c == '\n' ? IsMultiLine : !char.IsControl(c)) && Filter?.Invoke(c) != false));
        if (taken.Length > 0)
        {
            Edit(() => editor.Insert(taken, CharacterLimit));
        }
    }

    internal void Press(EditKey key, bool extend)
    {
        switch (key)
        {
            case EditKey.Enter when IsMultiLine:
                Type("\n");
                break;
            case EditKey.Enter:
                Stage.Input.Focus(null);
                break;
            case EditKey.Paste:
                Type(Stage.Input.Clipboard.Text);
                break;
            // Without a selection, Copy and Cut fall to the default case, where the caret keeps
            // its place and the clipboard is left untouched.
            case EditKey.Copy or EditKey.Cut when editor.Selection.Length > 0:
                Stage.Input.Clipboard.Text = editor.Selection;
                if (key == EditKey.Cut)
                {
                    Edit(() => editor.DeleteTo(editor.Caret));
                }

                break;
            case EditKey.Backspace or EditKey.Delete:
                // The index counts only when nothing is selected; otherwise DeleteTo removes the
                // selection.
                Edit(() => editor.DeleteTo(key == EditKey.Delete ? editor.Next : editor.Previous));
                break;
            case EditKey.SelectAll:
                // Sets the anchor to 0, so that the extending move after it selects the whole
                // text.
                editor.MoveTo(0, extend: false);
                Edit(() => editor.MoveTo(Value.Length, extend: true));
                break;
            default:
                Edit(() => editor.MoveTo(CaretAfter(key), extend));
                break;
        }
    }

    internal void Present()
    {
        // Value can be set before the field has a node; OnEnable then presents it later.
        if (Node is { IsDestroyed: false })
        {
            View.Show(editor, IsFocused);
            Node.Find("Placeholder")?.Active = Value.Length == 0;
        }
    }

    protected internal override void OnPress(Vector2 world)
    {
        if (Interactable)
        {
            // Focus comes first, because the Present inside Edit shows the caret only in a focused
            // field.
            Focus();
            Edit(() => editor.MoveTo(View.IndexAt(world), extend: false));
        }
    }

    protected override void OnEnable() => Present();

    protected override void OnDisable()
    {
        if (IsFocused)
        {
            Stage.Input.Focus(null);
        }
    }

    /// <summary>
    /// A clone needs its own editor, or typing in one field would alter the other. It starts empty.
    /// </summary>
    protected override void OnCloned() => editor = new TextEditor();

    private int CaretAfter(EditKey key) => key switch
    {
        EditKey.Left => editor.Previous,
        EditKey.Right => editor.Next,
        EditKey.Up => View.IndexBeside(editor.Caret, lines: -1),
        EditKey.Down => View.IndexBeside(editor.Caret, lines: 1),
        EditKey.Home => 0,
        EditKey.End => Value.Length,
        _ => editor.Caret,
    };

    private void Edit(Action change)
    {
        // Comparing the text keeps mere caret moves from raising Changed, and presenting first
        // means the handler finds the view up to date.
        var before = Value;
        change();
        Present();
        if (Value != before)
        {
            Changed?.Invoke(Value);
        }
    }
}
