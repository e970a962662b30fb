/*
 * Runs the star rating from slide to result. OnStarsSlid updates the choice and the lit stars, and
 * OnPointerUp settles it: five stars enable the rate button, fewer show thanks and close the popup
 * after two seconds. OnDisable then logs and reports the outcome, whichever way the popup closed.
 */
namespace GlimmerGuess.Game.Community;

/// <summary>Lets the player give stars. Five lead to the store; fewer earn thanks.</summary>
public sealed class RateUsStarPopup : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "RateUsStarPopup";

    static string INamedScreen.ScreenName => ScreenName;

    private const float FadedOpacity = 0.25f;
    private const float ThanksSeconds = 2;

    private readonly StarChoice choice = new();
    private bool isSliding;
    private bool isRatePressed;

    private Node parentOfEnableStar => field ??= Get("LitStars");

    private Node rateButton => field ??= Get("btnRate");

    private Node textThankYou => field ??= Get("ThankYou");

    public void OnStarsSlid(float value)
    {
        isSliding = true;
        // Sliding again while the thanks are showing stops the pending close.
        Cancel(CloseSelf);

        // A star counts as soon as the pointer is on any part of it.
        choice.Slide((int)MathF.Ceiling(value));
        foreach (var (index, star) in parentOfEnableStar.Children.Index())
        {
            // Uses the accepted choice, not the raw value: after letting go at 3, sliding back to
            // 1 leaves indexes 0 to 2 lit.
            star.Active = choice.Stars > index;
        }
    }

    public void OnRateButtonPressed() => Press(Rate);

    public void OnCloseButtonPressed() => Press(StepBack, PressSound.Close);

    protected override void OnEnable()
    {
        textThankYou.Active = false;
        rateButton.SetUsable(false, FadedOpacity);
        Get("Scale").Active = RemoteConfig.Values.abtest_rateus_good_bad != 0;
        Listen(InputController.OnPointerReleased, OnPointerUp);
    }

    protected override void OnDisable()
    {
        // Any star counts as liked, even one, and so ends later prompts. Leaving with none is a
        // decline.
        var isLikedGame = choice.Stars != 0;
        if (isLikedGame)
        {
            FirebaseController.analytics.LogRateusPopupActivity(choice.Stars, !isRatePressed);
        }
        else
        {
            RateUsHistory.NoteDecline();
        }

        RateUs_Manage.Instance.OnRateUsResult(isLikedGame);
    }

    private void OnPointerUp()
    {
        // Pointer releases arrive from anywhere on the screen. Without this check, a tap before
        // any slide would bring up the thanks.
        if (!isSliding)
        {
            return;
        }

        isSliding = false;
        choice.Release();
        rateButton.Active = choice.Stars == StarChoice.Most;
        textThankYou.Active = !rateButton.Active;
        if (rateButton.Active)
        {
            rateButton.SetUsable(true, FadedOpacity);
            Effects.PlayOn(Get("StarSlider"), Effects.Sparkle with { FillsArea = true });
        }
        else
        {
            After(ThanksSeconds, CloseSelf);
        }
    }

    private void Rate()
    {
        // Set before stepping back, because OnDisable logs whether the popup was left without this
        // press.
        isRatePressed = true;
        FirebaseController.analytics.LogRateus_Click();
        UserProfile.Instance.OnRateus();
        StepBack();
    }
}
