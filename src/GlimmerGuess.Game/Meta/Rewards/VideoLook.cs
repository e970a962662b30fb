namespace GlimmerGuess.Game.Meta;

/// <summary>The three looks of a video button, among which each screen's remote key chooses.</summary>
public static class VideoLook
{
    public const string ButtonName = "btnVideo";

    public const int Yellow = 0, Red = 1, Purple = 2;

    /// <summary>For the screens that have no purple look.</summary>
    public static int YellowOrRed(int look) => look == Red ? Red : Yellow;

    public static Node Button(int look, string textId, Action onClick, Placement? place = null)
    {
        var tone = look switch { Yellow => Tone.Orange, Red => Tone.Red, _ => Tone.Purple };
        return Buttons.Labelled(ButtonName, textId, tone, onClick, place, Glyphs.Video);
    }
}
