/*
 * Builds the support and feedback forms from the same parts: Line and Message make text fields,
 * Marked puts a hidden failure marker on each, and Send makes the button. Every change of a text
 * calls back into the popup, which decides which markers to show. SupportPopup and FeedBackPopup
 * find the fields by the names given here, so a renamed node must be renamed there too.
 */
namespace GlimmerGuess.Game.Community;

/// <summary>The layouts of the support and feedback forms.</summary>
internal static class SupportLayouts
{
    private const float LineHeight = 72;
    private const float MessageHeight = 190;
    private const int LongestLine = 254;
    private const int LongestMessage = 2000;

    public static Node Support()
    {
        var popup = new SupportPopup();
        // The label begins in the soft colour of a hint; Dropdown_ChangedIndex recolours it when a
        // choice is made.
        var topics = Forms.DropDown("Input", popup.Dropdown_ChangedIndex, Place.Fill())
            .With(list => list.Get<Text>("Label").Color = Palette.SoftInk);
        return new Dialog("txtSupportTitle", Assets.Picture("Art/support"))
        {
            Body = Line("Email", "txtSupportEmailHint", "txtSupportEmailFailed", popup.OnValueChange),
            Actions =
            [
                Marked("Topic", topics, "txtSupportTopicFailed", LineHeight),
                Message("txtSupportMessageHint", popup.OnValueChange, TypedText.Allows),
                Send(popup.OnSendButtonPressed),
            ],
            OnClose = popup.OnCloseButtonPressed,
        }.Build(popup);
    }

    public static Node Feedback()
    {
        var popup = new FeedBackPopup();
        return new Dialog("txtFeedbackTitle", Assets.Picture("Art/feedback"))
        {
            Body = Message("txtFeedbackMessageHint", popup.OnValueChangeText, filter: null),
            Actions =
            [
                Line("Name", "txtFeedbackNameHint", "txtFeedbackNameFailed", popup.OnValueChangeText),
                Line("Email", "txtFeedbackEmailHint", "txtSupportEmailFailed", popup.OnValueChangeText),
                Send(popup.OnSendButtonPressed),
            ],
            OnClose = popup.OnCloseButtonPressed,
        }.Build(popup);
    }

    public static Node Toast() => Parts.Toast(SupportPopup.ToastName, "txtSupportSent");

    private static Node Send(Action onClick) => Buttons.Labelled("btnSend", "txtSupportSend", Tone.Green, onClick, icon: Glyphs.Mail);

    /// <summary>
    /// Makes a field of one line. The text handed to Changed is ignored because the popups read the
    /// current values from the fields themselves.
    /// </summary>
    private static Node Line(string name, string hintId, string failureId, Action onChange)
    {
        var input = new TextField { CharacterLimit = LongestLine, Changed = _ => onChange() };
        return Marked(name, Forms.Field("Input", input, hintId, Place.Fill()), failureId, LineHeight).With(new FormField());
    }

    private static Node Message(string hintId, Action onChange, Func<char, bool>? filter)
    {
        var input = new TextField { IsMultiLine = true, CharacterLimit = LongestMessage, Filter = filter, Changed = _ => onChange() };
        // The node is always named Message, which both popups rely on, so a form can hold only one
        // such field.
        return Marked("Message", Forms.Field("Input", input, hintId, Place.Fill()), "txtSupportMessageFailed", MessageHeight)
            .With(new FormField());
    }

    /// <summary>
    /// Wraps an input together with its marker. The input must be named Input and the marker
    /// FormField.MarkerName, because FormField and the popups look them up by these names; the
    /// marker is hidden until a check fails.
    /// </summary>
    private static Node Marked(string name, Node input, string failureId, float height) => new(name, Place.Sized(Dialog.BodyWidth, height))
    {
        input,
        Ui.Image(FormField.MarkerName, Skins.Tag(Tone.Red), Place.TopRight(-140, 2, 250, 34))
            .With(Ui.Label("Label", failureId, Typography.On(Tone.Red, 20).OneLine(), Place.Fill(12, 0, 12, 0)))
            .Hidden(),
    };
}
