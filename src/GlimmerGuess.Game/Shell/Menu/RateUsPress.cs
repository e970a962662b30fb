namespace GlimmerGuess.Game.Shell;

/// <summary>The rate-us button of the menu and of the settings.</summary>
internal static class RateUsPress
{
    private const float StorePageSeconds = 3;

    /// <summary>Answers whether the press was accepted.</summary>
    public static bool Accept(Component screen)
    {
        if (!InputController.canInput)
        {
            return false;
        }

        var profile = UserProfile.Instance;
        profile.isNativePopupOpens = true;
        InputController.TryPress();
        screen.After(Constants.MethodInvokeDelay, profile.OnRateus);

        // On the profile, which outlives the screen: a flag left set would switch the orientation locks off for good.
        profile.After(Constants.MethodInvokeDelay + StorePageSeconds, profile.NativeShareDone);
        return true;
    }
}
