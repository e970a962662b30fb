namespace GlimmerGuess.Platform;

/// <summary>A picture file and its texts, for the one app that <paramref name="TargetPackage"/> names or else for any.</summary>
public sealed record ShareRequest(string File, string Subject, string Title, string Text, string? TargetPackage = null);
