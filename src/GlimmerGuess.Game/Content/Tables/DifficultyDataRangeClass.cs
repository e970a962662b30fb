namespace GlimmerGuess.Game.Content;

/// <summary>A range of levels and the multiplier that dynamic difficulty uses in it.</summary>
public sealed class DifficultyDataRangeClass
{
    public int MinLvlNo;
    public int MaxLvlNo;
    public float MultiPlyarCount;
}
