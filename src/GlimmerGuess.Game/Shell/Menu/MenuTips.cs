namespace GlimmerGuess.Game.Shell;

/// <summary>The two tutorial tips that point at buttons of the menu.</summary>
internal sealed class MenuTips : MenuPart
{
    private const float CustomizeTipDelay = 0.5f;

    public void PointAtClassic()
    {
        var designs = View.MenuDesignOptions;
        if (!designs[2].Active)
        {
            var button = designs[designs[1].Active ? 1 : 0].Get("ModeParent/btnClassicMode");
            HelpTipsPopup.Open()?.OnPlayHelpTip(Tip.ClassicButton, button);
        }
    }

    protected override void OnEnable()
    {
        if (!Prefs.GetFlag(TipKeys.Customize) && Profile.returnToMainMenu)
        {
            InputController.Instance.DisableInputForDelay(CustomizeTipDelay);
            After(CustomizeTipDelay, OnCustomizeHelpTip);
        }
    }

    // Each orientation has its own button, and the window may turn under the tip.
    private void OnCustomizeHelpTip() => MainMenu.OpenFromMenu<HelpTipsPopup>()
        ?.OnPlayHelpTip(Tip.Customize, View.btnCustmize_P, extraOnlyObj: View.btnCustomise_port);
}
