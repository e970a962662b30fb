namespace GlimmerGuess.Game.Play;

/// <summary>The move of the puzzle: a letter goes from its key to a slot, or back. The records change before anything flies.</summary>
public sealed class LetterMoves : LevelPart
{
    /// <summary>The slots that the player filled, in order; some may have been emptied or refilled since.</summary>
    private readonly List<AnswerKeyboardData> placed = [];

    /// <summary>A placed letter is still on its way to its slot.</summary>
    public bool isLetterMoving { get; private set; }

    /// <summary>The slot that the next placement fills and locks.</summary>
    public AnswerKeyboardData? revealTargetAnswerletter { get; private set; }

    /// <summary>The letter that the player placed last and may still take back. A restored board has no order, so its last letter counts.</summary>
    public AnswerKeyboardData? LastPlaced =>
        placed.FindLast(slot => Board.Slots.Contains(slot) && IsTakeable(slot)) ?? Board.Slots.FindLast(IsTakeable);

    public void OnAnyLetterClicked(Node selectedObject)
    {
        if (!InputController.canInput || !Level.canGamePlayInput)
        {
            return;
        }

        isLetterMoving = false;
        Level.Events.BoardTouched?.Invoke();
        var isHeldByCombo = Level.isRewardedDeletePower && (PlayMode.IsDaily || selectedObject.Name == SlotView.TileName);
        if (!isHeldByCombo)
        {
            LetterSelection(selectedObject);
        }
    }

    /// <summary>Places the letter of <paramref name="key"/> into <paramref name="target"/> for good.</summary>
    public void Reveal(AnswerKeyboardData target, Node key)
    {
        revealTargetAnswerletter = target;
        LetterSelection(key);
    }

    /// <summary>The letter on its way has landed, or the board it flew over is gone.</summary>
    public void Settle() => isLetterMoving = false;

    /// <summary>Places the letter of a key's face, or takes back a placed letter. A key whose letter has just left does nothing.</summary>
    public void LetterSelection(Node selectedObject)
    {
        if (Board.Keys.Find(key => key.BoxClone == selectedObject.Parent) is { IsVisible: true } tapped)
        {
            PlaceLetter(tapped);
        }
        else if (Board.Slots.Find(slot => slot.BoxClone == selectedObject.Parent) is { IsEmpty: false, isLocked: false } filled)
        {
            TakeBack(filled);
        }
    }

    private void PlaceLetter(KeyboardData key)
    {
        var isReveal = revealTargetAnswerletter is not null;
        if ((revealTargetAnswerletter ?? Board.FirstEmptySlot) is not { } slot)
        {
            return;
        }

        revealTargetAnswerletter = null;
        Board.Place(key, slot);
        slot.isLocked = isReveal;
        if (!isReveal)
        {
            placed.Add(slot);
        }

        key.isHintletter = isReveal && !Level.isSpeakPowerInUse;
        isLetterMoving = true;
        Level.Status.ShowNextVerdict();
        Level.CheckForLevelComplete();

        var tile = slot.View.Hold(key.Letter, OnAnyLetterClicked);
        if (key.isHintletter)
        {
            Level.Flights.Reveal(tile, key.View, slot.View, BoardMetrics.RevealFlightSeconds(slot.Id, Board.Slots.Count));
        }
        else
        {
            Level.Flights.Place(tile, key.View, slot.View);
        }
    }

    protected internal override void OnBoardCleared() => placed.Clear();

    private static bool IsTakeable(AnswerKeyboardData slot) => !slot.IsEmpty && !slot.isLocked;

    private void TakeBack(AnswerKeyboardData slot)
    {
        if (slot.View.Release() is not { } tile || Board.TakeBack(slot) is not { } key)
        {
            return;
        }

        Level.Status.ShowNextVerdict();
        Level.Dimmer.Set(0);
        Level.CheckForLevelComplete();
        Level.Flights.Return(tile, key.View);
    }
}
