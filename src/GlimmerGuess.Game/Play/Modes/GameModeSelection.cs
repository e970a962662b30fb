/*
 * Serves two nodes with one behaviour, told apart by the node's name. As the selection screen it
 * keeps the expert texts and lock up to date and runs an endless loop that draws attention to the
 * buttons; on the menu's button it does none of that. The mode buttons hand over to the main menu,
 * which does the actual starting, and do nothing if there is no menu.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The choice between the ways of play: as a screen of its own, and on the menu's button that opens that screen.</summary>
public sealed class GameModeSelection : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "ModeSelection";

    static string INamedScreen.ScreenName => ScreenName;

    internal const string AttentionTrigger = "resetTrigger";

    /// <summary>The buttons that have yet to have their turn in the attention loop.</summary>
    private readonly List<int> rndNo = [];

    private bool IsScreen => Node.Name == ScreenName;

    /// <summary>
    /// The order matters: the numbers in rndNo are indexes into this array.
    /// </summary>
    private Node[] ButtonanimatorList => [Get("btnClassicMode/classic_anim"), Get("btnExpertMode/expert_anim")];

    public void OnClassicButtonPressed() => MainMenu.Instance?.OnClassicButtonPressed();

    public void OnExpertButtonPressed() => MainMenu.Instance?.OnExpertButtonPressed();

    /// <summary>The menu starts a match only while it is on top itself.</summary>
    public void OnMultiPlayerButtonPressed() => Press(() =>
    {
        Screens.CloseIfOnTop(ScreenName);
        MainMenu.Instance?.OnMultiplayerButton();
    });

    public void OnModePlayButtonPressed() => Press(() => MainMenu.OpenFromMenu<GameModeSelection>(), delay: 0.7f);

    public void OnBackButtonPressed()
    {
        UIAudioController.Instance.OnButtonTap();
        StepBack();
    }

    public void OnClassicModeHelpClicked() => OpenHelp(ModeVideoHelpPopup.ClassicScreenName);

    public void OnExpertModeHelpClicked() => OpenHelp(ModeVideoHelpPopup.ExpertScreenName);

    protected override void OnEnable()
    {
        if (IsScreen)
        {
            Listen(LocaleManager.OnLocaleChangedEvent, _ => OnLocalChanged());
            OnLocalChanged();
            // Exactly one of the two nodes is active, the playable button or its locked
            // background.
            Get("btnExpertMode/expert_anim").Active = ModeUnlocks.IsExpertOpen;
            Get("btnExpertMode/img_LockedBG").Active = !ModeUnlocks.IsExpertOpen;
            Run(ButtonAnim());
        }
    }

    protected override void OnDisable() => CancelCalls();

    /// <summary>
    /// The level number is passed for both texts, and the method runs again at each change of
    /// language.
    /// </summary>
    private void OnLocalChanged() => Get<Text>("btnExpertMode/txtExpertDesc").setFormattedTextWithID(
        ModeUnlocks.IsExpertOpen ? "txtExpertDesc" : "txtExpertLockedDesc", TextFormation.Of(RemoteConfig.Values.ExpertMode_StartLevel));

    private void OpenHelp(string screen)
    {
        // Help opens only from the menu or from this screen, so a tap is ignored while something
        // else is on top.
        if (Screens.Top is MainMenu.ScreenName or ScreenName)
        {
            Press(() => Screens.Open(screen));
        }
    }

    private IEnumerator<Wait> ButtonAnim()
    {
        while (true)
        {
            if (rndNo.Count == 0)
            {
                // Numbers are drawn without being put back, so both buttons get a turn before
                // either repeats within a round: 1, then 0, then a refill.
                rndNo.AddRange([0, 1]);
            }

            yield return Wait.Seconds(1);
            var index = Dice.Pick(rndNo);
            rndNo.Remove(index);
            // A locked expert button is inactive; its turn passes without an animation, but still
            // takes the full 5.1 seconds of waiting.
            if (ButtonanimatorList[index] is { Active: true } icon)
            {
                icon.Get<Animator>().SetTrigger(AttentionTrigger);
            }

            yield return Wait.Seconds(4.1f);
        }
    }
}
