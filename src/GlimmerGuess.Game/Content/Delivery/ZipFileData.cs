namespace GlimmerGuess.Game.Content;

/// <summary>One row of the pack-range list: a pack's number, and its first and last level.</summary>
public sealed record ZipFileData(int ZipNo, int MinValue, int MaxValue);
