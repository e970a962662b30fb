namespace GlimmerGuess.Game.Play;

/// <summary>The overlay that points at one control and says what it does.</summary>
public sealed class HelpTipsPopup : ScreenBehaviour
{
    public const string ScreenName = "HelpTipsPopup";

    public void OnPlayHelpTip(int tip, Node target, IReadOnlyList<Node>? highlights = null, string? helpText = null, Node? extra = null) =>
        target.SortingOrder = 4;
}
