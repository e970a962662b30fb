namespace GlimmerGuess.Game.Play;

/// <summary>What the screens that end a level share: their interstitial, the coin shop and the way into a match.</summary>
public abstract class LevelResultScreen : ScreenBehaviour, IOwnBackStep
{
    protected const float InterstitialDelay = 0.3f;

    protected InterstitialBreak AdBreak { get; } = new();

    public void OnAddCoinButtonPressed() => Press(CoinShopPopup.Open);

    public void OnMultiplayerButtonPressed() => Press(() => Run(OnMultiplayerButton()), delay: 0);

    public bool TakeBackStep(StackManager stack) => new LevelFlowRule(stack).LeaveResult(Node);

    protected abstract void AskForInterstitial();

    /// <summary>Removes this screen and the level under it.</summary>
    protected abstract void LeaveLevel();

    protected override void OnEnable() => AdBreak.Open();

    protected override void OnDisable()
    {
        if (AdBreak.ClaimIfOnline())
        {
            AskForInterstitial();
        }

        if (PlayMode.IsMatch)
        {
            NetworkManager.Instance.ClearRoomDataAndDisconnect(true);
        }
    }

    private IEnumerator<Wait> OnMultiplayerButton()
    {
        if (!Device.IsOnline)
        {
            ConnectionLostPopup.Open();
            yield break;
        }

        // The usual closing would end before the screens change.
        InputController.Instance.DisableInputForDelay(1);
        yield return Wait.Seconds(0.3f);
        NetworkManager.Connect();
        yield return Wait.Seconds(0.5f);
        LeaveLevel();
        (UserProfile.Instance.gameType, UserProfile.Instance.gameMode) = (GameType.MultiplayerMode, GameModes.ClassicMode);
        Screens.Open<MainMenu>();
        GameController.Instance.doRematch = false;
        Screens.Open<opponentFindScreen>();
    }
}
