namespace GlimmerGuess.Game.Backend;

/// <summary>Says that the account has played before: its progress is coming, and no reward.</summary>
public sealed class AlreadyClaimedReward : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "AlreadyClaimedRewardPopup";

    static string INamedScreen.ScreenName => ScreenName;

    public void OnCloseButtonPressed()
    {
        if (InputController.TryPress())
        {
            StepBack();
        }
    }

    protected override void OnDisable() => UserProfile.Instance.CallingFacebookCoinCollectPopup();
}
