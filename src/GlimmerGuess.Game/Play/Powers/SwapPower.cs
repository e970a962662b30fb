namespace GlimmerGuess.Game.Play;

/// <summary>The power that exchanges a picture for the next one of its side. It is spent on arming, and refunded if cancelled.</summary>
public sealed class SwapPower : BoardPower
{
    /// <summary>The swap is chosen and waits for a picture.</summary>
    public bool isSwapPowerInUse { get; private set; }

    private const GameDataType Kind = GameDataType.SwapImagePower;
    private const float GateSeconds = 0.75f;
    private const float TurnSeconds = 0.3f;
    private const float LeastSecondsLeft = 3;

    /// <summary>A picture has been chosen, so it is too late to cancel.</summary>
    private bool isTurning;

    public void OnSwapPowerButtonPressed()
    {
        if (!InputController.canInput || Level.isLevelCompleted || isTurning || !(Level.canGamePlayInput || isSwapPowerInUse))
        {
            return;
        }

        InputController.TryPress(gate: GateSeconds);
        if (!PlayMode.IsExpert || TimerController.Instance.RemainingTime >= LeastSecondsLeft)
        {
            UseAfter(0.5f, OnSwapPowerButton);
        }
    }

    public void OnSwapPowerButton()
    {
        if (isSwapPowerInUse)
        {
            DeselectSwapPower();
        }
        else if (PowerStock.Has(Kind))
        {
            Level.Difficulty.NotePowerUsed();
            PowerStock.Spend(Kind);
            After(Constants.MethodInvokeDelay, ArmFromStock);
        }
        else
        {
            PowerStock.Offer(Kind);
        }
    }

    public void OnPictureSwapPowerClicked()
    {
        if (isSwapPowerInUse || !Level.canGamePlayInput)
        {
            DeselectSwapPower();
            return;
        }

        Level.TakeBoard();
        isSwapPowerInUse = View.btn_SwapPower.Glows = true;
        Level.Hud.PausePowerHighlights(true);
        Level.UpdatePowerCount();
        PowerStock.PowerUseFirebaseEvent("shuffle");
        Level.Dimmer.Dim(TurnSeconds);
        SetWobbling(true);
    }

    /// <summary>A side that has no further picture leaves the swap armed.</summary>
    public void Swap(int side)
    {
        if (InputController.canInput && !isTurning)
        {
            InputController.Instance.DisableInputForDelay(GateSeconds);
            if (Level.Pictures.HasNext(side))
            {
                Run(Turn(View.TopImagesSpriteGameObject[side], Level.Pictures.Advance(side)));
            }
        }
    }

    public void DeselectSwapPower()
    {
        if (isSwapPowerInUse && !isTurning)
        {
            Refund();
            Release();
            Level.Events.SwapCancelled?.Invoke();
        }
    }

    protected internal override void OnBoardCleared()
    {
        base.OnBoardCleared();
        Abandon();
    }

    protected override void OnDisable() => Abandon();

    /// <summary>A match round can end under an armed swap.</summary>
    private void Abandon()
    {
        if (isSwapPowerInUse && !isTurning)
        {
            Refund();
        }

        Disarm();
    }

    /// <summary>Should a screen have come over the level meanwhile, the power goes back, as a pause gives back an armed swap.</summary>
    private void ArmFromStock()
    {
        if (Gameplay.IsOnTop)
        {
            OnPictureSwapPowerClicked();
        }

        if (isSwapPowerInUse)
        {
            Level.Events.SwapArmedFromStock?.Invoke();
        }
        else
        {
            Refund();
        }
    }

    private IEnumerator<Wait> Turn(PictureCard card, Picture? next)
    {
        isTurning = true;
        SetWobbling(false);
        LevelSounds.SwapPowerSound.Play();
        card.Frame.ScaleTo(0, TurnSeconds);
        yield return Wait.Seconds(TurnSeconds + 0.25f);
        card.Picture = next;
        card.Frame.ScaleTo(1, TurnSeconds);
        yield return Wait.Seconds(TurnSeconds);
        card.Sparkle();
        Level.Pictures.UpdateSwapPowerAvailibility();
        Release();
    }

    private void Refund()
    {
        UserProfile.Instance.UpdatePowerCount(Kind, 1);
        Level.UpdatePowerCount();
    }

    private void Release()
    {
        Disarm();
        InputController.Instance.EnableInput();
        Level.Dimmer.Clear(TurnSeconds);
        Level.Hud.PausePowerHighlights(false);
        Level.HandBackBoard();
    }

    private void Disarm()
    {
        if (isSwapPowerInUse)
        {
            isSwapPowerInUse = isTurning = View.btn_SwapPower.Glows = false;
            SetWobbling(false);
        }
    }

    private void SetWobbling(bool isOn)
    {
        foreach (var (side, card) in View.TopImagesSpriteGameObject.Index())
        {
            card.Wobbles = isOn && Level.Pictures.HasNext(side);
        }

        var effects = UIAudioController.Instance.thisAudioSource;
        effects.Loop = isOn;
        if (isOn)
        {
            UIAudioController.Instance.PlayMusicClip(effects, LevelSounds.ImageMoveSound);
        }
        else if (effects.Clip is not null)
        {
            effects.Stop();
            effects.Clip = null;
        }
    }
}
