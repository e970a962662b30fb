/*
 * Leads from the play button, or straight from a rematch, to a running match. The life is spent in
 * OnPlayButton and opponentSearch, which then runs FreshSearch or one of the two rematch routines
 * against a timeout. Room news arrives in OnResponse. A search that succeeds ends in HandOver,
 * which stops the other timers and runs RotationEffect to load the match; one that fails ends in
 * opponentNotFound. The flags doLeaveRoom, doShowConnectionAlert and RotationEffectCalled tell the
 * late callbacks which of these has already happened.
 */
using static GlimmerGuess.Game.Online.NetworkManager;

namespace GlimmerGuess.Game.Online;

/// <summary>Spends a life, finds a human opponent or seats the computer, and hands over to the match.</summary>
public sealed class opponentFindScreen : ScreenBehaviour, IBackHandler, IOwnPop, INamedScreen
{
    public const string ScreenName = "opponentFindScreen";

    static string INamedScreen.ScreenName => ScreenName;
    public const string ComputerMatchesKey = "AIPlayerCountForFirstTime";

    private const string HandShownKey = "HandAnimationShow";
    private const string HandCountKey = "HandAnimationCount";
    private const int MostHands = 3;

    /// <summary>
    /// True while the player may back out and the connection is this screen's to close. HandOver
    /// clears it, so that OnDisable doesn't hang up on the match that is starting.
    /// </summary>
    private bool doLeaveRoom = true;
    /// <summary>
    /// Cleared before a disconnect that the screen brings about itself, and after the first alert,
    /// so that such a disconnect isn't reported as a lost connection.
    /// </summary>
    private bool doShowConnectionAlert = true;
    /// <summary>
    /// Set by HandOver, so further room news can't hand over a second time.
    /// </summary>
    private bool RotationEffectCalled;

    public static opponentFindScreen? instance => Instances<opponentFindScreen>.Current;

    public Button Playbutton => Get<Button>("Playbutton");

    public AudioSource thisAudioSource => Get<AudioSource>();

    private static GameController Hub => GameController.Instance;

    private VersusStage Versus => field ??= Get<VersusStage>();

    /// <summary>Whatever the answer, the way of play is back to levels.</summary>
    public bool OnBackButton()
    {
        UserProfile.Instance.gameType = GameType.NormalMode;
        return doLeaveRoom;
    }

    /// <summary>Leaves the scene when the match takes over, and hides what it uncovers until the level screen comes.</summary>
    public void OnPopped(StackManager stack)
    {
        Node.Destroy();
        stack.PeekScreen()?.Active = false;
    }

    public void OnPlayButtonClick()
    {
        if (!InputController.TryPress(PressSound.Close))
        {
            return;
        }

        // A press may come before the hint is due, so the pending call is cancelled as well as the
        // hand hidden.
        Cancel(HandAnimation);
        Get("HandContent").Active = false;
        // Lives are checked after the connection has passed; if either check fails, nothing is
        // spent and the button stays usable.
        if (OnlineAccess.CheckConnection() && OnlineAccess.CheckLives())
        {
            SpendLifeAfter(Constants.MethodInvokeDelay);
        }
    }

    public void OnCloseButtonPressed()
    {
        // Once the match is being handed over the button does nothing. Before that, the alert is
        // switched off and the timers are stopped ahead of the disconnect, so none of them acts on
        // a closed screen.
        if (doLeaveRoom && Press(StepBack, PressSound.Close))
        {
            doShowConnectionAlert = false;
            StopSearching();
            NetworkManager.Instance.ClearRoomDataAndDisconnect(isDisconnect: true);
        }
    }

    public void FadeInEffectForCoin() => Versus.FadeCoins(1);

    public void FadeOutEffectForCoin() => Versus.FadeCoins(0);

    protected override void Awake() => Instances<opponentFindScreen>.Register(this);

    protected override void OnEnable()
    {
        var profile = UserProfile.Instance;
        (profile.gameType, profile.gameMode) = (GameType.MultiplayerMode, GameModes.ClassicMode);
        Hub.ResetForNewMatch();
        OnlineMatch.RoundIndex = 0;
        Listen(OnPhotonResponse, OnResponse);
        UIAudioController.Instance.DisableBGSoundForUI(fade: false);
    }

    protected override void Start()
    {
        After(0.5f, PrepareMatch);
        // A rematch needs no press: the life goes after 0.7 seconds. Otherwise the hand hint
        // appears, after one second the first time and after five later on, until it has been
        // shown three times.
        if (Hub.doRematch)
        {
            SpendLifeAfter(0.7f);
        }
        else if (Playbutton.Interactable && Prefs.GetInt(HandCountKey) < MostHands)
        {
            After(Prefs.GetFlag(HandShownKey) ? 5 : 1, HandAnimation);
            Prefs.SetFlag(HandShownKey);
        }
    }

    protected override void OnDisable()
    {
        // Runs for a match that takes over, too; music and connection are then left alone.
        if (doLeaveRoom)
        {
            UIAudioController.Instance.After(0.3f, UIAudioController.Instance.EnableBGSoundForUI);
            HangUp();
        }
    }

    private static void PrepareMatch()
    {
        UserProfile.Instance.LevelDataForMultiplayer();
        UserProfile.Instance.AIEmojiDiplayFlag = Dice.Pick(RemoteConfig.Values.MultiPlayer_AI_Emoji_Display_List) == 1;
    }

    private static void HangUp()
    {
        if (Hub.doRematch)
        {
            Hub.StartForRematch(false);
        }

        NetworkManager.Instance.Disconnect();
    }

    private static void FillOtherUserData() =>
        UserProfile.Instance.otherPlayerProfileData = PlayerProperties.Read(Hub.otherPlayer?.Properties ?? []);

    private static void checkIfImageExists()
    {
        // The master's own levels are the ones offered, so the check for unknown levels falls to
        // the other side.
        if (!MatchRoom.IsMaster)
        {
            MatchRoom.ReplaceUnknownLevels();
        }
    }

    private void HandAnimation()
    {
        Prefs.Increment(HandCountKey);
        Get("HandContent").PopUp();
    }

    private void SpendLifeAfter(float seconds)
    {
        // Disabled at once, so that a second press during the delay can't spend another life.
        Playbutton.Node.SetAvailable(false);
        After(seconds, OnPlayButton);
    }

    private void OnPlayButton()
    {
        OrientationDetector.Instance.LockOrientation(doHardLock: false);
        Versus.StakeLife();
        // Gives the flight of the heart its second. The life is taken in opponentSearch, so
        // closing the screen before then cancels the call and costs nothing.
        After(1, opponentSearch);
    }

    private void opponentSearch()
    {
        LifeController.instance.ReduceLife(1);
        OrientationDetector.Instance.UnlockOrientation(doForceUnlock: false);
        Versus.BeginSearch();
        // Started before any of the searches, so it also limits a rematch that the opponent never
        // takes up. HandOver cancels it.
        After(RemoteConfig.Values.Multiplayer_opponentNotFoundTimeout, opponentNotFound);
        Run(!Hub.doRematch ? FreshSearch() : Constants.isAIPlayer ? RematchWithComputer() : RematchWithPlayer());
    }

    private IEnumerator<Wait> FreshSearch()
    {
        Prefs.SetInt(ComputerRematch.GrantedKey, 0);
        var isFirstMatch = Prefs.GetInt(MatchKeys.FirstMatch) == 0;
        // A human is sought when this isn't the first match, the drawn ratio entry isn't 0 and
        // enough matches have been played. Otherwise the computer takes the seat after one to
        // three seconds.
        var seeksHuman = !isFirstMatch && Dice.Pick(RemoteConfig.Values.JoinAIPlayerRatioList) != 0
            && Prefs.GetInt(MatchKeys.PlayedCount) >= MatchKeys.BeginnerMatches;
        var waitForHuman = RemoteConfig.Values.multiplayer_opponentWaitTime + RemoteConfig.Values.multiplayer_opponentWaitDefaltTime;
        // For a human search this is the fallback: if the two configured waits add up without a
        // full room, the computer steps in.
        After(seeksHuman ? waitForHuman : Dice.Range(1f, 3f), OpponentAI);
        // A first match connects as well, but goes no further, because matchmaking below is for
        // human searches.
        if (isFirstMatch || seeksHuman)
        {
            Connect();
        }

        if (seeksHuman)
        {
            yield return Wait.Until(() => OnlineMatch.Rooms.IsReady);
            NetworkManager.Instance.StartMatchMaking();
        }
    }

    private IEnumerator<Wait> RematchWithComputer()
    {
        yield return Constants.mOneSecond;
        HandOver();
    }

    private IEnumerator<Wait> RematchWithPlayer()
    {
        if (MatchRoom.IsMaster)
        {
            // Published before this side reports itself ready for the rematch, so the levels are
            // out when the other side goes on.
            MatchRoom.PublishLevels();
        }

        Hub.StartForRematch(true);
        yield return Wait.Until(() => Hub.doRematchStart);
        yield return Constants.mOneSecond;
        checkIfImageExists();
        Hub.ResetForNewMatch();
        FillOtherUserData();
        FirebaseController.analytics.LogMultiplayerMatch_Rematch();
        HandOver();
    }

    private void OpponentAI()
    {
        Prefs.Increment(ComputerMatchesKey);
        Constants.isAIPlayer = true;
        // Unsubscribed before the disconnect; OnResponse would otherwise take it for a lost
        // connection, as doLeaveRoom is still true here.
        OnPhotonResponse.Unsubscribe(OnResponse);
        NetworkManager.Instance.Disconnect();
        AIManager.Instance.InitAIData();
        FirebaseController.analytics.LogMultiplayerAIConnectEvent();
        HandOver();
    }

    private void OnResponse(PhotonResponses response)
    {
        if (response == PhotonResponses.OnDisconnectedFromPhoton && doLeaveRoom)
        {
            OnDisconnected();
        }
        else if (response == PhotonResponses.OnRoomLeft)
        {
            doLeaveRoom = true;
        }
        else if (response is PhotonResponses.OnJoinedRoom or PhotonResponses.OnPhotonPlayerConnected
            && MatchRoom.IsFull && !RotationEffectCalled)
        {
            OnlineMatch.Rooms.CloseRoom();
            checkIfImageExists();
            Constants.isAIPlayer = false;
            FillOtherUserData();
            FirebaseController.analytics.LogMultiplayerActualPlayerConnectEvent("Normal");
            HandOver();
        }
    }

    private void OnDisconnected()
    {
        // The screen steps back only if nothing lies over it; the alert is decided separately.
        if (IsOnTop)
        {
            StepBack();
        }

        if (doShowConnectionAlert)
        {
            doShowConnectionAlert = false;
            ConnectionLostPopup.Open(isServerBusy: NetworkManager.Instance.LastDisconnectCause == DisconnectCause.ServerBusy);
        }
    }

    private void opponentNotFound()
    {
        doShowConnectionAlert = false;
        StopSearching();
        thisAudioSource.Stop();
        HangUp();
        Screens.Open<Online.opponentNotFound>();
    }

    private void StopSearching()
    {
        Cancel(OnPlayButton);
        Cancel(opponentSearch);
        Cancel(OpponentAI);
        Cancel(opponentNotFound);
        StopRoutines();
    }

    private void HandOver()
    {
        (RotationEffectCalled, doLeaveRoom, Hub.doRematchStart) = (true, false, false);
        // Has to come before RotationEffect is started, because StopRoutines would end that too.
        // It also ends a rematch routine that called HandOver, which is why that call is its last
        // step.
        StopSearching();
        Get("btnBack").Active = false;
        Hub.InvokPlayerInfoUpdateEvet();
        Run(RotationEffect());
    }

    private IEnumerator<Wait> RotationEffect()
    {
        yield return Wait.For(Versus.SlowDownAndReveal());
        if (!Constants.isAIPlayer)
        {
            MatchRoom.PublishStartTime();
        }

        // SlowDownAndReveal takes 3.4 seconds and returns before SquareUp, so this pause lets the
        // clash play out. The level screen comes about 6.65 seconds after HandOver.
        yield return Wait.Seconds(3.25f);
        LoadMultiplayerGameplay.Load(Node);
    }
}
