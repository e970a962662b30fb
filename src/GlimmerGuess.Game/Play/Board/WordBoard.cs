namespace GlimmerGuess.Game.Play;

/// <summary>The keys and slots of one word, and the moves between them. It knows nothing of the screen.</summary>
public sealed class WordBoard(List<KeyboardData> keys, List<AnswerKeyboardData> slots)
{
    public WordBoard()
        : this([], [])
    {
    }

    /// <summary>In keyboard order.</summary>
    public List<KeyboardData> Keys => keys;

    public List<AnswerKeyboardData> Slots => slots;

    public string Answer => string.Concat(slots.Select(slot => slot.AnswerLetter));

    public AnswerKeyboardData? FirstEmptySlot => slots.Find(slot => slot.IsEmpty);

    /// <summary>The slots that a reveal may fill: the empty ones, or else those with a wrong letter.</summary>
    public List<AnswerKeyboardData> RevealCandidates =>
        FirstEmptySlot is null ? slots.FindAll(slot => !slot.IsRight) : slots.FindAll(slot => slot.IsEmpty);

    public KeyboardData? KeyIn(AnswerKeyboardData slot) => keys.Find(key => key.LetterId == slot.PutLetterIndex);

    public AnswerKeyboardData? SlotOf(KeyboardData key) => slots.Find(slot => slot.PutLetterIndex == key.LetterId);

    public KeyboardData? FreeKey(string letter) => keys.Find(key => key.IsVisible && key.Letter == letter);

    public AnswerKeyboardData? SlotMisusing(string letter) => slots.Find(slot => !slot.IsRight && slot.PutLetter == letter);

    public void Place(KeyboardData key, AnswerKeyboardData slot) =>
        (key.IsVisible, slot.PutLetterIndex, slot.PutLetter) = (false, key.LetterId, key.Letter);

    /// <summary>Empties a slot, and answers the key that is back on the keyboard.</summary>
    public KeyboardData? TakeBack(AnswerKeyboardData slot)
    {
        var key = KeyIn(slot);
        key?.IsVisible = true;
        key?.isHintletter = false;
        slot.Clear();
        return key;
    }

    /// <summary>Returns every letter to the keyboard but those that were revealed.</summary>
    public void TakeBackUnlocked()
    {
        slots.FindAll(slot => !slot.isLocked || slot.IsEmpty).ForEach(slot => slot.Clear());
        foreach (var key in keys)
        {
            key.isHintletter = SlotOf(key) is not null;
            key.IsVisible = !key.IsSpent;
        }
    }

    /// <summary>Deletes every letter that the answer lacks, and answers the slots and the keys where those letters stood.</summary>
    public (List<AnswerKeyboardData> Slots, List<KeyboardData> Keys) DeleteStrayLetters()
    {
        var strays = keys.FindAll(key => !Answer.Contains(key.Letter, StringComparison.OrdinalIgnoreCase));
        var emptied = slots.FindAll(slot => strays.Exists(key => key.LetterId == slot.PutLetterIndex));
        var standing = strays.FindAll(key => key.IsVisible);
        emptied.ForEach(slot => slot.Clear());
        strays.ForEach(key => key.Delete());
        return (emptied, standing);
    }

    public Verdict Judge()
    {
        var word = string.Concat(slots.Select(slot => slot.PutLetter)).ToUpperInvariant();
        if (slots.Count == 0 || word.Length != slots.Count)
        {
            return Verdict.Incomplete;
        }

        return CompareString.ComputeDifference(word, Answer) switch
        {
            0 => Verdict.Correct,
            1 => Verdict.Almost,
            _ => Verdict.TryAgain,
        };
    }
}
