/*
 * Runs the emoji exchange of one screen, which places the button and picker and sets IWon and
 * IsComputerListening. A chosen emoji goes out through GameController, appears in the player's
 * bubble and may prompt the computer to answer. The opponent's bubble has two sources: messages
 * received from GameController, and AIEmojiSend for a computer opponent.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>One screen's emoji exchange: the picker, the two bubbles and the computer's replies.</summary>
public sealed class EmojiChat : ScreenBehaviour
{
    public const string OwnBubble = "Emoji_MePlayer";
    public const string OpponentBubble = "Emoji_Opponent";

    public static readonly Vector2 PickerSize = new(440, 280);

    private const string ButtonName = "ChatButton";
    private const string PickerName = "EmojiContainer";

    /// <summary>
    /// Named from the computer's side: the Win set is used when the player has lost. The sets
    /// overlap, and 5 is in all three.
    /// </summary>
    private static readonly int[] EmojiIdWin = [1, 2, 4, 5, 8, 11];
    private static readonly int[] EmojiIdLos = [3, 5, 7];
    private static readonly int[] EmojiIdTied = [1, 2, 4, 5, 7, 8];

    /// <summary>The player's result, which sets the computer's mood; 0 while the match runs.</summary>
    public int IWon { get; set; }

    /// <summary>Whether the computer is still at the table to reply.</summary>
    public Func<bool> IsComputerListening { get; set; } = () => true;

    /// <summary>
    /// Needs both a computer opponent and the profile's flag, so against a human no reply is made
    /// up.
    /// </summary>
    private static bool IsComputerChatty => Constants.isAIPlayer && UserProfile.Instance.AIEmojiDiplayFlag;

    private Node Picker => field ??= Get(PickerName);

    public Node CreateButton(Placement place) => Buttons.Round(ButtonName, Glyphs.Chat, Tone.Purple, OnEmojiBtnPressed, place);

    /// <summary>
    /// Starts hidden at scale 0, ready for PopUp. Five cells of 72 with four gaps of 10 take 400 of
    /// the 440 in PickerSize.
    /// </summary>
    public Node CreatePicker(Placement place) => new Node(PickerName, place)
    {
        new Image(Skins.Card with { Shadow = (Palette.Shadow, 10, 20) }),
        new InputBlocker(),
        new GridLayout { Columns = 5, CellSize = new(72), Spacing = new(10), Padding = new(0, 0, 0, 8) },
        Enumerable.Range(1, GameplayChat.EmojiCount)
            .Select(id => Ui.Image($"Emoji{id}", MatchArt.Emoji(id), Place.Sized(72, 72)).With(new Button(() => OnEmojiSelection(id)))),
    }.Scaled(0).Hidden();

    /// <summary>
    /// Offline the tap is dropped before it counts as a press.
    /// </summary>
    public void OnEmojiBtnPressed()
    {
        if (Device.IsOnline)
        {
            Press(OnEmojiBtn);
        }
    }

    public void OnEmojiSelection(int id) => Press(() => OnEmoji(id));

    public void ClosePicker()
    {
        if (Picker.Active)
        {
            // Stops a running opening animation, which would otherwise work against the shrinking.
            // The node is switched off only after the 0.1 seconds, so the shrinking is seen.
            Picker.KillTweens();
            Picker.ScaleTo(0, 0.1f).Then(() => Picker.Active = false);
        }
    }

    public void HideButton() => Get(ButtonName).Active = false;

    /// <summary>Lets a computer that uses emojis send one after a random time.</summary>
    public void PromptComputer(float earliest, float latest)
    {
        if (IsComputerChatty)
        {
            After(Dice.Range(earliest, latest), AIEmojiSend);
        }
    }

    /// <summary>
    /// Works because PromptComputer schedules this very method; wrapping it in a lambda there would
    /// leave nothing here to match.
    /// </summary>
    public void SilenceComputer() => Cancel(AIEmojiSend);

    protected override void OnEnable()
    {
        // A message that is not a number shows emoji 1, while "7" shows emoji 7.
        Listen(GameController.OnChatMessageReceived, text => Show(OpponentBubble, text.TryParseInt(1)));
        Get(ButtonName).Active = GameplayChat.IsEnabled;
    }

    private void OnEmojiBtn()
    {
        if (Picker.Active)
        {
            ClosePicker();
        }
        else
        {
            Picker.PopUp(0.2f);
        }
    }

    private void OnEmoji(int id)
    {
        GameController.Instance.SendChatMessage(id.ToText());
        // Ends the emoji still on display in the player's bubble before the new one is shown.
        Get<EmojiManage>(OwnBubble).StopDisplay();
        Show(OwnBubble, id);
        ClosePicker();
        if (IsComputerListening())
        {
            // The computer answers after a random 2 to 7 seconds, if it is chatty at all.
            PromptComputer(2, 7);
        }
    }

    /// <summary>
    /// The mood is read when the delay ends, not when the reply was prompted, so a result set
    /// meanwhile counts. While the match runs, IWon is 0 and the tied set is used.
    /// </summary>
    private void AIEmojiSend() =>
        Show(OpponentBubble, Dice.Pick(IWon switch { MatchOutcome.Lost => EmojiIdWin, MatchOutcome.Won => EmojiIdLos, _ => EmojiIdTied }));

    private void Show(string bubble, int id) => GameplayChat.opponentPlayerEmoji(Get<EmojiManage>(bubble), id);
}
