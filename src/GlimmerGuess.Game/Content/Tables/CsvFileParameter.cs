namespace GlimmerGuess.Game.Content;

/// <summary>One level, as a row of a level table describes it.</summary>
public sealed class CsvFileParameter
{
    public int LvlNo = 1;
    public LevelDifficulty LvlDifficulty = LevelDifficulty.EASY;
    public string answerWord = "";

    /// <summary>What the left and the right pictures show.</summary>
    public string[] TargetWords = [];

    /// <summary>The captions of the left and the right pictures.</summary>
    public string[] splitWords = [];

    public List<ImageIdsAndDiffi> left_ImgIdsAndDifficultyList = [];
    public List<ImageIdsAndDiffi> right_ImgIdsAndDifficultyList = [];
    public string IncludeLetters = "";
    public string ExcludeLetters = "";
    public int KeyBoardLettersLength = 10;
    public string? leftPrimaryImage;
    public string? rightPrimaryImage;

    /// <summary>Names the level's packaged pictures, as in "12_apple".</summary>
    public string BundleName() => PackagedContent.LevelName(LvlNo, answerWord);
}
