namespace GlimmerGuess.Game.Community;

/// <summary>The yes-or-no question, whose yes leads straight to the stars.</summary>
public sealed class LikeTheGame : LikeQuestion
{
    public const string ScreenName = "LikeTheGame";

    protected override void Like()
    {
        base.Like();
        Screens.Open<RateUsStarPopup>();
    }
}
