/*
 * Builds a small dialog that tells the player which level opens the expert mode. The close button
 * and the OK button share one handler, which steps back.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>Says at which level the expert mode opens.</summary>
public sealed class ExpertModeLockedPopup : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "ExpertModeLockedPopup";

    static string INamedScreen.ScreenName => ScreenName;

    private Text text_Description => Get<Text>("Message");

    public static Node Build()
    {
        var popup = new ExpertModeLockedPopup();
        return new Dialog("txtExpertLockedTitle", Icons.Lock)
        {
            MessageHeight = 90,
            OnClose = popup.OnCloseButtonPressed,
            Actions = [Buttons.Labelled("btnOk", "txtOk", Tone.Green, popup.OnCloseButtonPressed)],
        }.Build(popup);
    }

    public void OnCloseButtonPressed() => Press(StepBack, PressSound.Close);

    /// <summary>
    /// The text is written on each enabling rather than in Build, so it shows the level configured
    /// at that moment.
    /// </summary>
    protected override void OnEnable() =>
        text_Description.Value = $"Reach Beginner mode level {RemoteConfig.Values.ExpertMode_StartLevel.ToText()} to unlock.";
}
