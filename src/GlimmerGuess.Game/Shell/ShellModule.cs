/*
 * Supplies the shell's screens and managers to the game. Screens maps each screen name to the
 * method that builds its layout, and CreateManagers makes one node for each manager, named after
 * its type.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>What the menu, settings, languages and sound add to the game.</summary>
internal sealed class ShellModule : IGameModule
{
    /// <summary>
    /// The values are methods, not nodes: a layout is built only when its entry is called. Each
    /// reading of the property makes a new dictionary.
    /// </summary>
    public Dictionary<string, Func<Node>> Screens => new()
    {
        [QuitGamePopup.ScreenName] = CommonPopupLayouts.Quit,
        [ConnectionLostPopup.ScreenName] = CommonPopupLayouts.ConnectionLost,
        [PermissionPopup.ScreenName] = CommonPopupLayouts.Permission,
        [BrightnessPopup.ScreenName] = CommonPopupLayouts.Brightness,
        [CommonPopup.ScreenName] = CommonPopupLayouts.Message,
        [CommonPopupLayouts.ResolutionAlertName] = CommonPopupLayouts.ResolutionAlert,
        [SettingsPopup.ScreenName] = SettingsLayout.Build,
        [SettingsLayout.ToastName] = SettingsLayout.CopiedToast,
        [SelectLanguage.ScreenName] = SelectLanguageLayout.Build,
        [ReplaceSounds.ScreenName] = ReplaceSounds.Build,
    };

    /// <summary>
    /// SelectLanguage and SettingsPopup rely on LocaleManager and InputController, so these have to
    /// exist before such screens open.
    /// </summary>
    public Node[] CreateManagers() =>
    [
        new(nameof(LocaleManager)) { new LocaleManager() },
        new(nameof(OrientationDetector)) { new OrientationDetector { gameOrientation = GameOrientation.AutoRotation } },
        new(nameof(InputController)) { new InputController() },
        new(nameof(TrimMemoryController)) { new TrimMemoryController() },
    ];
}
