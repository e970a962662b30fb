/*
 * Builds the dialog from which a download of replacement sounds is started, and lends its log text
 * and button to AudioReplaceManager, which writes the progress into them. Build creates the
 * component first because the dialog's buttons call its methods; OnEnable then finds the parts by
 * the names that Build gave them.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>Starts a download of replacement sounds and shows how it goes.</summary>
public sealed class ReplaceSounds : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "ReplaceSound";

    static string INamedScreen.ScreenName => ScreenName;

    public void StartReplace()
    {
        if (InputController.TryPress(PressSound.None))
        {
            AudioReplaceManager.Instance.StartReplacingAudio();
        }
    }

    public void OnClose() => StepBack();

    internal static Node Build()
    {
        var screen = new ReplaceSounds();
        var log = Parts.ScrollList("Log", Place.Fill(Spacing.Tight));
        // The text starts without a size and is fitted vertically, so the log can grow line by
        // line inside the scroll list.
        log.Get("Content").Add(Ui.Text("replaceText", "", Typography.Caption.LeftAligned(), Place.Sized(0, 0)))
            .With(new SizeFitter(Axes.Vertical));
        var dialog = new Dialog("txtSoundTool", Picture: null)
        {
            Body = Ui.Image("Status", Skins.Well, Place.Sized(Dialog.BodyWidth, 240)).With(log),
            Actions = [Buttons.Labelled("replaceButton", "txtSoundToolStart", Tone.Green, screen.StartReplace)],
            OnClose = screen.OnClose,
        }.Build(screen);
        dialog.Get("Illustration/Float").Add(Ui.Row("Bars", Place.Fill(), 12, [.. Enumerable.Range(0, 5).Select(Bar)]));
        return dialog;
    }

    protected override void OnEnable()
    {
        var log = Get<Text>("replaceText");
        // An empty well reads as broken; say what the button does until the download writes its log.
        if (log.Value.Length == 0)
        {
            log.setTextWithID("txtSoundToolHint");
        }

        // Handed over at each showing, since the manager is kept across scenes and must write to
        // the screen now in use.
        AudioReplaceManager.Instance.replaced_Text = log;
        AudioReplaceManager.Instance.replaceAudioButton = Get<Button>("replaceButton");
    }

    /// <summary>
    /// The middle bar is the tallest: indexes 0 to 4 give heights of 70, 110, 150, 110 and 70.
    /// </summary>
    private static Node Bar(int index) =>
        Ui.Image("Bar", Skins.Chunky(Tone.Purple, 10, 0), Place.Sized(24, 150 - (Math.Abs(index - 2) * 40))).With(new AudioScaleAnim());
}
