namespace GlimmerGuess.Platform;

/// <summary>The social network's answer to a query: a text, or for a picture path an encoded picture.</summary>
public sealed record GraphAnswer(string Text = "", byte[]? Picture = null, string Error = "", bool IsCancelled = false)
{
    public bool Succeeded => Error.Length == 0 && !IsCancelled;
}
