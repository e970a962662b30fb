namespace GlimmerGuess.Game.Content;

/// <summary>One daily puzzle: its words, with a picture id and a keyboard size for each.</summary>
public sealed class CsvFileParameterDailyChallange
{
    public int LvlNo = 1;
    public string[] MainWords = [];
    public List<string> ImagesIds = [];
    public List<int> KeyBoardLettersLength = [];
}
