namespace GlimmerGuess.Game.Play;

/// <summary>The speech power on the board: its button, its price, and filling in a word that was spoken right.</summary>
public sealed class SpeechPower : BoardPower
{
    private const GameDataType Kind = GameDataType.SpeakPower;

    /// <summary>A round with less time left would end under the recording.</summary>
    private const float LeastMatchSeconds = 6.5f;

    /// <summary>A power was spent on this level.</summary>
    public bool isSpeakPowerUsed { get; private set; }

    /// <summary>The remote configuration keeps the microphone off for this level.</summary>
    public bool isSpeakPowerDisable { get; private set; }

    /// <summary>A spoken answer is being filled in.</summary>
    public bool isSpeakPowerInUse { get; private set; }

    /// <summary>One spent power serves the whole level, and so every word of a daily puzzle.</summary>
    private bool IsFree =>
        RemoteConfig.Values.abtest_misc_free == 1 || UserProfile.Instance.IsSpeakPowerFreeForSession || isSpeakPowerUsed;

    private static bool IsRoundEnding => PlayMode.IsMatch
        && (MatchRounds.Instance is { Hud.RushTime.Active: true } || TimerManag.Instance?.timeDifference < LeastMatchSeconds);

    /// <summary>What a new level begins with.</summary>
    public void ResetForLevel() => isSpeakPowerUsed = isSpeakPowerDisable = false;

    /// <summary>Keeps the microphone off for the levels that the remote configuration lists; true when it does.</summary>
    public bool DisableForLevel(int level) =>
        isSpeakPowerDisable = RemoteConfig.Values.speakpower_disable_for_levels_List.Contains(level);

    public void OnSpeakPowerButtonPressed()
    {
        var isUnderTip = HelpTipsPopup.Instance is not null;
        if (Level.TakesInput && InputController.TryPress(gate: isUnderTip ? null : 0.75f) && !isUnderTip)
        {
            UseAfter(0.5f, OnSpeakPowerButton);
            Prefs.SetFlag(TipKeys.Speak);
        }
    }

    public void OnSpeakPowerButton()
    {
        Level.Events.BoardTouched?.Invoke();
        if (IsRoundEnding || Level.Speech.isSpeakPowerInUse)
        {
            return;
        }

        if (IsFree || PowerStock.Has(Kind))
        {
            PowerStock.PowerUseFirebaseEvent("mic");
            After(Constants.MethodInvokeDelay, Level.Speech.OnSpeakPowerUsed);
        }
        else
        {
            Gameplay.PowerPurchase.Raise(Kind);
        }
    }

    public void OnSpeakPowerSucceed()
    {
        if (PlayMode.IsMatch)
        {
            MatchRounds.Instance?.CancelTimeOuts();
        }

        Level.DisableZoomedPicture();
        if (!IsFree && PowerStock.Has(Kind))
        {
            PowerStock.Spend(Kind);
            isSpeakPowerUsed = true;
        }

        if (PlayMode.IsDaily)
        {
            View.btn_SpeakPower.Node.Get("img_PowerCounter").Active = false;
        }
        else if (!UserProfile.Instance.IsSpeakPowerFreeForSession || Prefs.GetFlag(TipKeys.FreeMicrophone))
        {
            Level.UpdatePowerCount();
        }

        Level.TakeBoard();
        Run(SetAnswerWordOnSpeakPower());
    }

    protected internal override void OnBoardCleared()
    {
        base.OnBoardCleared();
        isSpeakPowerInUse = false;
    }

    private IEnumerator<Wait> SetAnswerWordOnSpeakPower()
    {
        isSpeakPowerInUse = true;
        UserDataManager.instance.UpdateAchievementsProgress(AchievementId.SpokenAnswer, 1, false);
        Level.Dimmer.Set(Dimmer.Dimmed);
        yield return Wait.Frame;
        var audio = UIAudioController.Instance;
        audio.BGAudioSource.Loop = false;
        audio.PlayMusicClip(audio.BGAudioSource, LevelSounds.SpeakPowerBGSound);
        yield return Wait.For(Level.Reveal.RevealInTurn());
        yield return Wait.Seconds(1.05f);
        isSpeakPowerInUse = false;
        Level.Dimmer.Clear(0.2f);
    }
}
