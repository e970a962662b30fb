/*
 * Plays the opening of a loaded board as one timed sequence. Begin dims the screen, announces the
 * load and starts the sequence, which closes the board, hides the controls and lifts the loading
 * cover. It then reveals either the daily puzzle or the level's cards, brings in the keys, sets
 * the timer and finally opens the board and raises PlayOpened. The steps rely on this order, as
 * input must stay closed until everything is in place.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>Reveals a loaded board piece by piece, and then opens play.</summary>
public sealed class BoardOpening : LevelPart
{
    private const float Step = 0.2f;
    private const float HardLevelDimming = 0.8f;

    /// <summary>
    /// The last unlocked level picks the music by turns: 12 is even and passes 1, 13 is odd and
    /// passes 0.
    /// </summary>
    public static void SetGameplaySound() =>
        UIAudioController.Instance.EnableBGSoundForGamePlay(int.IsEvenInteger(UserProfile.Instance.LastUnlockLevel) ? 1 : 0);

    public void Begin()
    {
        Level.Dimmer.Set(Dimmer.Dimmed);
        Level.Events.Loaded?.Invoke();
        Run(SetCurrentLevelDataWithAnimation());
    }

    /// <summary>
    /// Stops an opening that is still running, so that it cannot go on to reveal or open a board
    /// that has been cleared.
    /// </summary>
    protected internal override void OnBoardCleared() => Halt();

    private IEnumerator<Wait> SetCurrentLevelDataWithAnimation()
    {
        Level.BoardInput.Close();
        ShowControls(false);
        Level.Hud.PowerVideo.ShowPriceTag();
        yield return Wait.Seconds(0.15f);
        LoadingCover.Hide();
        // A match also takes the RevealLevel path, but skips the introduction and the level number
        // there.
        yield return Wait.For(PlayMode.IsDaily ? RevealPuzzle() : RevealLevel());
        yield return Wait.For(Level.BoardView.PopKeysIn());
        Level.Hud.SetTimerOfCurrentLevel();
        if (PlayMode.IsMatch)
        {
            // A match holds here with its board closed until the game is marked ready, and its
            // music starts only then.
            yield return Wait.Until(() => Level.MultiplayerGameRedy);
            SetGameplaySound();
        }
        else if (PlayMode.IsNumbered)
        {
            Level.Difficulty.StartTimer_Difficulty();
        }

        // The daily tutorial opens the board itself, once it has had its say.
        var isTaught = PlayMode.IsDaily && !Prefs.GetFlag(DailyWords.HelpDoneKey);
        // This block is separate from the board's own flag: the board may open below, yet taps
        // wait out the delay of 2.5 s for the daily tutorial, 1 s for a match or 1.5 s otherwise.
        InputController.Instance.DisableInputForDelay(isTaught ? 2.5f : PlayMode.IsMatch ? 1 : 1.5f);
        if (isTaught)
        {
            Level.BoardInput.Close();
        }
        else
        {
            Level.BoardInput.Open();
        }
        Log.Debug($"Play opens on level {Level.CurrentLevelData.LvlNo.ToText()}.");
        // Raised last, so listeners find the timer set and the board's input already decided.
        Level.Events.PlayOpened?.Invoke();
    }

    private IEnumerator<Wait> RevealLevel()
    {
        if (PlayMode.IsNumbered)
        {
            yield return Wait.For(IntroduceLevel());
            SetGameplaySound();
        }

        Level.Delete.ShowAvailability();
        ShowControls(true);
        Level.Dimmer.Clear(Step);
        View.Plus.ScaleTo(1, 0.1f).Delay(0.15f);
        foreach (var card in View.TopImagesSpriteGameObject)
        {
            // Growth and wait both last one Step, so each card is done as the next begins; four
            // cards would take 0.8 s.
            card.Frame.ScaleTo(1, Step, Ease.OutBack);
            yield return Wait.Seconds(Step);
        }

        View.AnswerBoardContainer.ScaleTo(1, Step, Ease.OutBack);
        if (PlayMode.IsNumbered)
        {
            ApplyLevelNumber(Level.CurrentLevelData.LvlNo);
        }
    }

    private IEnumerator<Wait> IntroduceLevel()
    {
        // Other difficulties fall straight through without waiting.
        if (Level.CurrentLevelData.LvlDifficulty == LevelDifficulty.HARD)
        {
            Level.Dimmer.Set(HardLevelDimming);
            View.hardMode_AnimationObj.Active = true;
            LevelSounds.HardLevelLogoSound.Play();
            yield return Wait.Seconds(LevelIntros.HardLevelSeconds);
            View.hardMode_AnimationObj.Active = false;
            Level.Dimmer.Set(0);
        }
    }

    private IEnumerator<Wait> RevealPuzzle()
    {
        LevelSounds.DailyChallangeLogoSound.Play();
        yield return Wait.Seconds(0.1f);
        View.identifyObj_AnimationObj.Active = true;
        yield return Wait.Seconds(LevelIntros.DailySeconds);
        View.identifyObj_AnimationObj.Active = false;
        View.SpecialModeTopSpriteGameObject.Frame.ScaleTo(1, 0.35f, Ease.OutBack);
        // The picture needs 0.35 s to grow, so this leaves a short pause before the dimming clears
        // and the words appear.
        yield return Wait.Seconds(0.5f);
        Level.Dimmer.Clear(Step);
        foreach (var word in Level.specialModeDataList)
        {
            word.letterParent.ScaleTo(1, 0.1f, Ease.OutBack);
            yield return Wait.Seconds(0.1f);
        }

        SetGameplaySound();
        ShowControls(true);
    }

    private void ShowControls(bool areShown)
    {
        View.PowerUpContianer.Active = areShown;
        View.TopContainer.Active = areShown && !PlayMode.IsMatch;
        // Depends only on whether the speech power is enabled, not on areShown; hiding the
        // controls does not switch this button off by itself.
        View.btn_SpeakPower.Node.Active = Level.Speech.isSpeakPowerEnable;
    }

    private void ApplyLevelNumber(int level)
    {
        if (Level.SpeechPower.DisableForLevel(level))
        {
            Level.Speech.SpeakPowerInteractable(false);
        }

        // The level has to equal the configured one exactly, so a player already past it is not
        // shown the tip.
        if (ToolTips.IsThemeTipDue && level == RemoteConfig.Values.theme_tooltip_level)
        {
            After(2, Level.ToolTips.ShowChooseTheme);
        }
    }
}
