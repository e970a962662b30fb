/*
 * Holds the stored form of a level in progress and decides whether it can still be played.
 * BoardFor rebuilds the board, takes back the letters that are not locked, and then checks the
 * slots and the keys against the current answer. Any mismatch gives null, so the caller can
 * generate a fresh board instead.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>An unfinished classic or expert level, as it is stored.</summary>
public sealed class PersistDataClass
{
    /// <summary>
    /// These are fields, so the serializer has to be told to include them; renaming one makes
    /// levels already stored lose its value.
    /// </summary>
    public List<KeyboardData> persistKeyboardList = [];
    public List<AnswerKeyboardData> persistAnswerList = [];
    public int leftImageIndex;
    public int rightImageIndex;
    public bool isDeletePowerUsed;

    /// <summary>The stored board with only its revealed letters left in the slots; null unless it can spell the answer.</summary>
    public WordBoard? BoardFor(string answer)
    {
        // The serializer's nullability check does not reach the elements of a list, so null
        // entries are looked for here, before the board uses them.
        if (persistKeyboardList.Exists(key => key is null) || persistAnswerList.Exists(slot => slot is null))
        {
            return null;
        }

        var board = new WordBoard(persistKeyboardList, persistAnswerList);
        board.TakeBackUnlocked();
        return HasSlotsFor(board, answer) && HasKeysFor(board) ? board : null;
    }

    /// <summary>
    /// Slot ids must run from 0 in the order of the answer's letters. A filled slot must be right
    /// and agree with its key, and at least one must be empty, or there would be nothing left to
    /// play.
    /// </summary>
    private static bool HasSlotsFor(WordBoard board, string answer) =>
        board.Slots.Select(slot => (slot.Id, slot.AnswerLetter)).SequenceEqual(answer.Select((letter, id) => (id, letter.ToString())))
        && board.Slots.TrueForAll(slot => slot.IsEmpty || (slot.IsRight && board.KeyIn(slot)?.Letter == slot.AnswerLetter))
        && board.FirstEmptySlot is not null;

    /// <summary>
    /// Key ids must be 0 to count - 1, each once, in any order. Visible keys must cover the empty
    /// slots letter by letter: two empty O slots need two visible O keys.
    /// </summary>
    private static bool HasKeysFor(WordBoard board) =>
        board.Keys.Select(key => key.LetterId).Order().SequenceEqual(Enumerable.Range(0, board.Keys.Count))
        && board.Slots.Where(slot => slot.IsEmpty).CountBy(slot => slot.AnswerLetter)
            .All(needed => board.Keys.Count(key => key.IsVisible && key.Letter == needed.Key) >= needed.Value);
}
