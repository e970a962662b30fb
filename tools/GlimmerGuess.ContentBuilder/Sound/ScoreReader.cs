/*
 * Turns a text file into scores, one for each block that a "sound" or "loop" line heads. Read cuts
 * the file into blocks and yields lazily; Parse reads the heading's options, feeds the words of
 * the body lines to Track objects and gathers their notes. Faults travel as FormatException up to
 * Parse, which reports them against a line and drops that score, so that one bad block does not
 * stop the rest of the file.
 */
using System.Globalization;
using GlimmerGuess.ContentBuilder.Pipeline;

namespace GlimmerGuess.ContentBuilder.Sound;

/// <summary>Reads a file of scores, in the notation that docs/content.md describes.</summary>
internal sealed class ScoreReader(StepContext context)
{
    public IEnumerable<(SourceLine Heading, Score Score)> Read(string file)
    {
        var lines = context.ReadLines(file);
        for (var start = 0; start < lines.Count;)
        {
            // The block runs up to the next heading. The line at start is taken as a heading
            // unchecked, so stray lines at the top of a file reach Parse and are reported there.
            var body = lines.Skip(start + 1).TakeWhile(line => line.Words[0] is not ("sound" or "loop")).ToList();
            if (Parse(lines[start], body) is { } score)
            {
                yield return (lines[start], score);
            }

            start += 1 + body.Count;
        }
    }

    private Score? Parse(SourceLine heading, List<SourceLine> body)
    {
        // The line to blame if something throws: it follows the body line being read and returns
        // to the heading for faults of the whole score.
        var current = heading;
        try
        {
            if (heading.Words is not [("sound" or "loop") and var kind, var path, .. var options])
            {
                throw new FormatException("expected \"sound PATH\" or \"loop PATH\"");
            }

            var settings = Settings(options);
            List<Track> tracks = [];
            foreach (var line in body)
            {
                current = line;
                AddLine(tracks, line, 60 / settings["tempo"]);
            }

            current = heading;
            if (!tracks.Any(track => track.Notes.Count > 0))
            {
                throw new FormatException($"{path} has no notes");
            }

            // The longest track, rests included, sets the loop's length, and shorter ones are
            // repeated to fill it.
            double? loop = kind == "loop" ? tracks.Max(track => track.Seconds) : null;
            // Evaluated only when the Score is built on the next line, still inside the try, so a
            // track that does not fit is reported against the heading.
            var notes = tracks.SelectMany(track => loop is { } seconds ? Repeat(track, seconds) : track.Notes);
            return new Score(path, [.. notes], loop, settings["room"], settings["level"]);
        }
        catch (FormatException fault)
        {
            context.Error(current, fault.Message);
            return null;
        }
    }

    private static Dictionary<string, double> Settings(string[] options)
    {
        // The defaults also serve as the list of allowed names. A tempo of 600 makes a beat 0.1
        // seconds; an option given twice keeps its last value.
        var settings = new Dictionary<string, double> { ["tempo"] = 600, ["room"] = 0, ["level"] = 0 };
        foreach (var option in options)
        {
            if (option.Split('=') is not [var name, var value] || !settings.ContainsKey(name))
            {
                throw new FormatException($"\"{option}\" is not one of tempo=, room= and level=");
            }

            settings[name] = Number(value);
        }

        return settings["tempo"] > 0 ? settings : throw new FormatException("the tempo must be above 0");
    }

    private static void AddLine(List<Track> tracks, SourceLine line, double secondsPerBeat)
    {
        // A line that opens with "|" carries on the track above it, so it has no instrument and
        // volume to skip.
        var continues = line.Text[0] == '|' && tracks.Count > 0;
        if (!continues)
        {
            if (line.Words is not [var name, var volume, "|", ..] || !Instrument.All.TryGetValue(name, out var instrument))
            {
                throw new FormatException($"expected \"INSTRUMENT VOLUME | notes\" with one of: {string.Join(", ", Instrument.All.Keys)}");
            }

            tracks.Add(new Track(instrument, Number(volume), secondsPerBeat));
        }

        foreach (var word in line.Words.Skip(continues ? 0 : 2).Where(word => word != "|"))
        {
            tracks[^1].Add(word);
        }
    }

    private static IEnumerable<Note> Repeat(Track track, double loopSeconds)
    {
        // A track of 2 seconds in a loop of 8 gives 4 rounds, starting at 0, 2, 4 and 6 seconds;
        // one of 3 seconds gives 2.667 and is refused. The tolerance absorbs rounding in the
        // summed note lengths.
        var times = loopSeconds / track.Seconds;
        if (track.Seconds == 0 || Math.Abs(times - Math.Round(times)) > 1e-6)
        {
            throw new FormatException($"a track fits {times:0.###} times into the loop; count its beats");
        }

        return Enumerable.Range(0, (int)Math.Round(times))
            .SelectMany(round => track.Notes.Select(note => note with { Start = note.Start + (round * track.Seconds) }));
    }

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}
