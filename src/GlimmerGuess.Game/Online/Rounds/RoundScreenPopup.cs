/*
 * Plays a chain of timed routines over the board, set off by OnEnable and Start. Before the first
 * round, AnnounceFirstRound shows the round number and leaves through outAnim. After a round, Say
 * gives the verdict and Open sits out any rush time, then runs nextLevelAnim, which also leaves
 * through outAnim, or, after the last round, lastAnimation, which hands the result to
 * GamePlayContoller. YouGotIt, isShowTimer, isTimeUP and Answer have to be set before Start and
 * Open read them. LevelNo is fixed in OnEnable, and the later steps branch on it.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>Covers the board between rounds: says how the round went, rolls the counter on, and after the last decides the match.</summary>
public sealed class RoundScreenPopup : ScreenBehaviour, IBackHandler, INamedScreen
{
    public const string ScreenName = "RoundScreenPopup";

    static string INamedScreen.ScreenName => ScreenName;

    private const float LongestWaitForOpponent = 4;

    private int LevelNo;
    /// <summary>
    /// Stays false until outAnim sets it just before StepBack, so OnBackButton refuses to close the
    /// popup while its routines still run.
    /// </summary>
    private bool isButtonClicked;

    public bool YouGotIt { get; set; }

    /// <summary>The player solved first, so the opponent's rush time is running.</summary>
    public bool isShowTimer { get; set; } = true;

    /// <summary>
    /// Read when the player missed the round: true makes Open run the countdown, false skips it.
    /// </summary>
    public bool isTimeUP { get; set; }

    public string Answer { get; set; } = "";

    private static MatchRounds? Rounds => MatchRounds.Instance;

    /// <summary>
    /// Both counters are negative until a round has been played. Without a MatchRounds the pattern
    /// fails, so the popup then behaves as after a round.
    /// </summary>
    private static bool IsBeforeFirstRound => Rounds is { meCurrentRoundN: < 0, OtherCurrentRoundN: < 0 };

    private bool IsLastRound => LevelNo == OnlineMatch.Rounds;

    private Node RoundImg => field ??= Get(nameof(RoundImg));

    public bool OnBackButton() => isButtonClicked;

    protected override void OnEnable()
    {
        Sounds.Whoosh.Play();
        // LevelNo counts from 1 while RoundIndex counts from 0: after the round with index 2 it is
        // 3, which is the last when a match has three rounds.
        LevelNo = IsBeforeFirstRound ? 1 : OnlineMatch.RoundIndex + 1;
        Get<Text>("Level_No_Current").SetNumber(LevelNo);
        Get<Text>("Level_No_Next").SetNumber(LevelNo + 1);
        Get("Cover").Faded(0).FadeTo(1, 0.2f);
    }

    protected override void Start()
    {
        if (IsBeforeFirstRound)
        {
            Run(AnnounceFirstRound());
            return;
        }

        Say(isGood: YouGotIt, "txt_timesUp", YouGotIt ? "txtYouGotIt" : "txtYouMissedIt");
        // The tiles are filled in from Answer 0.3 seconds later, while Open is already running.
        After(0.3f, AnswerLayoutSetup);
        Run(Open());
    }

    private void Say(bool isGood, string badHeadingId, string messageId)
    {
        Get("GreattextObj").Active = isGood;
        Get("RedHeading").Active = !isGood;
        Get<Text>("RedHeading").setTextWithID(badHeadingId);
        Get<Text>("Message").setTextWithID(messageId);
        Get<Image>("Face/Float/Picture").Sprite = MatchArt.Emoji(isGood ? 2 : 9);
        Get("Verdict").PopUp(0.35f);
    }

    private void AnswerLayoutSetup()
    {
        foreach (var (index, tile) in RoundPopupLayout.FillAnswer(Get("Answer_Container"), Answer).Index())
        {
            // Each tile starts 0.05 seconds after the one before, so the third, with index 2,
            // starts at 0.1 seconds.
            tile.Scaled(0).ScaleTo(1, 0.25f, Ease.OutBack).Delay(index * 0.05f);
        }
    }

    private IEnumerator<Wait> AnnounceFirstRound()
    {
        yield return Constants.mPointOneSecond;
        (Get("bluContent").Active, RoundImg.Position) = (false, Vector2.Zero);
        RoundImg.PopUp(0.4f);
        yield return Wait.Seconds(2);
        yield return Wait.For(outAnim());
    }

    private IEnumerator<Wait> Open()
    {
        yield return Constants.mPointOneSecond;
        // A solver sees the countdown while the opponent still has rush time, a loser when the own
        // time ran out. In the other cases the medal comes at once.
        if (YouGotIt ? isShowTimer : isTimeUP)
        {
            yield return Wait.For(RushCountdown());
        }
        else
        {
            ShowRoundMedal();
            if (YouGotIt)
            {
                // A solver waits here until the rush clock on the board is gone. A missing
                // MatchRounds also ends the wait, so the popup can't hang on it.
                yield return Wait.Until(() => Rounds is not { Hud.RushTime.Active: true });
            }

            yield return Constants.mOneSecond;
        }

        yield return Wait.For(IsLastRound ? lastAnimation() : nextLevelAnim());
    }

    private IEnumerator<Wait> RushCountdown()
    {
        var box = Get("CountdownBox");
        box.PopUp();
        box.Get("Caption").Active = YouGotIt;
        // The medal is held back until the countdown has ended and its box is hidden.
        yield return Wait.For(CountTimerManage.CountDown(box));
        yield return Constants.mPointFiveSecond;
        box.Active = false;
        ShowRoundMedal();
        yield return Wait.Seconds(IsLastRound ? 1 : 1.5f);
    }

    private void ShowRoundMedal()
    {
        // After the last round there is no next level to announce, so heading and medal stay as
        // they are.
        if (!IsLastRound)
        {
            Get<Text>("Heading").setTextWithID("txt_nextLevel");
            RoundImg.PopUp(0.4f);
        }
    }

    private IEnumerator<Wait> nextLevelAnim()
    {
        var next = Get("Level_No_Next");
        Sounds.CardFlip.Play();
        // The position of the next number is read before that number starts to move: if it waits
        // at -80, the current one leaves to 80 while the next one slides to 0.
        Get("Level_No_Current").MoveYTo(-next.Position.Y, 0.6f, Ease.OutBack);
        next.MoveYTo(0, 0.6f, Ease.OutBack).Then(() => Effects.PlayOn(RoundImg, Effects.Sparkle with { Speed = (300, 600) }));
        yield return Wait.Seconds(2);
        yield return Wait.For(outAnim());
    }

    private IEnumerator<Wait> outAnim()
    {
        yield return Constants.mPointFiveSecond;
        // The board is told while the popup still covers it, so its change of round happens before
        // the fade lets it show through.
        Gameplay.Instance?.onRoundPopupRemove();
        Node.FadeTo(0, 0.3f).Delay(0.2f);
        yield return Constants.mPointFiveSecond;
        // The flag has to be set before StepBack, and screens lying above are closed first so that
        // this popup is the one to go.
        isButtonClicked = true;
        MatchExit.CloseScreensAbove(Node);
        StepBack();
        InputController.Instance.EnableInput();
    }

    private IEnumerator<Wait> lastAnimation()
    {
        // Both devices should judge the same score, so first hear what is queued, and a solve that is still on its way.
        yield return Wait.Until(() => Rounds is not { MultiplayerGameRedy: false });
        var giveUpAt = Time.Game + LongestWaitForOpponent;
        // Round numbers of the opponent count from 0, so with LevelNo 3 this waits for 2. The
        // deadline keeps a silent opponent from holding up the result for more than four seconds.
        yield return Wait.Until(() => Rounds is null || Rounds.OtherCurrentRoundN >= LevelNo - 1 || Time.Game >= giveUpAt);
        // The score is read once, after the waiting, so the totals shown and the result recorded
        // come from the same numbers.
        if (GamePlayContoller.Instance is not { Score: var score } supervisor)
        {
            yield break;
        }

        // Solving times are shown when the score is level, as they then explain who won.
        if (score.IsLevel)
        {
            ShowTotals(score);
            yield return Constants.mOneSecond;
        }

        yield return Constants.mPointFiveSecond;
        supervisor.OnGameComplete(score.IsWin, delay: 0.5f);
    }

    private static void CountTotal(Node panel, int seconds)
    {
        var blink = panel.Get("Blink");
        blink.Active = seconds > 0;

        // The result screen follows in a second and a half, so a large total counts faster.
        panel.Get<Text>("Total").CountUp(0, seconds, Math.Min(seconds * 0.02f, 1)).Then(() => blink.FadeTo(0, 0.1f));
    }

    private void ShowTotals(MatchScore score)
    {
        Get("Answer_Container").Active = Get("Face").Active = false;
        Get("bluContent").Position = new Vector2(0, -130);
        Say(score.IsWin, "txtOops", score.IsWin ? "txtYouFaster" : "txtOpponentFaster");
        foreach (var (panel, seconds) in new[] { (Get("TimerTopMe"), score.Seconds), (Get("TimerTopOther"), score.OpponentSeconds) })
        {
            panel.PopUp();
            After(0.5f, () => CountTotal(panel, seconds));
        }

        for (var round = 0; round < OnlineMatch.Rounds; round++)
        {
            // The callbacks run after the loop has moved on, and a for loop shares one variable
            // among them. The copy gives each its own round; with three rounds the flashes come at
            // 0.5, 0.7 and 0.9 seconds.
            var flashed = round;
            After(0.5f + (round * 0.2f), () =>
            {
                Sounds.Count.Play();
                Rounds?.Hud.Me.blink_LastScreenAnim(flashed, 1);
                Rounds?.Hud.Opponent.blink_LastScreenAnim(flashed, 1);
            });
        }
    }
}
