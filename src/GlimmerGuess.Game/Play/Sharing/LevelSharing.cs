namespace GlimmerGuess.Game.Play;

/// <summary>The level's share buttons: they draw the puzzle off screen and send it to a friend.</summary>
public sealed class LevelSharing : LevelPart
{
    private const int TipShown = 1;
    private const int TipDone = 2;

    /// <summary>The name of the app whose button was pressed.</summary>
    public string packageName { get; private set; } = ShareTargets.AnyApp;

    /// <summary>Null for the plain share sheet.</summary>
    public string? targetPackage => ShareTargets.PackageOf(packageName);

    public Node Default_ShareBtn => Get(nameof(Default_ShareBtn));

    public void OnStuckButtonPressed(string appName)
    {
        if (Level.TakesInput)
        {
            UserProfile.Instance.isNativePopupOpens = true;
            packageName = appName;
            Press(OnShareButtonClicked, PressSound.Close, gate: 0.75f, delay: 0.5f);
        }
    }

    public void OnShareClicked(string appName)
    {
        packageName = appName;
        OnShareButtonClicked();
    }

    public void OnShareButtonClicked()
    {
        var explainsFirst = Prefs.GetInt(TipKeys.Share) == TipShown;
        Prefs.SetInt(TipKeys.Share, TipDone);
        if (explainsFirst)
        {
            Screens.Open<ShareHelpPopup>();
        }
        else
        {
            Run(OnStuckButton());
        }
    }

    public void OnShareButton()
    {
        PuzzleShare.Send(OffScreenCapturing.PicturePath, targetPackage);
        PuzzleShare.Log("done");
        FirebaseController.analytics.LogShareLocation(targetPackage is null ? "native" : packageName);
        After(NativeShareController.SheetSeconds, UserProfile.Instance.NativeShareDone);
    }

    protected override void OnEnable() => Listen(ShareHelpPopup.OnAppChosen, OnShareClicked);

    // Rotation stays locked for as long as a sheet is thought to be open.
    protected override void OnDisable() => Instances<UserProfile>.Current?.NativeShareDone();

    private IEnumerator<Wait> OnStuckButton()
    {
        InputController.Instance.DisableInputForDelay(InputController.UsualClosing);
        yield return Wait.Seconds(0.2f);
        if (BannerAdListener.Instance.isBannerShowing)
        {
            BannerAdListener.Instance.HideBanner();
        }

        var rig = UserProfile.Instance.OffScreenCapture;
        var cards = PlayMode.IsDaily ? [View.SpecialModeTopSpriteGameObject] : View.TopImagesSpriteGameObject;
        rig.Active = true;
        OffScreenCapturing.Instance.SetCurrentLevelData(
            Board.Slots.Count, [.. Board.Keys.Select(key => key.Letter)], [.. cards.Select(card => card.Picture as Picture)]);
        yield return Wait.For(OffScreenCapturing.Instance.CaptureScreenShot());
        rig.Active = false;
        InputController.Instance.DisableInputForDelay(InputController.UsualClosing);
        After(0.25f, OnShareButton);
    }
}
