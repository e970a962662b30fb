namespace GlimmerGuess.Game.Community;

/// <summary>A screen that asks whether the player likes the game. Leaving it with the back key counts as a no.</summary>
public abstract class LikeQuestion : ScreenBehaviour
{
    private bool LikedOurGame { get; set; }

    public void OnNoButtonPressed() => Press(StepBack);

    public void OnYesButtonPressed() => Press(Like);

    protected virtual void Like()
    {
        LikedOurGame = true;
        StepBack();
    }

    protected override void OnDisable() => RateUs_Manage.Instance.OnLoveOurGamePopupResult(LikedOurGame);
}
