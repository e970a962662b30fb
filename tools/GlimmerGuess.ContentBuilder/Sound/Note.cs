namespace GlimmerGuess.ContentBuilder.Sound;

/// <summary>A tone that starts at one pitch and glides to another (often the same); times in seconds, pitches in hertz.</summary>
public sealed record Note(Instrument Instrument, double Start, double Length, double Pitch, double EndPitch, double Volume)
{
    /// <summary>The pitch at a time after the note's start.</summary>
    public double PitchAt(double time) => Pitch == EndPitch ? Pitch : Pitch * Math.Pow(EndPitch / Pitch, Math.Min(1, time / Length));
}
