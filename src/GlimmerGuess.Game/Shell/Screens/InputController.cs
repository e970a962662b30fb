namespace Brackenloft.Controllers;

/// <summary>The input gate: one switch that says whether the player's taps may act. It also owns the back key.</summary>
public sealed class InputController : Component, IUpdatable
{
    public static InputController Instance => Instances<InputController>.Required;

    protected override void Awake() => Instances<InputController>.Claim(this);

    public const float UsualClosing = 0.7f;

    public static readonly Notification<bool> OnBackButtonPressedEvent = new();

    /// <summary>Raised when the player lifts the pointer anywhere; the level screen closes its tool-tips on it.</summary>
    public static readonly Notification OnPointerReleased = new();

    private static readonly PerGame<bool> Open = new(true);
    private static readonly PerGame<bool> Loading = new(false);

    private Routine? reopening;

    /// <summary>True while the synchronisation overlay is up; holds the gate shut whatever else happens.</summary>
    public static bool isLoading { get => Loading.Value; set => Loading.Value = value; }

    public static bool canInput => !isLoading && Open.Value;

    /// <summary>Accepts a press if the gate is open: closes it for the given seconds, if any, and plays the sound.</summary>
    public static bool TryPress(PressSound sound = PressSound.Tap, float? gate = UsualClosing)
    {
        if (!canInput)
        {
            return false;
        }

        if (gate is { } seconds)
        {
            Instance.DisableInputForDelay(seconds);
        }

        if (sound == PressSound.Tap)
        {
            UIAudioController.Instance.OnButtonTap();
        }
        else if (sound == PressSound.Close)
        {
            UIAudioController.Instance.PlayButtonCloseSound();
        }

        return true;
    }

    /// <summary>Closes the gate for some real time. A newer call replaces a pending one, even with a shorter delay.</summary>
    public void DisableInputForDelay(float delay)
    {
        DisableInput();
        reopening = Run(EnableInputAfterDelay(delay));
    }

    public void DisableInput(bool isUpdateOrientation = true)
    {
        reopening?.Stop();
        Open.Value = false;
        if (isUpdateOrientation)
        {
            Instances<OrientationDetector>.Current?.LockOrientation(doHardLock: false);
        }
    }

    public void EnableInput(bool isUpdateOrientation = true)
    {
        reopening?.Stop();
        Open.Value = true;
        if (isUpdateOrientation)
        {
            Instances<OrientationDetector>.Current?.UnlockOrientation(doForceUnlock: false);
        }
    }

    public bool isBackenableForWindows() => true;

    public void Update()
    {
        if (Stage.Input.WasBackPressed && canInput)
        {
            OnBackKey();
        }

        if (Stage.Input.WasPointerReleased)
        {
            OnPointerReleased.Raise();
        }
    }

    private static void OnBackKey()
    {
        if (Screens.Top == MainMenu.ScreenName)
        {
            Screens.Open<QuitGamePopup>();
        }
        else if (Screens.Top is not ("" or NewGdprPopup.ScreenName))
        {
            OnBackButtonPressedEvent.Raise(false);
        }
    }

    private IEnumerator<Wait> EnableInputAfterDelay(float delay)
    {
        yield return Wait.RealSeconds(delay);
        EnableInput();
    }
}
