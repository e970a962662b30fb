namespace GlimmerGuess.Game.Content;

/// <summary>One candidate picture for a side of a level.</summary>
public sealed class ImageIdsAndDiffi(string id, int difficulty)
{
    public string ImgIds = id;
    public int ImgDifficulty = difficulty;

    public ImageIdsAndDiffi()
        : this("", 0)
    {
    }
}
