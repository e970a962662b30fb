namespace GlimmerGuess.ContentBuilder.Sound;

/// <summary>One effect or piece of music, ready to be played by the <see cref="Synthesiser"/>.</summary>
/// <param name="Path">The resource it becomes.</param>
/// <param name="Notes">What is played.</param>
/// <param name="LoopSeconds">The length of a loop; null for a sound that plays once and rings out.</param>
/// <param name="Room">How much reverberation is added, from 0 to 1.</param>
/// <param name="Level">Decibels above or below the common loudness.</param>
public sealed record Score(string Path, IReadOnlyList<Note> Notes, double? LoopSeconds, double Room, double Level);
