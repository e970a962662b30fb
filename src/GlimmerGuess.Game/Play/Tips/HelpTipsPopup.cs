/*
 * Runs one tip from its first text to its close. OnPlayHelpTip loads the step, lifts the target
 * and highlights through Spotlight, and schedules the text and the pointing hand. A tap on a
 * lifted button reaches OnTargetClicked, which moves to the second text if the step has one still
 * unread, and otherwise closes. Closing may lead on to another tip or screen, and the same popup
 * can be given a new tip without being reopened. currentHelp, step and infoChanged steer all of
 * this and are set together.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The overlay that points at one control and says what it does.</summary>
public sealed class HelpTipsPopup : ScreenBehaviour, IBackHandler, INamedScreen
{
    public const string ScreenName = "HelpTipsPopup";

    static string INamedScreen.ScreenName => ScreenName;

    private const float PanelDelay = 0.25f;

    /// <summary>The player gets this long to find the first letter alone.</summary>
    private const float HandDelay = 3.5f;

    private TipStep step = new(TextId: null);

    public static HelpTipsPopup? Instance => Instances<HelpTipsPopup>.Current;

    public int currentHelp { get; private set; }

    /// <summary>A tip with two texts has reached the second.</summary>
    public bool infoChanged { get; private set; }

    public bool isSkippedHelp { get; private set; }

    /// <summary>The overlay is closing.</summary>
    public bool isButtonClicked { get; private set; }

    private HelpInfoPanel infoParent => field ??= Get<HelpInfoPanel>(nameof(infoParent));

    private Follower handObj => field ??= Get<Follower>(TipLayouts.HandName);

    private Spotlight Spotlight => Get<Spotlight>();

    private static string Answer => Gameplay.Instance?.CurrentAnswer ?? "";

    public static HelpTipsPopup? Open() => Screens.Open<HelpTipsPopup>();

    /// <summary>Shows a tip. The highlights begin with the target; the extra object can be tapped like it.</summary>
    public void OnPlayHelpTip(
        int helpNo, Node targetObject, IReadOnlyList<Node>? otherHighlights = null, string? textHelp = null, Node? extraOnlyObj = null)
    {
        // The popup may still have a text or hand pending from the tip it showed before, which
        // would otherwise turn up in the new one.
        CancelCalls();
        (currentHelp, step, infoChanged) = (helpNo, TipStep.Of(helpNo), false);
        handObj.Targets = extraOnlyObj is null ? [targetObject] : [targetObject, extraOnlyObj];
        handObj.Node.Active = step.PointsAtOnce;
        // Lift also raises the hand's targets, so they must be set by now.
        Lift(otherHighlights ?? []);

        Get("skipButton").Active = step.CanBeSkipped;
        Get<Image>(ScreenParts.BlackBg).Enabled = helpNo is not (Tip.FirstWord or Tip.DailyRows);
        infoParent.Node.Active = false;
        // These two tips speak at once and ignore textHelp. The others wait a quarter of a second,
        // and there a given textHelp wins over the step's own text.
        if (helpNo is Tip.Pictures or Tip.FirstWord)
        {
            Say(step.TextId);
        }
        else
        {
            After(PanelDelay, () => Say(textHelp ?? step.TextId));
        }

        if (helpNo == Tip.FirstWord)
        {
            After(HandDelay, ShowHand);
        }
    }

    public void OnDailyChallangeHelp(int helpNo, Node targetObject, IReadOnlyList<Node>? otherHighlights = null) =>
        OnPlayHelpTip(helpNo, targetObject, otherHighlights);

    public void OnTappedScreen()
    {
        // A tap beside the target counts only if the step accepts any tap or still has its second
        // text to show; otherwise the player must hit a lifted button.
        if (step.TakesAnyTap || (step.SecondTextId is not null && !infoChanged))
        {
            OnTargetClicked();
        }
    }

    public void OnTargetClicked()
    {
        CancelCalls();
        if (step.SecondTextId is not null && !infoChanged)
        {
            BeginSecondPhase();
        }
        else
        {
            OnCloseButton();
        }
    }

    public void OnSkipHelpClicked() => Press(() =>
    {
        // Set before closing, because Close checks it to keep a skipped Speak tip from opening the
        // speech screen.
        isSkippedHelp = true;
        OnCloseButton();
    });

    public bool OnBackButton()
    {
        if (isButtonClicked)
        {
            return true;
        }

        if (step.TakesBackKey)
        {
            OnTargetClicked();
        }

        return false;
    }

    protected override void Awake()
    {
        Instances<HelpTipsPopup>.Register(this);
        Spotlight.Tapped = OnLiftedTapped;
    }

    protected override void OnDisable()
    {
        // The tip is marked as done when the overlay goes, however it was ended. Only the step
        // showing last is marked: if Pictures has passed into FirstWord, the key is that of
        // FirstWord.
        if (step.DoneKey is { } key)
        {
            Prefs.SetFlag(key);
        }
    }

    private void Lift(IReadOnlyList<Node> highlights)
    {
        // Counts how many highlights, from the front, can be tapped. LevelTips lists the answer's
        // keys first, so with the answer "SUN" the first three react and the rest are only shown.
        // With no level the answer is empty and the count is 0.
        var tappable = currentHelp switch
        {
            Tip.FirstWord or Tip.DailyLetters => Answer.Length,
            Tip.Pictures or Tip.Swap => highlights.Count,
            _ => 0,
        };
        // Spotlight skips a part it already holds, so without this the pictures lifted as tappable
        // for Pictures would stay tappable in FirstWord.
        Spotlight.LowerAll();
        foreach (var target in handObj.Targets)
        {
            // Targets go first because the first lift of a part decides: one that comes again
            // among the highlights stays tappable.
            Spotlight.Lift(target, isTappable: true);
        }

        foreach (var (index, part) in highlights.Index())
        {
            Spotlight.Lift(part, index < tappable);
        }
    }

    private void OnLiftedTapped(Node button)
    {
        // A quick player taps while the gate is still shut for reading. The tip ends at this tap, so its letter must count.
        var asksForLetter = currentHelp == Tip.FirstWord || (currentHelp == Tip.DailyLetters && infoChanged);
        // With the gate open the button's own click has already done its work, so the letter is
        // passed on by hand only when the gate was shut.
        if (asksForLetter && !InputController.canInput)
        {
            InputController.Instance.EnableInput();
            Gameplay.Instance?.OnAnyLetterClicked(button);
        }

        OnTargetClicked();
    }

    private void Say(string? textId)
    {
        if (textId is not null)
        {
            infoParent.Show(LocalizationExtention.GetTextFromID(textId, Answer), step.Icon);
        }
    }

    private void ShowHand() => handObj.Node.Active = true;

    private void BeginSecondPhase()
    {
        // Set first, so that the next tap closes the tip instead of beginning this phase again.
        infoChanged = true;
        Say(step.SecondTextId);
        if (currentHelp == Tip.Pictures)
        {
            Gameplay.Instance?.Tips.ShowPicNameOnHelp();
        }
        else if (Gameplay.Instance is { } level)
        {
            level.BoardInput.Open();
            level.Tips.ChangeAnswerLetterColor();
            After(HandDelay, ShowHand);
        }
    }

    private void OnCloseButton()
    {
        Spotlight.LowerAll();
        // Pictures does not close the popup. OnCorrectAnswerHint finds it still showing that tip
        // and plays FirstWord in it.
        if (currentHelp == Tip.Pictures && Gameplay.Instance is { } level)
        {
            level.BoardInput.Open();
            level.Tips.OnCorrectAnswerHint();
        }
        else if (!isButtonClicked)
        {
            // Guards against a second tap during the wait in Close, which would step back twice.
            isButtonClicked = true;
            Run(Close());
        }
    }

    private IEnumerator<Wait> Close()
    {
        // Another screen may lie on top; stepping back waits until this popup is the top one
        // again.
        if (!IsOnTop)
        {
            yield return Wait.Until(() => IsOnTop);
        }

        // The popup leaves before anything else opens, so the next tip or screen isn't stacked
        // over it. DailyRows goes on to DailyLetters this way.
        StepBack();
        if (currentHelp == Tip.DailyRows)
        {
            Gameplay.Instance?.Tips.OnDailyChallangeHelpTapped();
        }
        else if (currentHelp == Tip.Speak && !isSkippedHelp)
        {
            Screens.Open(ModeVideoHelpPopup.SpeechScreenName);
        }
        else if (currentHelp is Tip.FirstWord or Tip.DailyLetters)
        {
            // The player is in the middle of a word, and the next letter must not be lost.
            InputController.Instance.EnableInput();
        }
    }
}
