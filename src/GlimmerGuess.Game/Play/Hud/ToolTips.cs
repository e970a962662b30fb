/*
 * Shows each bubble for up to 3 seconds and stores its progress, so that it appears once. A
 * missing value reads as 0 and means the tip is still due. A timer, any pointer release or an
 * outside call finishes it.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The two one-time bubbles, on the theme button and on the reveal button. A stored 1 is "showing", a 2 is "done".</summary>
public sealed class ToolTips : LevelPart
{
    public const string ThemeTipKey = "ShowChooseThemeDone";
    public const string HintTipKey = "OnHintToolTipDone";

    private const int Showing = 1;
    private const int Done = 2;
    private const float ShownSeconds = 3;

    public static bool IsThemeTipDue => Prefs.GetInt(ThemeTipKey) == 0;

    public static bool IsHintTipDue => Prefs.GetInt(HintTipKey) == 0;

    /// <summary>
    /// Does not check whether the tip is due; BoardOpening does so before calling.
    /// </summary>
    public void ShowChooseTheme() => Show(ThemeTipKey, View.ThemeToolTip, DisableChooseTheme);

    public void ShowHintToolTip()
    {
        if (IsHintTipDue)
        {
            Show(HintTipKey, View.RevealToolTip, DisableHintToolTip);
        }
    }

    public void DisableChooseTheme() => Finish(ThemeTipKey);

    public void DisableHintToolTip() => Finish(HintTipKey);

    protected override void OnEnable() => Listen(InputController.OnPointerReleased, CloseShown);

    private void CloseShown()
    {
        foreach (var key in (string[])[ThemeTipKey, HintTipKey])
        {
            // Only a tip that is showing is finished, so taps made earlier do not use up one that
            // is still due.
            if (Prefs.GetInt(key) == Showing)
            {
                Finish(key);
            }
        }
    }

    private void Show(string key, Node bubble, Action finish)
    {
        Prefs.SetInt(key, Showing);
        bubble.Active = true;
        After(ShownSeconds, finish);
    }

    private void Finish(string key)
    {
        Prefs.SetInt(key, Done);
        // Hides both bubbles whichever key was finished.
        View.ThemeToolTip.Active = View.RevealToolTip.Active = false;
    }
}
