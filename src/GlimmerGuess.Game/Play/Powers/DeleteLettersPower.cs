namespace GlimmerGuess.Game.Play;

/// <summary>The power that removes every letter which the answer lacks, once for each word.</summary>
public sealed class DeleteLettersPower : BoardPower
{
    private const GameDataType Kind = GameDataType.DeletePower;
    private const float Beat = 0.15f;

    /// <summary>The level's own use; each word of a daily puzzle keeps its own.</summary>
    public bool isDeletePowerUsed { get; private set; }

    public bool IsUsed
    {
        get => Level.Daily.Current?.isDeletePowerUsed ?? isDeletePowerUsed;
        set
        {
            if (Level.Daily.Current is { } word)
            {
                word.isDeletePowerUsed = value;
            }
            else
            {
                isDeletePowerUsed = value;
            }
        }
    }

    /// <summary>The level's use as a new level begins or a saved one is restored.</summary>
    public void RestoreLevelUse(bool isUsed) => isDeletePowerUsed = isUsed;

    public void OnDeletePowerButtonPressed()
    {
        if (Level.TakesInput && InputController.TryPress())
        {
            Level.BoardInput.Close();
            UseAfter(Constants.MethodInvokeDelay, OnDeleteLetterPower);
        }
    }

    public void OnDeleteLetterPower()
    {
        Level.Events.DeleteRequested?.Invoke();
        if (PowerStock.Has(Kind))
        {
            OnDeletePowerUsed();
        }
        else
        {
            Level.BoardInput.Open();
            PowerStock.Offer(Kind);
        }
    }

    public void OnDeletePowerUsed()
    {
        IsUsed = true;
        Level.Difficulty.NotePowerUsed();
        PowerStock.Spend(Kind);
        Level.UpdatePowerCount();
        Run(OnDeleteLettersPowerUsed());
    }

    /// <summary>The records change at once, so that a level saved half-way has lost all the letters that were paid for.</summary>
    public IEnumerator<Wait> OnDeleteLettersPowerUsed()
    {
        var (slots, keys) = Board.DeleteStrayLetters();
        var tiles = slots.Select(slot => slot.View.Release()).OfType<LetterTile>().ToList();
        Level.TakeBoard();
        PowerStock.PowerUseFirebaseEvent("delete");
        Level.Dimmer.Dim(0.1f);
        LevelSounds.DeleteLetterSound.Play();
        foreach (var tile in tiles)
        {
            yield return Wait.For(Vanish(tile.Node, Beat));
            tile.Node.Destroy(1);
        }

        foreach (var key in keys)
        {
            yield return Wait.For(Vanish(key.View.Box, 2 * Beat));
        }

        yield return Wait.Seconds(0.5f);
        Level.Dimmer.Clear(0.25f);
        yield return Wait.Seconds(0.25f);
        ShowAvailability();
        Level.Status.QuietNextVerdict();
        Level.Combo.Finish();
        Level.CheckForLevelComplete();
        Level.HandBackBoard();
    }

    public void ShowAvailability() => View.btn_DeletePower.IsAvailable = !IsUsed;

    private IEnumerator<Wait> Vanish(Node tile, float seconds)
    {
        tile.ScaleTo(1.2f, seconds);
        tile.PunchRotation(14, seconds, vibrato: 20);
        yield return Wait.Seconds(seconds);
        Level.Effects.Flash(tile);
        tile.KillTweens();
        tile.Scale = 0;
    }
}
