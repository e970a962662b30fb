/*
 * Fills the bubble of a tip with text and icon, and places it by the tip's number and the
 * orientation. HelpTipsPopup calls Show, while Apply reads currentHelp from the popup above it, so
 * the popup must set that number before the panel is laid out.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The bubble of a tip. It stands clear of what the tip points at, in either orientation.</summary>
public sealed class HelpInfoPanel : OrientationApplier
{
    private const float IconRoom = 104;
    private const float TextMargin = 24;

    /// <summary>A bubble whose place reaches up to the keyboard hangs this much lower, to leave the keys in view.</summary>
    private const float KeyRoom = 14;

    private static readonly Vector2 Bottom = new(0.5f, 0);
    private static readonly Vector2 Centre = new(0.5f);
    private static readonly Vector2 Top = new(0.5f, 1);

    /// <summary>Shows a text, replaying the bubble's entrance.</summary>
    public void Show(string text, ISprite? icon)
    {
        var label = Get<Text>("txtHelp");
        label.Value = text;
        label.Node.Placement = Place.Fill(icon is null ? TextMargin : IconRoom, 4, TextMargin, 12);
        Get<Image>("HelpImage").Sprite = icon;
        // Switching the node off and on enables it afresh even if it was already showing. The text
        // and icon are set first, so the entrance plays with the new content.
        Node.Active = false;
        Node.Active = true;
    }

    protected override void Apply(bool isLandscape)
    {
        // The panel has to sit below a HelpTipsPopup in the tree; without one this line throws.
        var tip = Node.FindAbove<HelpTipsPopup>()!.currentHelp;
        Node.Placement = isLandscape ? InLandscape(tip) : InPortrait(tip);
        // The pattern binds tighter than the "and", so TapLetter and FirstWord both count in
        // portrait only, while the two daily tips count in either orientation.
        var meetsKeys = tip is Tip.DailyRows or Tip.DailyLetters || (!isLandscape && tip is Tip.TapLetter or Tip.FirstWord);
        var drop = meetsKeys ? KeyRoom : 0;
        // The drop is added at the top and taken off at the bottom, so a bubble that meets the
        // keys moves down by 14 and keeps its height.
        Get("Bubble").Placement = Place.Fill(Spacing.Tight, Spacing.Tight + drop, Spacing.Tight, -drop);
    }

    private static Placement InPortrait(int tip) => tip switch
    {
        Tip.Pictures => At(Centre, 0, -50, 622, 142),
        Tip.Share => At(Centre, 0, -200, 622, 142),
        Tip.ExpertClock => At(Top, 0, -180, 622, 142),
        Tip.Customize => At(Centre, 0, 150, 622, 180),
        Tip.Reveal or Tip.Swap or Tip.Delete => At(Top, 0, 0, 621, 117),
        Tip.Speak => At(Bottom, 0, 210, 622, 142),
        Tip.Gift => At(Top, 0, -100, 622, 200),
        Tip.DailyRows or Tip.DailyLetters => At(Bottom, 0, 100, 622, 136),
        _ => At(Bottom, 0, 100, 622, 136),
    };

    /// <summary>
    /// ExpertClock and Gift hang from the top left corner here (UnitY is 0, 1), not from the top
    /// centre as in portrait. Tips without a line of their own, such as TapLetter and FirstWord,
    /// take the last one.
    /// </summary>
    private static Placement InLandscape(int tip) => tip switch
    {
        Tip.Pictures => At(Centre, 0, -50, 772, 110),
        Tip.Share => At(Centre, 0, -180, 675, 120),
        Tip.ExpertClock => At(Vector2.UnitY, 50, -200, 675, 124),
        Tip.Customize => At(Centre, 0, 150, 772, 120),
        Tip.Reveal or Tip.Delete => At(Centre, 0, 0, 621, 117),
        Tip.Swap => At(Centre, 0, -50, 621, 117),
        Tip.Speak => At(Bottom, 0, 20, 657, 94),
        Tip.Gift => At(Vector2.UnitY, 50, -200, 675, 200),
        Tip.DailyRows or Tip.DailyLetters => At(Bottom, 0, 25, 772, 87),
        _ => At(Bottom, 0, 10, 772, 80),
    };

    /// <summary>
    /// The pivot equals the anchor, so the offset runs between matching points of parent and
    /// bubble: Top with y -180 puts the bubble's top edge 180 below the parent's top.
    /// </summary>
    private static Placement At(Vector2 anchor, float x, float y, float width, float height) =>
        Place.At(anchor, x, y, width, height) with { Pivot = anchor };
}
