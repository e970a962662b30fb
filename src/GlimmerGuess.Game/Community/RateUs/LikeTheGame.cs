namespace GlimmerGuess.Game.Community;

/// <summary>The yes-or-no question, whose yes leads straight to the stars.</summary>
public sealed class LikeTheGame : LikeQuestion, INamedScreen
{
    public const string ScreenName = "LikeTheGame";

    static string INamedScreen.ScreenName => ScreenName;

    protected override void Like()
    {
        base.Like();
        Screens.Open<RateUsStarPopup>();
    }
}
