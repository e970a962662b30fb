/*
 * Covers how text is fitted, tagged, measured and cut, and how a field edits it. Display tests add
 * a Text to a node of known size and read its results, some of them after a PixelAt call that
 * draws it. Editing tests focus a field made by AddField, send typing and keys through the stage's
 * input, and compare the value.
 */
using SkiaSharp;

namespace GlimmerGuess.Engine.Tests;

public sealed class TextTests : StageTest
{
    /// <summary>
    /// The heights and widths pick the outcome: room for one line, for two, or only for a smaller
    /// size. The long single word has height to spare but no place to break, and the last text is
    /// too long even when shrunk.
    /// </summary>
    [Theory]
    [InlineData("Short", 200, 30, false)]
    [InlineData("A sentence that needs a second line", 200, 60, false)]
    [InlineData("Shrinks to fit one line", 150, 20, false)]
    [InlineData("Donaudampfschifffahrtsgesellschaft", 100, 200, true)]
    [InlineData("Far more words than a small box can take at any size", 100, 20, true)]
    public void Text_wraps_then_shrinks_and_only_then_overflows(string value, int width, int height, bool overflows) =>
        Assert.Equal(overflows, Scene.Add(new Node("Label", Place.Sized(width, height))).Add(new Text(value, Plain)).Overflows);

    /// <summary>
    /// Known tags vanish from the shown text. A lone "&lt;", an unknown tag and a size that is no
    /// number stay as written, and the joiner and variation selector are dropped.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>a<size=40>b</size></color>", "ab")]
    [InlineData("1 < 2 <b> <size=x>", "1 < 2 <b> <size=x>")]
    [InlineData("Привет Γειά Việt 你好 こんにちは 안녕", "Привет Γειά Việt 你好 こんにちは 안녕")]
    [InlineData("a\u200D\uFE0Fb", "ab")]
    public void Text_follows_its_tags_and_finds_every_glyph(string value, string shown)
    {
        var text = Scene.Add(new Text(value, Plain) { FollowsTags = true });
        PixelAt(0, 0);

        Assert.Equal((shown, false), (text.PlainValue, text.HasMissingGlyph));
    }

    [Fact]
    public void Text_is_drawn_as_written_unless_it_is_told_to_follow_tags()
    {
        const string Name = "<size=90>BIG<color=#00000000>hidden";
        var name = Scene.Add(new Node("Name", Place.Sized(400, 200))).Add(new Text(Name, Plain));
        var own = Scene.Add(new Node("Own", Place.Sized(400, 200))).Add(new Text(Name, Plain) { FollowsTags = true });
        PixelAt(0, 0);

        Assert.Equal((Name, "BIGhidden"), (name.PlainValue, own.PlainValue));
        // One text prints its tags at size 20 while the other sets "BIG" at 90, so the second must
        // be more than twice as tall.
        Assert.True(name.PreferredSize.Y * 2 < own.PreferredSize.Y, $"{name.PreferredSize} against {own.PreferredSize}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_text_too_long_for_its_row_is_cut_at_the_row(bool wraps)
    {
        var row = Scene.Add(new Node("Row", Place.Sized(200, 30)));
        row.Add(new Text(string.Concat(Enumerable.Repeat("Wide name ", 500)), Plain with { Wraps = wraps }) { Outline = (Blue, 2) });
        // One render serves all 160,000 reads below; PixelAt would draw a frame for each.
        using var bitmap = new SKBitmap(400, 400);
        using var canvas = new SKCanvas(bitmap);
        Stage.Render(canvas);
        // The row spans 100 to 300 across and 185 to 215 down; an outline and the line's gap may hang a little over.
        var lit = (from x in Enumerable.Range(0, 400) from y in Enumerable.Range(0, 400) where bitmap.GetPixel(x, y) != bitmap.GetPixel(0, 0) select (x, y)).ToList();
        // Without this the check after it would also pass if nothing were drawn.
        Assert.NotEmpty(lit);
        Assert.All(lit, pixel => Assert.True(pixel.x is >= 97 and < 303 && pixel.y is >= 178 and < 222, $"lit at {pixel}"));
    }

    /// <summary>
    /// Enter ends the edit of a one-line field, so the Backspace after it changes nothing. The
    /// first paste replaces the selection, the second gives six characters and the third is cut at
    /// the limit of 8. An emoji is two chars: Backspace removes both, and after seven digits it is
    /// left out whole rather than split. Copy and Cut with nothing selected do nothing.
    /// </summary>
    [Theory]
    [InlineData("abc", "Left Backspace", "ac")]
    [InlineData("abc", "Home Delete End Enter Backspace", "bc")]
    [InlineData("abc", "+Left +Left Cut Home Paste", "bca")]
    [InlineData("abc", "SelectAll Copy Paste Paste Paste", "abcabcab")]
    [InlineData("a😀", "Backspace", "a")]
    [InlineData("1234567😀", "", "1234567")]
    [InlineData("a!\nb", "Copy Cut", "ab")]
    public void A_field_edits_within_its_filter_and_limit(string typed, string keys, string expected)
    {
        var field = AddField(new TextField { CharacterLimit = 8, Filter = character => character != '!' });
        Click(200, 200);

        Stage.Input.Type(typed);
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // A leading "+" stands for a held shift, which makes Left extend the selection.
            Stage.Input.PressKey(Enum.Parse<EditKey>(key.TrimStart('+')), shift: key[0] == '+');
            PixelAt(0, 0);
        }

        Assert.Equal(expected, field.Value);
    }

    [Fact]
    public void The_caret_moves_between_lines()
    {
        var field = AddField(new TextField { IsMultiLine = true });
        field.Focus();

        Stage.Input.Type("ab");
        Stage.Input.PressKey(EditKey.Enter);
        Stage.Input.Type("a");
        Stage.Input.PressKey(EditKey.Up);
        Stage.Input.Type("-");

        // After the second line's "a" the caret is one character in. Up keeps that column, so the
        // dash lands between "a" and "b".
        Assert.Equal("a-b\na", field.Value);
    }

    [Fact]
    public void An_edit_ends_before_the_click_or_back_key_that_took_its_focus()
    {
        // The button fills the scene behind the field, so a click at (10, 10) takes the focus and
        // also counts as a click. The edit must end first, as the handler may want the new value.
        Scene.Add(new Button(Note("click")));
        AddField(new TextField { EditEnded = Trace.Add });
        Click(200, 200);
        Stage.Input.Type("name");

        Click(10, 10);
        AssertTrace("name click");

        Click(200, 200);
        Stage.Input.Back();
        AssertTrace("name");
        // The back key was used up by ending the edit, so the game must not see it as pressed.
        Assert.False(Stage.Input.WasBackPressed);
    }

    private TextField AddField(TextField field)
    {
        var view = new Node("Text") { new EditableText(Plain with { Alignment = Alignment.TopLeft }) };
        return Scene.Add(new Node("Field", Place.Sized(200, 80)) { view }).Add(field);
    }
}
