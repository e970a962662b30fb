namespace GlimmerGuess.Game.Content;

/// <summary>A checked table, or the levels of an unpacked archive, on their way back to the main thread.</summary>
public sealed record ReceivedFile(byte[] Table, List<ReceivedLevel> Levels);
