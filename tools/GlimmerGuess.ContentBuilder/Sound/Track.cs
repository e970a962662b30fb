/*
 * Builds up the notes of one instrument as words are added in playing order. Seconds is the
 * running position: each word starts there and then moves it on, so it ends as the track's whole
 * length.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace GlimmerGuess.ContentBuilder.Sound;

/// <summary>One instrument's line of a score, read word by word: `C5`, `E5:0.5`, `C4+E4+G4`, `C5>G5`, or `-` for a rest.</summary>
internal sealed partial class Track(Instrument instrument, double volume, double secondsPerBeat)
{
    /// <summary>
    /// A letter's index is its distance in semitones above C, with the spaces standing for the
    /// black keys: D is 2, F is 5, A is 9.
    /// </summary>
    private const string Semitones = "C D EF G A B";

    private readonly List<Note> notes = [];
    /// <summary>
    /// Carries over from word to word, so in "C5:2 D5" both last 2 beats; a rest's count carries
    /// over too.
    /// </summary>
    private double beats = 1;

    public IReadOnlyList<Note> Notes => notes;

    public double Seconds { get; private set; }

    public void Add(string word)
    {
        var parts = word.Split(':', 2);
        beats = parts is [_, var count] ? double.Parse(count, CultureInfo.InvariantCulture) : beats;
        if (beats <= 0)
        {
            throw new FormatException($"\"{word}\" has no length");
        }

        var length = beats * secondsPerBeat;
        if (parts[0] != "-")
        {
            var glides = parts[0].Split('+').Select(tone => tone.Split('>', 2));
            // Without a ">" the first and last parts are the same, which gives a steady pitch.
            notes.AddRange(glides.Select(glide => new Note(instrument, Seconds, length, Pitch(glide[0]), Pitch(glide[^1]), volume)));
        }

        Seconds += length;
    }

    private static double Pitch(string name)
    {
        if (!NoteName().IsMatch(name))
        {
            throw new FormatException($"\"{name}\" is not a note such as C4, F#5 or Bb3");
        }

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // Bb3 gives 11 - 1 - 12 = -2, and A4 gives 9, which the next line maps to 440 Hz.
        var aboveC4 = Semitones.IndexOf(name[0], StringComparison.Ordinal) + accidental + (12 * (name[^1] - '4'));
        return 440 * Math.Pow(2, (aboveC4 - 9) / 12.0);
    }

    [GeneratedRegex("^[A-G][#b]?[1-8]$")]
    private static partial Regex NoteName();
}
