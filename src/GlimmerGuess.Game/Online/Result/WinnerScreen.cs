/*
 * Presents a finished match and leads on to a rematch, a new opponent or the menu. OnEnable reads
 * the outcome and grants a win's rewards, then Start opens the rematch exchange and runs the timed
 * sequence in Present, with input disabled until near its end. RematchOffer calls StartGameAgain
 * once both sides agree, while OnNewOpponentBtn disconnects first. Both routes clear doLeaveRoom
 * and meet in SearchAgain, which swaps this screen for the menu and opens the opponent search.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>The result of a match: the score, what a win earns, and the ways on to another match or home.</summary>
[ShownOnce]
public sealed class WinnerScreen : ScreenBehaviour, IBackHandler, INamedScreen
{
    public const string ScreenName = "WinnerScreen";

    static string INamedScreen.ScreenName => ScreenName;

    private readonly InterstitialBreak adBreak = new();
    /// <summary>
    /// True until a route to another match has begun. Clearing it blocks a second start and the
    /// back button, and keeps OnDisable from leaving the room, which a rematch still needs.
    /// </summary>
    private bool doLeaveRoom = true;

    public static WinnerScreen? Instance => Instances<WinnerScreen>.Current;

    /// <summary>1 won, -1 lost, 0 tied.</summary>
    public int IWon { get; private set; }

    private static GameController Hub => GameController.Instance;

    private EmojiChat Chat => Get<EmojiChat>();

    private RematchOffer Rematch => Get<RematchOffer>();

    public bool OnBackButton()
    {
        if (doLeaveRoom)
        {
            Screens.Open<MainMenu>();
        }

        return doLeaveRoom;
    }

    public void onCloseBtnPressed() => Press(StepBack, PressSound.Close);

    public void OnNewOpponentBtnPressed() => Press(OnNewOpponentBtn);

    public void onLeagueInfoBtnPressed() => Press(() => Screens.Open<LeagueInfoPopup>());

    public void OnShareBtnPressed() =>
        Press(() => NativeShareController.Instance.Share(LocalizationExtention.GetTextFromID("txtShare_MultiplayerWin"), false));

    public void onAddCoinsBtnPressed() => Press(() =>
    {
        UserProfile.Instance.origin = Origin.GamePlay;
        Screens.Open<CoinShopPopup>();
    });

    /// <summary>Both sides have asked for a rematch.</summary>
    public void StartGameAgain()
    {
        if (doLeaveRoom)
        {
            doLeaveRoom = false;
            Get("BackButton").Active = Get("NewOpponentButton").Active = false;
            Chat.HideButton();
            // The half second lets the last speech bubble show before the screen is replaced.
            After(0.5f, () =>
            {
                OnlineMatch.Rooms.RemoveBufferedCalls();
                SearchAgain(isRematch: true);
            });
        }
    }

    protected override void Awake() => Instances<WinnerScreen>.Register(this);

    protected override void OnEnable()
    {
        var outcome = Hub.LastOutcome;
        Chat.IWon = IWon = outcome.IMWinner;
        // Asked anew at each call, so the answer follows the rematch button as it comes and goes.
        Chat.IsComputerListening = () => Rematch.RematchButton.Active;
        adBreak.Open();
        Hub.doRematch = false;
        InputController.Instance.DisableInput();
        Get<Text>("resultText").Value = $"{outcome.PlayerCount}-{outcome.OtherPlayerCount}";
        Get<Text>("Verdict").setTextWithID(IWon switch
        {
            MatchOutcome.Won => "txtYouWon",
            MatchOutcome.Lost => "txtOpponentWins",
            _ => "txtMatchTied",
        });
        Get("btnShare").Active = IWon == MatchOutcome.Won;
        if (IWon == MatchOutcome.Won)
        {
            UserDataManager.instance.UpdateAchievementsProgress(AchievementId.MatchWon, 1, false);
            FirebaseController.analytics.LogMultiplayerMatchWin();
            // Only a win gives a life back. This runs in OnEnable, before Start calls
            // Rematch.Open, which shows the rematch button only if there are lives.
            LifeController.instance.OnLifeRefilled(1, true);
        }
        else if (IWon == MatchOutcome.Lost)
        {
            FirebaseController.analytics.LogMultiplayerMatchLoose();
        }
    }

    protected override void Start()
    {
        FirebaseController.analytics.LogOrientationEvent(OrientationDetector.IsLandscape ? "landscape" : "portrait");
        Rematch.Open();
        Run(Present());
    }

    protected override void OnDisable()
    {
        // doRematch is true here only if SearchAgain set it for a rematch, and then the ad break
        // is not closed.
        if (!Hub.doRematch)
        {
            adBreak.Close(Ads_Location.MultiplayerLevelComplete, -1);
        }

        if (doLeaveRoom)
        {
            OnlineMatch.Rooms.LeaveRoom();
        }
    }

    private IEnumerator<Wait> Present()
    {
        yield return Wait.Seconds(0.7f);
        Crown();
        yield return Wait.Seconds(2);
        if (IWon == MatchOutcome.Won)
        {
            Get("EenrgyPlusAnim").Active = true;
            // Waits for the whole bar sequence, so a full bar delays the chat prompt and the
            // return of input by about 1.5 seconds. A loss or a tie gets input back about 4.7
            // seconds after Start.
            yield return Wait.For(Node.Get<MatchGiftBar>("GiftBar").AddWin());
        }

        Chat.PromptComputer(1, 4);
        After(2, callEnableInput);
    }

    private void Crown()
    {
        var hasWon = IWon == MatchOutcome.Won;
        UIAudioController.Instance.OnPlayAudioOneShot(hasWon ? Sounds.Win : Sounds.Lose, 0.5f);
        // A tie has no crown, rays or shrunken card, yet it plays the losing sound and shows no
        // confetti.
        if (IWon != 0)
        {
            Get(hasWon ? "LeftCrown" : "RightCrown").PopUp(0.5f);
            Get(hasWon ? "LeftRays" : "RightRays").PopUp(0.5f);
            Get(hasWon ? "userRight" : "userLeft").ScaleTo(0.88f, 0.4f);
        }

        Get("confeti").Active = hasWon;
        // Equality means that one total alone qualifies: with a configured 3, a total of 4 no
        // longer passes.
        if (hasWon && UserProfile.Instance._UserProfileData._TotalMultiplayerWon == RemoteConfig.Values.rateus_show_multiplayerwin_count
            && RateUs_Manage.Instance.IsRateUSFlowEnabled())
        {
            Run(CallRateUsPopup());
        }
    }

    private IEnumerator<Wait> CallRateUsPopup()
    {
        yield return Constants.mOneSecond;
        if (!Prefs.GetFlag(InstalledVersion.RateUsDoneKey))
        {
            yield return Wait.Seconds(2);
            // Another screen may have opened during the waits, and the rating popup must not cover
            // it.
            if (IsOnTop)
            {
                RateUs_Manage.Instance.CallPOpupOnFrequency();
            }
        }

        InputController.Instance.EnableInput();
    }

    private void callEnableInput()
    {
        InputController.Instance.EnableInput();
        if (Constants.isAIPlayer)
        {
            // Started only now, so the computer's random delay counts from the moment the player
            // can press buttons.
            Rematch.LetComputerAsk();
        }
        else if (!Hub.isOtherPlayerConnected && doLeaveRoom)
        {
            NetworkManager.Instance.Disconnect();
        }
    }

    private void OnNewOpponentBtn()
    {
        // doLeaveRoom is tested first, so a second press ends here without repeating the online
        // checks.
        if (doLeaveRoom && OnlineAccess.CheckConnection() && OnlineAccess.CheckOpen() && OnlineAccess.CheckLives())
        {
            doLeaveRoom = false;
            NetworkManager.Instance.Disconnect();
            Run(SeekNewOpponent());
        }
    }

    private IEnumerator<Wait> SeekNewOpponent()
    {
        yield return Constants.mPointThreeSecond;
        // The ad comes between the disconnect and the new connection, and only if the break can
        // still be claimed.
        if (adBreak.Claim())
        {
            InterstitalAdListener.Instance.OnShowInterstitalAds(Ads_Location.MultiplayerLevelComplete, -1);
        }

        NetworkManager.Connect();
        yield return Constants.mPointFiveSecond;
        SearchAgain(isRematch: false);
    }

    private void SearchAgain(bool isRematch)
    {
        // Must be written before Replace takes this screen down, because OnDisable reads it to
        // decide about the ad break.
        Hub.doRematch = isRematch;
        InputController.Instance.DisableInputForDelay(InputController.UsualClosing);
        MatchExit.Replace<MainMenu>(Node);
        Screens.Open<opponentFindScreen>();
    }
}
