namespace GlimmerGuess.ContentBuilder.Levels;

/// <summary>Numbered as in the level tables.</summary>
public enum Grade
{
    Easy,
    Medium,
    Hard,
}
