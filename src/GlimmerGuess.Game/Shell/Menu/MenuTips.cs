namespace GlimmerGuess.Game.Shell;

/// <summary>The two tutorial tips that point at buttons of the menu.</summary>
internal sealed class MenuTips : MenuPart
{
    private const int ClassicTip = 1;
    private const int CustomizeTip = 7;
    private const float CustomizeTipDelay = 0.5f;

    public void PointAtClassic()
    {
        var designs = View.MenuDesignOptions;
        if (!designs[2].Active)
        {
            var button = designs[designs[1].Active ? 1 : 0].Get("ModeParent/btnClassicMode");
            Screens.Open<HelpTipsPopup>(HelpTipsPopup.ScreenName)?.OnPlayHelpTip(ClassicTip, button);
        }
    }

    protected override void OnEnable()
    {
        if (!Prefs.GetFlag("OnCustomizeHelpTip") && Profile.returnToMainMenu)
        {
            InputController.Instance.DisableInputForDelay(CustomizeTipDelay);
            After(CustomizeTipDelay, OnCustomizeHelpTip);
        }
    }

    private void OnCustomizeHelpTip()
    {
        var (target, extra) = OrientationDetector.IsLandscape ? (View.btnCustomise_port, View.btnCustmize_P) : (View.btnCustmize_P, null);
        MainMenu.OpenFromMenu(HelpTipsPopup.ScreenName)?.Get<HelpTipsPopup>().OnPlayHelpTip(CustomizeTip, target, extra: extra);
    }
}
