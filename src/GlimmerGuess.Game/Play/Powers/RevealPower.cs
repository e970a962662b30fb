namespace GlimmerGuess.Game.Play;

/// <summary>The power that puts one right letter into its slot for good.</summary>
public sealed class RevealPower : BoardPower
{
    public const string TipDoneKey = "OnRevealPowerHelpTip";

    private const GameDataType Kind = GameDataType.HintPower;

    public void OnRevealLetterPowerButtonPressed()
    {
        if (Level.TakesInput && InputController.TryPress())
        {
            Level.BoardInput.Close();
            UseAfter(0.5f, OnRevealLetterPower);
            Prefs.SetFlag(TipDoneKey);
            View.RevealToolTip.Active = false;
        }
    }

    public void OnRevealLetterPower()
    {
        Level.Events.BoardTouched?.Invoke();
        if (!PowerStock.Has(Kind))
        {
            Level.BoardInput.Open();
            PowerStock.Offer(Kind);
            return;
        }

        // Reported first: a reveal that solves the word raises the level number.
        Level.Difficulty.NotePowerUsed();
        PowerStock.PowerUseFirebaseEvent("hint");
        RevealletterPowerUsed();
        PowerStock.Spend(Kind);
        Level.UpdatePowerCount();
    }

    /// <summary>Board input stays closed until the letter has landed.</summary>
    public void RevealletterPowerUsed()
    {
        if (Board.RevealCandidates is { Count: > 0 } candidates)
        {
            Level.TakeBoard();
            RevealLetter(Dice.Pick(candidates).Id);
        }
    }

    public void RevealLetter(int letterIndex)
    {
        var target = Board.Slots[letterIndex];
        if (!target.IsEmpty)
        {
            Evict(target);
        }

        if (Board.FreeKey(target.AnswerLetter) is null && Board.SlotMisusing(target.AnswerLetter) is { } holder)
        {
            Evict(holder);
        }

        if (Board.FreeKey(target.AnswerLetter) is { } key)
        {
            View.btn_RevealPower.Glows = !Level.isSpeakPowerInUse;
            Level.Moves.Reveal(target, key.View.Box);
        }
        else
        {
            Level.HandBackBoard();
        }
    }

    /// <summary>Reveals the wrong and the empty slots from left to right, up to a limit.</summary>
    public IEnumerator<Wait> RevealInTurn(int most = int.MaxValue)
    {
        foreach (var slot in Board.Slots.Where(slot => !slot.IsRight).Take(most))
        {
            yield return Wait.Seconds(0.15f);
            if (!slot.IsRight)
            {
                RevealLetter(slot.Id);
            }
        }
    }

    protected internal override void OnBoardCleared()
    {
        base.OnBoardCleared();
        View.btn_RevealPower.Glows = false;
    }

    private void Evict(AnswerKeyboardData slot)
    {
        Level.BoardView.Evict(slot);
        Level.Status.Withdraw();
    }
}
