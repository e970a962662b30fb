namespace GlimmerGuess.Game.Ads;

/// <summary>A promotion whose tap asks the player whether to go to the store.</summary>
public abstract class StoreOffer : ScreenBehaviour
{
    protected virtual string PopupName => RedirectToStorePopup.ScreenName;

    /// <summary>The tapped node bears the game's id as its name.</summary>
    public void OnGameIconClick(Node tapped)
    {
        if (InputController.TryPress(gate: 0.5f))
        {
            Run(Offer(tapped.Name));
        }
    }

    private IEnumerator<Wait> Offer(string gameId)
    {
        yield return Wait.Seconds(0.3f);
        RedirectToStorePopup.Open(gameId, PopupName);
    }
}
