namespace GlimmerGuess.Game.Play;

/// <summary>The move of the puzzle: a letter goes from its key to a slot, or back. The records change before anything flies.</summary>
public sealed class LetterMoves : LevelPart
{
    public void OnAnyLetterClicked(Node selectedObject)
    {
        if (!InputController.canInput || !Level.canGamePlayInput)
        {
            return;
        }

        Level.isLetterMoving = false;
        Level.Events.BoardTouched?.Invoke();
        var isHeldByCombo = Level.isRewardedDeletePower && (PlayMode.IsDaily || selectedObject.Name == SlotView.TileName);
        if (!isHeldByCombo)
        {
            LetterSelection(selectedObject);
        }
    }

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
        var isReveal = Level.revealTargetAnswerletter is not null;
        if ((Level.revealTargetAnswerletter ?? Board.FirstEmptySlot) is not { } slot)
        {
            return;
        }

        Level.revealTargetAnswerletter = null;
        Board.Place(key, slot);
        slot.isLocked = isReveal;
        key.isHintletter = isReveal && !Level.isSpeakPowerInUse;
        Level.isLetterMoving = Level.isShowStatus = true;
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

    private void TakeBack(AnswerKeyboardData slot)
    {
        if (slot.View.Release() is not { } tile || Board.TakeBack(slot) is not { } key)
        {
            return;
        }

        Level.isShowStatus = true;
        Level.Dimmer.Set(0);
        Level.CheckForLevelComplete();
        Level.Flights.Return(tile, key.View);
    }
}
