namespace GlimmerGuess.Game.Meta;

/// <summary>Shows the gift bar's fill and the three chests, and lets the player claim from the first tier on.</summary>
public sealed class ChestBoxInfo : RewardScreen, INamedScreen
{
    public const string ScreenName = "ChestBoxInfoPopup";

    static string INamedScreen.ScreenName => ScreenName;

    private float PreBarFillValue;

    /// <summary>Acts even while the gate is shut, as the button that opens this screen shuts it for a while.</summary>
    public override void OnCloseButtonPressed()
    {
        InputController.Instance.DisableInputForDelay(InputController.UsualClosing);
        UIAudioController.Instance.PlayButtonCloseSound();
        Reschedule(0.3f, CloseSelf);
    }

    public void OnClaimButtonPressed() => Press(OnClaimButton, PressSound.Close);

    protected override void OnEnable()
    {
        PreBarFillValue = GiftBar.Fill;
        Get<Slider>("barImage").Value = Math.Min(PreBarFillValue, UserProfile.GiftBarLevel_3);
        var mayClaim = GiftBar.TierOf(PreBarFillValue) is not null;
        Get("claim_btn").SetAvailable(mayClaim);
        Get("claim_btn/Face/Label").Opacity = mayClaim ? 1 : 0.5f;
    }

    private void OnClaimButton()
    {
        StepBack();
        GiftBarWidget.OnGiftbarClaiming();
        GiftBar.LogClaim("rewardpopup", PreBarFillValue);
    }
}
