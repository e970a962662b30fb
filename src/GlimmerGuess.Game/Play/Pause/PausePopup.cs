/*
 * Lays out the pause dialog and answers its buttons. Enabling and disabling the popup set and
 * clear the global pause flag, so every way of closing it that disables it also resumes the game.
 * The switches only mirror AudioManager: a press toggles the setting there, then ShowSwitches
 * reads both back. Leaving for home goes through GoHome, which differs between a match and a
 * normal level.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The level's pause dialog. The game counts as paused exactly while it is shown.</summary>
public sealed class PausePopup : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "PausePopup";

    static string INamedScreen.ScreenName => ScreenName;

    /// <summary>Above the panels of a match.</summary>
    private const int MatchOrder = 4;

    /// <summary>
    /// Looked up on first use and kept. The name must equal the one that Build gives its switch
    /// row, which is why both use nameof.
    /// </summary>
    private SwitchView tSound => field ??= Get<SwitchView>(nameof(tSound));

    private SwitchView tMusic => field ??= Get<SwitchView>(nameof(tMusic));

    /// <summary>A match has no shop button, and so a shorter panel.</summary>
    public static Node Build()
    {
        // The dialog is built around this instance, so the handlers bound here belong to the
        // component that is shown.
        var popup = new PausePopup();
        var resume = Buttons.Labelled("btnPlay", "txtPauseResume", Tone.Green, popup.OnPlayButtonPressed, icon: Glyphs.Play);
        var lesser = Place.Sized(Spacing.ButtonWidth, 76);
        var shop = Buttons.Labelled("SpotShop", "txtPauseShop", Tone.Pink, popup.OnSpotShopButtonPressed, lesser, Glyphs.Palette);
        var home = Buttons.Labelled("btnGhost", "txtPauseHome", Tone.Blue, popup.OnEpisodeButtonPressed, lesser, Glyphs.Home);
        return new Dialog("txtPauseTitle", Assets.Picture("Art/pause"))
        {
            OnClose = popup.OnCloseButtonPressed,
            Body = Ui.Column(
                "Switches",
                Place.Sized(Dialog.BodyWidth, 208),
                Spacing.Tight,
                Forms.SwitchRow(nameof(tSound), Glyphs.Sound, "txtPauseSound", popup.OnSoundBtnPressed),
                Forms.SwitchRow(nameof(tMusic), Glyphs.Music, "txtPauseMusic", popup.OnMusicBtnPressed)),
            Actions = PlayMode.IsMatch ? [resume, home] : [resume, shop, home],
        }.Build(popup);
    }

    public void OnSoundBtnPressed() => Flip(AudioManager.ToggleSoundStatus);

    public void OnMusicBtnPressed() => Flip(AudioManager.ToggleMusicStatus);

    public void OnCloseButtonPressed() => Press(StepBack, PressSound.Close);

    public void OnPlayButtonPressed() => Press(StepBack, PressSound.Close);

    public void OnEpisodeButtonPressed() => Press(GoHome, PressSound.Close);

    public void OnSpotShopButtonPressed() => Press(() => CustomizeShopPopup.Open(), PressSound.Close);

    protected override void OnEnable()
    {
        Constants.isGamePause = true;
        if (PlayMode.IsMatch)
        {
            Node.SortingOrder = MatchOrder;
        }

        // Zero seconds puts the switches straight into their saved positions, with no slide as the
        // dialog opens.
        ShowSwitches(seconds: 0);
    }

    protected override void OnDisable() => Constants.isGamePause = false;

    private static void GoHome()
    {
        // Read once before leaving, so the last step does not depend on what leaving does to the
        // mode.
        var isMatch = PlayMode.IsMatch;
        // A match against the AI skips the network call.
        if (isMatch && !Constants.isAIPlayer)
        {
            NetworkManager.Instance.AbandonMatch();
        }

        Gameplay.Instance?.Pause.LeaveForHome();
        // The first step closes this popup, as the close button does; the second leaves the screen
        // beneath it.
        StepBack();
        StepBack();
        if (isMatch)
        {
            Screens.Open<MainMenu>();
        }
    }

    /// <summary>
    /// Shared by both switches. TryPress guards the press without a sound of its own, since the
    /// flip sound takes its place; a refused press changes nothing.
    /// </summary>
    private void Flip(Action toggle)
    {
        if (InputController.TryPress(PressSound.None))
        {
            // Starts before the toggle, while the old sound setting still holds.
            Sounds.CardFlip.Play();
            toggle();
            ShowSwitches(SwitchView.SlideSeconds);
        }
    }

    private void ShowSwitches(float seconds)
    {
        tSound.Show(AudioManager.SoundStatus, seconds);
        tMusic.Show(AudioManager.MusicStatus, seconds);
    }
}
