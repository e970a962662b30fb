namespace GlimmerGuess.Game.Play;

/// <summary>Chooses the keys and makes the slots for a word.</summary>
public static class BoardGenerator
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>The answer's letters in order, then the letters to include, then fillers that repeat none of them.</summary>
    public static List<KeyboardData> GenerateKeyBoardLetters(int length, string answer, string? include = null, string? exclude = null)
    {
        List<char> letters = [.. answer, .. (include ?? "").ToUpperInvariant().Take(length - answer.Length)];
        var alphabetList = Alphabet.Except(letters).Except((exclude ?? "").ToUpperInvariant()).ToList();
        while (letters.Count < length && alphabetList.Count > 0)
        {
            letters.Add(GenerateRandomLetter(alphabetList));
        }

        return [.. letters.Select((letter, id) => new KeyboardData { LetterId = id, Letter = letter.ToString() })];
    }

    public static List<AnswerKeyboardData> AnswerListDataFill(string answer) =>
        [.. answer.Select((letter, id) => new AnswerKeyboardData { Id = id, AnswerLetter = letter.ToString() })];

    private static char GenerateRandomLetter(List<char> alphabetList)
    {
        var letter = Dice.Pick(alphabetList);
        alphabetList.Remove(letter);
        return letter;
    }
}
