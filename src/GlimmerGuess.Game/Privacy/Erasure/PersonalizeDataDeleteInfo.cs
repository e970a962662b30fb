/*
 * Fills in the erasure date when it starts, then either withdraws the request through its base
 * class or leaves for the main menu. The close button and the back button share one unwinding
 * routine.
 */
namespace GlimmerGuess.Game.Privacy;

/// <summary>Shows when a pending erasure falls due, and offers to withdraw it.</summary>
public sealed class PersonalizeDataDeleteInfo : ErasureScreen, IBackHandler, INamedScreen
{
    public const string ScreenName = "PersonalizeDataDeleteInfo";

    static string INamedScreen.ScreenName => ScreenName;

    private const float WithdrawalGate = 3;

    private Text EraseTimeText => field ??= Get<Text>("EraseDate");

    public override void OnCloseButtonPressed() => PressBriefly(OnBack);

    public void OnCancelRequestButtonPressed()
    {
        if (Device.IsOnline)
        {
            Press(Withdraw, gate: WithdrawalGate, delay: Delay);
        }
        else if (InputController.canInput)
        {
            // This branch does not go through Press, so it asks for itself whether input is
            // allowed.
            ConnectionLostPopup.Open();
        }
    }

    public bool OnBackButton()
    {
        // Once the request is withdrawn, a back press no longer unwinds the stack from here.
        if (!IsWithdrawn)
        {
            OnBack();
        }

        return IsWithdrawn;
    }

    protected override void Start() => EraseTimeText.Value = EraseDateText;

    /// <summary>Unwinds to the main menu, where the notice takes over.</summary>
    private static void OnBack()
    {
        var stack = StackManager.Instance;
        // Stops at the main menu or at an empty stack, where the pattern fails on null.
        while (stack.PeekScreen() is { Name: not MainMenu.ScreenName } previousScreen)
        {
            stack.PopScreeen();
            if (previousScreen.Name == EpisodeScreen.ScreenName)
            {
                // The episode screen is only hidden; the other screens on the way are destroyed.
                previousScreen.Active = false;
            }
            else
            {
                previousScreen.Destroy();
            }
        }

        stack.PeekScreen()?.Active = true;
    }
}
