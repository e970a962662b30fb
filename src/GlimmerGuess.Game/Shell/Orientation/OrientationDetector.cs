namespace GlimmerGuess.Game.Shell;

/// <summary>Decides from the window's shape which orientation is current, and holds it still while the player is in mid-action.</summary>
public sealed class OrientationDetector : Component
{
    public static readonly Notification<ScreenOrientation> OnOrientationChanged = new();

    private const float ExtraTallRatio = 1.8f;

    public static OrientationDetector Instance => Instances<OrientationDetector>.Required;

    public static bool IsLandscape => Instance.currentOrientation == ScreenOrientation.Landscape;

    public GameOrientation gameOrientation { get; init; } = GameOrientation.Portrait;

    public ScreenOrientation currentOrientation { get; private set; } = ScreenOrientation.Portrait;

    /// <summary>What the last check found, announced or not.</summary>
    public ScreenOrientation orientation { get; private set; } = ScreenOrientation.Portrait;

    /// <summary>While set, a window of the other shape shows the game letterboxed.</summary>
    public bool isOrientationLocked { get; private set; }

    public bool isHardLocked { get; private set; }

    /// <summary>Follows the window, which unlike a phone can change its proportions.</summary>
    public bool isExtraTallResolutionDetected => ScreenAspectRatio > ExtraTallRatio;

    internal static float ScreenAspectRatio => ScreenManager.Elongation(Screen.Size);

    internal static ScreenOrientation ScreenShape => Screen.IsWide ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;

    private bool CanChangeLock =>
        gameOrientation == GameOrientation.AutoRotation && Instances<UserProfile>.Current is not { isNativePopupOpens: true };

    public void CheckOrientation()
    {
        orientation = ScreenShape;
        if (orientation != currentOrientation && !isOrientationLocked)
        {
            currentOrientation = orientation;
            OnOrientationChanged.Raise(orientation);
        }
    }

    public void LockOrientation(bool doHardLock)
    {
        if (CanChangeLock)
        {
            // A turn that is still waiting for its check would otherwise be pinned with the old layout on it.
            CheckOrientation();
            isHardLocked |= doHardLock;
            Stage.Display.IsRotationLocked = isOrientationLocked = true;
        }
    }

    /// <summary>Releases the hold; only a forced unlock releases a hard one, and none does before the terms are accepted.</summary>
    public void UnlockOrientation(bool doForceUnlock)
    {
        if (CanChangeLock && Prefs.GetFlag(SDKInitializer.TermsAcceptedKey))
        {
            isHardLocked &= !doForceUnlock;
            if (!isHardLocked)
            {
                Stage.Display.IsRotationLocked = isOrientationLocked = false;
            }
        }
    }

    public void ChangePositionForWSA() => OnOrientationChanged.Raise(currentOrientation);

    protected override void Awake()
    {
        Instances<OrientationDetector>.Claim(this);
        if (gameOrientation == GameOrientation.AutoRotation)
        {
            currentOrientation = orientation = ScreenShape;

            // The screen starts pinned, as a phone's does; only an unlock with the terms accepted lets it turn.
            Stage.Display.IsRotationLocked = true;
            UnlockOrientation(doForceUnlock: false);
        }
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus && gameOrientation == GameOrientation.AutoRotation)
        {
            UnlockOrientation(doForceUnlock: false);
            CheckOrientation();
        }
    }
}
