namespace GlimmerGuess.Game.Play;

/// <summary>Measures how far a word is from the answer.</summary>
public static class CompareString
{
    /// <summary>The number of positions at which two words of one length differ.</summary>
    public static int ComputeDifference(string s, string t) => s.Zip(t).Count(pair => pair.First != pair.Second);
}
