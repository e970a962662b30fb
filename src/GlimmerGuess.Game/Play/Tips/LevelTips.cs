/*
 * Picks at most one tip when play opens and shows others as the level's events call for them.
 * OnPlayOpened waits until the level is on top, then CheckForHelpHint or the daily check chooses.
 * Most tips go through ShowOnce, which records them in Prefs, or straight to HelpTipsPopup, which
 * lifts the parts named here. Highlights are given with the answer's keys first, since the popup
 * counts its tappable parts from the front.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>Decides which one-time tip a level shows, and what each points at.</summary>
public sealed class LevelTips : LevelPart
{
    private const int ShareTipLevel = 20;
    private const float ReadingSeconds = 2;
    private const float ToolTipDelay = 3;
    private const float ColourSeconds = 0.3f;

    private static readonly Color helpTextColor = Palette.Gold;

    private Node[] Pictures => [View.TopImagesSpriteGameObject[0].Node, View.TopImagesSpriteGameObject[1].Node, View.Plus];

    /// <summary>The keys that are still on the keyboard, those of the answer first and in its order.</summary>
    private List<Node> Keys => [.. Board.Keys.Where(key => key.IsVisible).OrderBy(key => key.LetterId).Select(key => key.View.Box)];

    private static bool IsComboHelpDue => !Prefs.GetFlag(TipKeys.Combo)
        && ComboPower.checkForComboHelpAvailable()
        && RemoteConfig.Values.abtest_watchvideo_gameplay_reward == 1;

    /// <summary>
    /// The first case that holds wins, so the order is the priority. At level 20 an unseen share
    /// tip comes before the hint tooltip; at level 21 the share tip no longer applies and the
    /// tooltip can show.
    /// </summary>
    public void CheckForHelpHint()
    {
        var level = UserProfile.Instance.LastUnlockLevel;
        if (PlayMode.IsExpert && !Prefs.GetFlag(TipKeys.ExpertClock))
        {
            Teach(OnWatchTimerHelpTip);
        }
        else if (!Prefs.GetFlag(LevelLoader.FirstWordHelpKey))
        {
            // The test group starts directly with the first word; the others see the pictures
            // first and reach the first word from there.
            Teach(Level.isAbTestHelp ? OnCorrectAnswerHint : OnPictureHelp);
        }
        else if (Prefs.GetInt(TipKeys.Share) == 0 && level == ShareTipLevel)
        {
            Teach(OnShareImageHelpTip);
        }
        else if (ToolTips.IsHintTipDue && level >= ShareTipLevel)
        {
            // This one only shows a tooltip after three seconds, so it leaves input open instead
            // of going through Teach.
            After(ToolTipDelay, Level.ToolTips.ShowHintToolTip);
        }
        else if (IsComboHelpDue)
        {
            Teach(OnRewardedVideoComboPowerHelp);
        }
    }

    public void OnPictureHelp()
    {
        // The board stays closed while the pictures are explained; the popup opens it again as it
        // moves on to the first word.
        Level.BoardInput.Close();
        // The hand may point at either picture, whichever is shown, and all three parts, the plus
        // included, can be tapped.
        HelpTipsPopup.Open()?.OnPlayHelpTip(Tip.Pictures, Pictures[0], Pictures, extraOnlyObj: Pictures[1]);
    }

    public void OnCorrectAnswerHint()
    {
        ChangeAnswerLetterColor();
        if (Level.isAbTestHelp)
        {
            Board.Slots.ForEach(slot => slot.BoxClone.Get("helpLetter").Active = true);
            ShowPicNameOnHelp();
        }

        // Coming from the pictures tip, the popup is still open and is used again; in the test
        // group there is none yet, so one is opened.
        var popup = Showing(Tip.Pictures) ?? HelpTipsPopup.Open();
        // Keys[0] is the visible key with the lowest LetterId, so at least one key must still be
        // on the keyboard.
        popup?.OnPlayHelpTip(Tip.FirstWord, Keys[0], [.. Keys, .. Pictures]);
    }

    public void ChangeAnswerLetterColor()
    {
        // Ids below the number of slots belong to the answer: with three slots, the keys with ids
        // 0, 1 and 2 are coloured.
        foreach (var key in Board.Keys.Where(key => key.LetterId < Board.Slots.Count))
        {
            key.View.Box.Get<LetterTile>().ShowCorrect(ColourSeconds);
        }
    }

    public void ShowPicNameOnHelp() => Array.ForEach(View.TopImagesSpriteGameObject, card => card.ShowCaption(helpTextColor));

    public void OnWatchTimerHelpTip() => ShowOnce(TipKeys.ExpertClock, Tip.ExpertClock, View.ExpertModeTimer.Node);

    public void OnShareImageHelpTip() => ShowOnce(TipKeys.Share, Tip.Share, Level.Sharing.Default_ShareBtn);

    /// <summary>
    /// Board.Keys is in the board's own order, unlike Keys, so the key pointed at need not be a
    /// letter of the answer.
    /// </summary>
    public void OnTapLetterHint() => ShowOnce(TipKeys.TapLetter, Tip.TapLetter, Board.Keys[1].View.Box, [.. Keys, .. Pictures]);

    public void OnTapToRemoveLetterHint()
    {
        // With the first slot empty there is no tile to point at. Nothing is recorded then, and
        // the tip can still come later.
        if (Board.Slots[0].View.Tile is { } tile)
        {
            ShowOnce(TipKeys.RemoveLetter, Tip.RemoveLetter, tile.Node, [.. Keys, .. Pictures]);
        }
    }

    public void OnDeletePowerHelpTip() => ShowOnce(TipKeys.Delete, Tip.Delete, View.btn_DeletePower.Node);

    public void OnSpeakPowerHelpTip() => ShowOnce(TipKeys.Speak, Tip.Speak, View.btn_SpeakPower.Node);

    public void OnGiftBoxHelpTip() => ShowOnce(TipKeys.Gift, Tip.Gift, View.LevelPlate.Node);

    public void OnFreeMicHelpTip()
    {
        Screens.Open<FreeMicHelpPopup>();
        Prefs.SetFlag(TipKeys.FreeMicrophone);
    }

    /// <summary>Offers the reveal after a wrong word, but never over a zoom or a power at work.</summary>
    public void OnRevealPowerHelpTip()
    {
        var isIdle = Gameplay.IsOnTop && Level.canGamePlayInput && !Level.isLevelCompleted && !Level.Speech.isSpeakPowerInUse;
        // The tip also needs a reveal in stock. It doesn't go through ShowOnce, so nothing is
        // recorded here when it opens.
        if (isIdle && PlayMode.IsNumbered && !Prefs.GetFlag(RevealPower.TipDoneKey) && PowerStock.Has(GameDataType.HintPower))
        {
            HelpTipsPopup.Open()?.OnPlayHelpTip(Tip.Reveal, View.btn_RevealPower.Node);
        }
    }

    public void OnSwapPowerHelpTip() =>
        HelpTipsPopup.Open()?.OnPlayHelpTip(Tip.Swap, View.btn_SwapPower.Node, [View.btn_SwapPower.Node, .. Pictures]);

    public void OnRewardedVideoComboPowerHelp()
    {
        // The flags below are set even if the popup didn't open, so this help is not offered
        // again.
        Screens.Open<ComboPowerHelpPopup>()?.videoBtn = View.btn_RewardedVideo;
        Prefs.SetFlag(TipKeys.Combo);
        Prefs.SetFlag(PowerVideo.HelpLevelKey);
        Level.Hud.PowerVideo.ShowPriceTag();
    }

    public void OnDailyChallangeHelp() =>
        HelpTipsPopup.Open()?.OnDailyChallangeHelp(Tip.DailyRows, Level.specialModeDataList[0].letterParent);

    public void OnDailyChallangeHelpTapped()
    {
        var row = Level.specialModeDataList[0].letterParent;
        row.Get<Image>().Enabled = true;
        Level.BoardInput.Close();
        // Row and picture container stand after the keys, beyond the answer's length, so they are
        // lifted to be seen but can't be tapped.
        HelpTipsPopup.Open()?.OnDailyChallangeHelp(Tip.DailyLetters, Keys[0], [.. Keys, row, View.Special_PictureContainer]);
    }

    protected internal override void OnBoardCleared()
    {
        Halt();
        CloseSwapTip();
    }

    protected override void Awake()
    {
        // A tip about a power follows that power: arming a swap from stock opens its tip, and
        // cancelling the swap or requesting a delete ends the matching one as a tap on its target
        // would.
        Level.Events.PlayOpened += OnPlayOpened;
        Level.Events.WrongWordCleared += OnRevealPowerHelpTip;
        Level.Events.SwapArmedFromStock += OnSwapPowerHelpTip;
        Level.Events.SwapCancelled += CloseSwapTip;
        Level.Events.DeleteRequested += () => Showing(Tip.Delete)?.OnTargetClicked();
    }

    /// <summary>
    /// Gives the popup only while it shows this very tip, so events that arrive during another tip
    /// leave that one alone.
    /// </summary>
    private static HelpTipsPopup? Showing(int tip) => HelpTipsPopup.Instance is { } popup && popup.currentHelp == tip ? popup : null;

    private static void CloseSwapTip() => Showing(Tip.Swap)?.OnTargetClicked();

    private static void Teach(Action tip)
    {
        // Input shuts for two seconds before the tip appears, to give time for reading. A tap on a
        // lifted letter within that time is still honoured by the popup.
        InputController.Instance.DisableInputForDelay(ReadingSeconds);
        tip();
    }

    private static void ShowOnce(string key, int tip, Node target, IReadOnlyList<Node>? highlights = null)
    {
        HelpTipsPopup.Open()?.OnPlayHelpTip(tip, target, highlights);
        // Recorded on showing, not on closing, so a tip that is interrupted doesn't come back.
        Prefs.SetFlag(key);
    }

    private void OnPlayOpened() => Run(TeachOnceOnTop());

    /// <summary>The player may have paused while the board was being revealed.</summary>
    private IEnumerator<Wait> TeachOnceOnTop()
    {
        if (!Gameplay.IsOnTop)
        {
            yield return Wait.Until(() => Gameplay.IsOnTop);
        }

        // Numbered levels and the daily puzzle have tips at the start; any other way of play gets
        // none here.
        if (PlayMode.IsNumbered)
        {
            CheckForHelpHint();
        }
        else if (PlayMode.IsDaily && !Prefs.GetFlag(DailyWords.HelpDoneKey))
        {
            OnDailyChallangeHelp();
        }
    }
}
