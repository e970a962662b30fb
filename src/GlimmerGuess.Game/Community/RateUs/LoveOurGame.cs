namespace GlimmerGuess.Game.Community;

/// <summary>The question with two hearts, which can be put off.</summary>
public sealed class LoveOurGame : LikeQuestion, INamedScreen
{
    public const string ScreenName = "LoveOurGame";

    static string INamedScreen.ScreenName => ScreenName;

    public void OnAskLaterButtonPressed()
    {
        if (InputController.TryPress())
        {
            RateUs_Manage.Instance.hasPressedAskLater = true;
            StepBack();
        }
    }
}
