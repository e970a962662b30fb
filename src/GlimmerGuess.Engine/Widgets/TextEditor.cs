using System.Globalization;

namespace GlimmerGuess.Engine.Widgets;

/// <summary>A string with a caret and a selection.</summary>
internal sealed class TextEditor
{
    private int anchor;

    public string Value { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(anchor, Caret);

    public int SelectionEnd => Math.Max(anchor, Caret);

    public string Selection => Value[SelectionStart..SelectionEnd];

    /// <summary>The caret place one whole character back, however many code units that takes.</summary>
    public int Previous => StringInfo.ParseCombiningCharacters(Value).LastOrDefault(start => start < Caret);

    public int Next => Caret + StringInfo.GetNextTextElementLength(Value, Caret);

    public void Reset(string value) => (Value, Caret, anchor) = (value, value.Length, value.Length);

    public void MoveTo(int index, bool extend)
    {
        Caret = Math.Clamp(index, 0, Value.Length);
        anchor = extend ? anchor : Caret;
    }

    /// <summary>Replaces the selection with as much of <paramref name="text"/> as the limit leaves room for.</summary>
    public void Insert(string text, int limit)
    {
        var room = Math.Clamp(limit - (Value.Length - Selection.Length), 0, text.Length);
        room -= room > 0 && char.IsHighSurrogate(text[room - 1]) ? 1 : 0;
        Value = string.Concat(Value.AsSpan(0, SelectionStart), text.AsSpan(0, room), Value.AsSpan(SelectionEnd));
        MoveTo(SelectionStart + room, extend: false);
    }

    /// <summary>Deletes the selection, or else what lies between the caret and <paramref name="index"/>.</summary>
    public void DeleteTo(int index)
    {
        if (anchor == Caret)
        {
            MoveTo(index, extend: true);
        }

        Insert("", int.MaxValue);
    }
}
