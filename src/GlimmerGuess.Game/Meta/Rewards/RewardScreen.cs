namespace GlimmerGuess.Game.Meta;

/// <summary>The base of the shops and reward screens: closing, the way to the coin shop, and one rewarded video.</summary>
public abstract class RewardScreen : ScreenBehaviour
{
    /// <summary>How long input stays shut after a video or a claim.</summary>
    protected const float LongGate = 2;

    /// <summary>The pause between a video's end and its reward.</summary>
    protected const float RewardDelay = 0.5f;

    protected CoinCounter Coins => field ??= Get<CoinCounter>(CoinCounter.PartName);

    protected Node VideoButton => field ??= Get(VideoLook.ButtonName);

    public virtual void OnCloseButtonPressed() => Press(StepBack, PressSound.Close);

    public void OnOkButtonPressed() => Press(StepBack);

    public void OnAddCoinButtonPressed() => Press(CoinShopPopup.Open);

    /// <summary>Keeps input shut while the player looks back from the video, and then rewards them.</summary>
    protected void AfterVideo(Action reward, float gate = LongGate, float delay = RewardDelay)
    {
        InputController.Instance.DisableInputForDelay(gate);
        After(delay, reward);
    }
}
