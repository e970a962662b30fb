namespace GlimmerGuess.Game.Shell;

/// <summary>A general message, over a screen that stays visible.</summary>
public sealed class CommonPopup : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "CommonPopup";

    static string INamedScreen.ScreenName => ScreenName;

    /// <summary>Opens the popup with these texts; in front of its siblings when asked.</summary>
    public static void ShowMessage(string titleId, string messageId, bool doSetAsLastSibling)
    {
        if (Screens.Open<CommonPopup>() is not { } popup)
        {
            return;
        }

        popup.Say(titleId, messageId);
        if (doSetAsLastSibling)
        {
            popup.Node.BringToFront();
        }
    }

    public void OnOkButtonPressed() => Press(StepBack);

    /// <summary>Shows the texts of these ids in place of the usual notice.</summary>
    public void Say(string titleId, string messageId)
    {
        Get<Text>("Title").setTextWithID(titleId);
        Get<Text>("Message").setTextWithID(messageId);
    }
}
