/*
 * Runs a speech attempt from the button press to the verdict. OnSpeakPowerUsed starts
 * CheckPrerequisits, which goes on to OnStartRecording if the microphone and the connection allow
 * it; the recognizer then answers through the ISpeechListener methods. A right answer completes
 * the level and fills in the word a second later, while a wrong one or an error goes through Fail.
 * isSpeakPowerInUse spans all of this: the speech button ignores presses and LevelCountdown holds
 * back its time-out while it is set, so every way out has to clear it.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>One attempt to say the answer: the checks, the recording, and the verdict on what was heard.</summary>
public sealed class SpeakPowerHandler : LevelPart, ISpeechListener
{
    public const string RetryHintName = "HighLight";

    private const float speakTime = 5.35f;
    private const float VerdictSeconds = 1.5f;
    private const int FirstUnsupportedApiLevel = 33;
    private const string Language = "en-US";

    public static SpeakPowerHandler? Instance => Instances<SpeakPowerHandler>.Current;

    public static bool IsOffered => RemoteConfig.Values.speakpower_enable != 0 && Device.ApiLevel < FirstUnsupportedApiLevel;

    /// <summary>An attempt is running, from its checks to its result.</summary>
    public bool isSpeakPowerInUse { get; set; }

    public bool isAvailable { get; private set; } = true;

    public bool isSpeakPowerEnable => IsOffered;

    /// <summary>The sound of a spoken answer has taken the place of the level's music.</summary>
    public bool HasReplacedMusic => !Music.Loop;

    private static ISpeechRecognizer Recognizer => Service.Get<ISpeechRecognizer>();

    private static AudioSource Music => UIAudioController.Instance.BGAudioSource;

    private ListeningPanel SpeakPowerContainer => field ??= Get<ListeningPanel>(ListeningPanel.PanelName);

    private Node speakPowerCounter => View.btn_SpeakPower.Node.Get("img_PowerCounter");

    private Node RetryHint => View.btn_SpeakPower.Node.Get(RetryHintName);

    public void OnSpeakPowerUsed()
    {
        FirebaseController.analytics.LogMicPowerUsed();
        isSpeakPowerInUse = true;
        Run(CheckPrerequisits());
    }

    public void OnStartRecording()
    {
        if (Recognizer.IsRecording)
        {
            OnSpeakingEndWithError("A recording is already running");
            return;
        }

        InputController.Instance.DisableInputForDelay(speakTime);
        Music.Pause();
        Recognizer.Listener = this;
        Recognizer.StartRecording(SpokenAnswer.Vocabulary(Level.CurrentAnswer));
        SpeakPowerContainer.StartRing(() => OnSpeakPowerStatusUpdate(LocalizationExtention.GetTextFromID("txtSpeechListening")));
        // Ends the recording just as the ring runs empty, unless EndRecording cancels the call
        // earlier.
        Reschedule(speakTime, StopRecordingExplicitly);
    }

    /// <summary>
    /// Stops only the recorder. The panel, the music and the attempt flag are settled by the
    /// listener calls that bring the outcome.
    /// </summary>
    public void StopRecordingExplicitly()
    {
        InputController.Instance.DisableInputForDelay(1);
        Recognizer.StopIfRecording();
    }

    /// <summary>
    /// The attempt stays in use here, as the verdict is still to come; EndRecording then runs a
    /// second time and restarts its delays.
    /// </summary>
    public void OnEndOfSpeech() => EndRecording();

    public void OnError(string error) => OnSpeakingEndWithError(error);

    public void OnAvailabilityChange(bool available) => isAvailable = available;

    public void OnFinalResult(string text) => OnSpeakingFinalResult(text);

    public void OnSpeakingFinalResult(string micResponse)
    {
        // Spaces and case are dropped from what was heard, so "ice cream" matches "ICECREAM".
        var isRight = SpokenAnswer.Matches(micResponse, Level.CurrentAnswer);
        if (!isRight)
        {
            // Say must come before Fail, whose EndRecording schedules the hiding that Say would
            // cancel.
            SpeakPowerContainer.Say(micResponse, Palette.Rejected);
            Fail();
            return;
        }

        // Cleared directly and not through EndAttempt, so a right answer does not raise a
        // time-out.
        isSpeakPowerInUse = false;
        if (!Level.isLevelCompleted && !Level.isAnswerMatched)
        {
            Level.Completion.MarkCompleted();
            Level.TakeBoard();
            After(1, SetCorrectAnswer);
            SpeakPowerContainer.Say(Level.CurrentAnswer, Palette.Accepted);
        }

        EndRecording();
    }

    public void OnSpeakingEndWithError(string error)
    {
        Log.Info($"A speech attempt ended: {error}");
        OnSpeakPowerStatusUpdate(LocalizationExtention.GetTextFromID("txtSpeechTryAgain"));
        Fail();
    }

    public void SetCorrectAnswer()
    {
        Level.OnSpeakPowerSucceed();
        // Replaces the hide that EndRecording set for 1.5 seconds: this runs after 1 second and
        // waits 1 more, so the accepted word stays for about 2.
        SpeakPowerContainer.HideAfter(1);
    }

    public void SpeakPowerInteractable(bool isInteractable)
    {
        View.btn_SpeakPower.IsAvailable = isInteractable;
        // The counter has shrunk to 0 only once an attempt has begun recording on this board, so
        // the hint stays off before that.
        RetryHint.Active = isInteractable && speakPowerCounter.Scale < 0.1f;
    }

    protected internal override void OnBoardCleared()
    {
        Abandon();
        SpeakPowerContainer.StopRing();
        SpeakPowerContainer.Hide();
        speakPowerCounter.KillTweens();
        (speakPowerCounter.Scale, RetryHint.Active) = (1, false);
    }

    protected override void Awake() => Instances<SpeakPowerHandler>.Register(this);

    protected override void OnDisable() => Abandon();

    private IEnumerator<Wait> CheckPrerequisits()
    {
        if (!Recognizer.Exists)
        {
            // With the flag already cleared, OnSpeakPowerStatusUpdate shows no retry text, though
            // Fail still runs its clean-up.
            isSpeakPowerInUse = false;
            OnSpeakingEndWithError("Device isn't supported");
            yield break;
        }

        var checks = new SpeechChecks();
        yield return Wait.For(checks.Ask());
        isAvailable = checks.IsAllowed && UserProfile.Instance.isInternetAvailable();
        if (isAvailable)
        {
            // Only the display drops, for example from 3 to 2; SpeechPower spends the power once
            // the answer was right.
            speakPowerCounter.Get<Text>("txt_PowerCountValue").SetNumber(UserProfile.Instance.GetPowerCount(GameDataType.SpeakPower) - 1);
            speakPowerCounter.ScaleTo(0, 0.1f, Ease.InBack);
            RetryHint.Active = false;
            OnSpeakPowerStatusUpdate(".....");
            Recognizer.SetLanguage(Language);
            OnStartRecording();
            yield break;
        }

        // Permission without a connection opens one popup and a lasting refusal the other. A
        // refusal that may still be asked again ends the attempt without a popup.
        EndAttempt();
        if (checks.IsAllowed)
        {
            ConnectionLostPopup.Open();
        }
        else if (checks.IsBlocked)
        {
            InputController.Instance.DisableInputForDelay(0.75f);
            Screens.Open<PermissionPopup>();
        }
    }

    private void OnSpeakPowerStatusUpdate(string status)
    {
        if (isSpeakPowerInUse)
        {
            SpeakPowerContainer.Say(status, Palette.White);
        }
    }

    private void EndRecording()
    {
        // A stop call left waiting would lock the input again after the attempt.
        Cancel(StopRecordingExplicitly);
        InputController.Instance.DisableInputForDelay(VerdictSeconds);
        SpeakPowerContainer.StopRing();
        SpeakPowerContainer.HideAfter(VerdictSeconds);
        Music.Resume();
    }

    private void Fail()
    {
        EndRecording();
        RetryHint.Active = true;
        // Comes last because it may raise the time-out, which should find the recording already
        // wound up.
        EndAttempt();
    }

    /// <summary>A time-out waits for a running attempt, so the attempt must be over before it is asked for again.</summary>
    private void EndAttempt()
    {
        isSpeakPowerInUse = false;
        if (TimerController.Instance.RemainingTime <= 0)
        {
            Level.Hud.OnTimeCompletes();
        }
    }

    /// <summary>What is still being recorded belongs to a board that is gone.</summary>
    private void Abandon()
    {
        Halt();
        if (isSpeakPowerInUse)
        {
            isSpeakPowerInUse = false;
            // Detached before the stop, so that a late result cannot be judged against the next
            // board's answer.
            Recognizer.Listener = null;
            Recognizer.StopIfRecording();
        }
    }
}
