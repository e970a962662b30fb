/*
 * Puts a switch into its on or off look, at once or as a slide, by changing the knob's sprite and
 * position and the highlight's opacity.
 */
namespace GlimmerGuess.Game.Look;

/// <summary>Slides a switch's knob and lights its track.</summary>
public sealed class SwitchView : Component
{
    public const float SlideSeconds = 0.15f;

    internal static readonly Shape OnKnob = new(Palette.White, Shape.Round) { Edge = (Tone.Green.Edge, 4), Border = (Tone.Green.Base, 3) };

    private const float Travel = 30;

    /// <summary>
    /// Must stay below OnKnob, because static fields initialize in textual order and this copy
    /// reads it.
    /// </summary>
    private static readonly Shape OffKnob = OnKnob with { Edge = (Tone.Slate.Edge, 4), Border = (Tone.Slate.Base, 3) };

    public void Show(bool isOn, float seconds = 0)
    {
        var knob = Get<Image>("btnOn/btnOn_sliced");
        var highlight = Get<Image>("btnOn/btnEnable_sliced");
        var x = isOn ? Travel : -Travel;
        // The sprite changes at once, even when the rest is animated.
        knob.Sprite = isOn ? OnKnob : OffKnob;
        if (seconds > 0)
        {
            knob.Node.MoveXTo(x, seconds, Ease.Linear);
            highlight.FadeTo(isOn ? 1 : 0, seconds, Ease.Linear);
        }
        else
        {
            knob.Node.Position = new Vector2(x, 0);
            highlight.Alpha = isOn ? 1 : 0;
        }
    }
}
