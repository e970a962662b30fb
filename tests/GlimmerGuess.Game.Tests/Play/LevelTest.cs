namespace GlimmerGuess.Game.Tests.Play;

/// <summary>A game at the menu, for a player who has seen every tip, and short words for what is on its board.</summary>
public abstract class LevelTest : IDisposable
{
    /// <summary>Level 2's answer.</summary>
    protected const string Rainbow = "RAINBOW";

    protected GameDriver Game => field ??= GameDriver.AtMenu();

    protected static Gameplay Level => Gameplay.Instance!;

    protected static UserProfile Profile => UserProfile.Instance;

    /// <summary>The slots' letters, with a dot for an empty one.</summary>
    protected static string Word => string.Concat(Level.AnswerKeyboardList.Select(slot => slot.PutLetter is "" ? "." : slot.PutLetter));

    /// <summary>The keyboard as the player sees it, with a dot for an empty place.</summary>
    protected static string Keys =>
        string.Concat(Level.KeyboardDataList.Select(key => key.View.Box.Scale > 0 ? key.View.Box.Get<Text>("Letter").Value : "."));

    protected static string KeysLeft => string.Concat(Keys.Where(char.IsLetter).Order());

    /// <summary>A letter on the keyboard that the answer lacks.</summary>
    protected static string Stray => Level.KeyboardDataList.First(key => key.IsVisible && !Level.CurrentAnswer.Contains(key.Letter)).Letter;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Open(int level = 2, GameModes mode = GameModes.ClassicMode) => Game.OpenLevel(mode, level);

    protected void Use(PowerButton power) => Game.UntilPlayable().Tap(power.Node).Wait(0.6).UntilPlayable();

    protected void TapSlot(int slot) => Game.Wait(0.5).Tap(Level.AnswerKeyboardList[slot].BoxClone.Get(SlotView.TileName));

    /// <summary>The middle of a node, in the window.</summary>
    protected static Vector2 PointOf(Node node) => new(node.WorldPosition.X, Screen.Height - node.WorldPosition.Y);

    protected void LeaveForMenu()
    {
        Level.Pause.LeaveForHome();
        StackManager.Instance.OnBackButtonPressed(ignoreInput: true);
        Game.Until(() => Gameplay.Instance is null).UntilReady();
    }
}
