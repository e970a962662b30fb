namespace GlimmerGuess.Game.Backend;

/// <summary>Holds all input while the game waits for a server.</summary>
public sealed class SyncOverlay : Component, INamedScreen
{
    public const string Name = "CommonSync";

    static string INamedScreen.ScreenName => Name;

    /// <summary>Shows the overlay until it is hidden or, with a limit, for that many seconds.</summary>
    public void Show(float? limit)
    {
        Cancel(Hide);
        if (limit is { } seconds)
        {
            After(seconds, Hide);
        }

        InputController.isLoading = true;
        InputController.Instance.DisableInput();
        Node.Active = true;
        Node.BringToFront();
    }

    public void Hide()
    {
        Cancel(Hide);
        InputController.Instance.EnableInput();
        InputController.isLoading = false;
        Node.Active = false;
    }
}
