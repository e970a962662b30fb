/*
 * Counts the video's running time in ticks and reports the outcome through two callbacks. OnEnable
 * mutes the game, catches the back button and starts the clock; OnDisable undoes the first two.
 * Ended comes when the time is full, Closed when the player is dismissed, early or not.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>Plays one house video over the whole game. There is no codec, so a still stands for the film while its time runs.</summary>
public sealed class HouseVideoPlayer(string storeId) : Component
{
    public const float Length = 15;

    private const int TicksPerSecond = 10;

    /// <summary>
    /// Whole ticks add up without rounding drift: 150 of them are exactly 15 seconds.
    /// </summary>
    private int ticks;
    private bool isAway;

    /// <summary>The video has run to its end.</summary>
    public Action? Ended { get; init; }

    /// <summary>The player is gone; the flag says whether the video was watched to its end.</summary>
    public Action<bool>? Closed { get; init; }

    private float Played => (float)ticks / TicksPerSecond;

    private bool IsOver => Played >= Length;

    private Node btnClose => Get(nameof(btnClose));

    private Node Confirmation => Get(nameof(Confirmation));

    public void OnCloseButtonPressed()
    {
        if (IsOver)
        {
            Close();
        }
        else
        {
            Confirmation.Active = true;
        }
    }

    public void OnKeepWatchingPressed() => Confirmation.Active = false;

    public void OnStoreButtonPressed() => Service.Get<ILinks>().Open("ms-windows-store://pdp/?ProductId=" + Uri.EscapeDataString(storeId));

    /// <summary>
    /// IsOver rests on this object's own tick count, so it can still be read after the node is
    /// destroyed.
    /// </summary>
    public void Close()
    {
        Node.Destroy();
        Closed?.Invoke(IsOver);
    }

    protected override void OnEnable()
    {
        AudioManager.StopSoundWhenPlayVideo(isPlaySound: false);
        Stage.Input.BackCatchers.Add(OnBack);
        Get("BottomPanel").MoveYTo(0, 1);
        // The close button appears after one second; until then OnBack does nothing either.
        After(1, () => btnClose.Active = true);
        Every(1f / TicksPerSecond, Tick, firstAfter: 1f / TicksPerSecond);
        ShowProgress();
    }

    protected override void OnDisable()
    {
        Stage.Input.BackCatchers.Remove(OnBack);
        AudioManager.StopSoundWhenPlayVideo(isPlaySound: true);
    }

    protected override void OnApplicationPause(bool isPaused) => isAway = isPaused;

    protected override void OnApplicationFocus(bool hasFocus) => isAway = !hasFocus;

    private void OnBack()
    {
        // With the question open, back means keep watching, not leave.
        if (Confirmation.Active)
        {
            OnKeepWatchingPressed();
        }
        else if (btnClose.Active)
        {
            OnCloseButtonPressed();
        }
    }

    private void Tick()
    {
        // Time stands still while the app is away or the question is open. The IsOver test also
        // stops the count at the end, so Ended is raised once.
        if (isAway || IsOver || Confirmation.Active)
        {
            return;
        }

        ticks++;
        ShowProgress();
        if (IsOver)
        {
            btnClose.Add(new Animator(Motions.Pulse(0.14f, 0.8f)));
            Ended?.Invoke();
        }
    }

    private void ShowProgress()
    {
        Get<Slider>("Progress").Value = Played / Length;
        // Rounds up, so 14.9 seconds left reads 15, and 0 appears only at the end.
        Get<Text>("Progress/Count").Value = ((int)MathF.Ceiling(Length - Played)).ToText() + " seconds remaining";
    }
}
