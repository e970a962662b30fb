/*
 * Turns recorded samples and a vocabulary into one recognised word by running an external program.
 * Each decode writes the audio, a grammar of the allowed words and a dictionary of their sounds
 * into a temporary folder, passes these to the program as arguments, and reads the word from its
 * standard output. The folder is deleted whether the decode succeeds or fails.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using GlimmerGuess.Platform.Settings;

namespace GlimmerGuess.Adapters.Speech;

/// <summary>Has PocketSphinx choose among a list of words. It runs as a process of its own, so its faults cannot end the game.</summary>
public sealed class SphinxDecoder(SpeechSettings settings)
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(10);

    /// <summary>A list of words is small enough to search widely. The dither keeps pure silence from upsetting the model.</summary>
    private static readonly string[] Tuning = "-bestpath no -beam 1e-80 -wbeam 1e-60 -pbeam 1e-80 -dither yes -seed 1".Split(' ');

    /// <summary>
    /// Built from the dictionary file at the first decode and kept, since reading and indexing that
    /// file for each attempt would be slow.
    /// </summary>
    private Pronunciations? pronunciations;

    public bool IsInstalled => FindProgram() is not null && File.Exists(DictionaryFile) && Directory.Exists(AcousticModel);

    private string DictionaryFile => Path.Join(settings.Model, "cmudict-en-us.dict");

    private string AcousticModel => Path.Join(settings.Model, "en-us");

    /// <summary>The word that was said, in lower case; empty when none was recognised.</summary>
    public async Task<string> DecodeAsync(short[] speech, IReadOnlyList<string> vocabulary, CancellationToken cancellation)
    {
        var words = (pronunciations ??= new Pronunciations(File.ReadLines(DictionaryFile))).Of(vocabulary);
        var folder = Directory.CreateTempSubdirectory("glimmer-speech-");
        try
        {
            var (audio, grammar, dictionary) = (In(folder, "speech.raw"), In(folder, "words.gram"), In(folder, "words.dict"));
            File.WriteAllBytes(audio, MemoryMarshal.AsBytes(speech.AsSpan()));
            // The grammar and the dictionary are both written from the same list, so each word the
            // grammar offers has a pronunciation. Words without one were left out by the lookup.
            var choices = string.Join(" | ", words.Select(each => each.Word));
            File.WriteAllText(grammar, $"#JSGF V1.0;\ngrammar words;\npublic <word> = {choices};\n");
            File.WriteAllLines(dictionary, words.SelectMany(DictionaryLines));
            string[] arguments = ["-hmm", AcousticModel, "-dict", dictionary, "-jsgf", grammar, "-infile", audio];
            var heard = await RunAsync([.. arguments, .. Tuning, "-logfn", In(folder, "log")], cancellation);
            // The last non-blank line is taken as the answer, so any lines printed before it are
            // ignored.
            return heard.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault() ?? "";
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static string In(DirectoryInfo folder, string name) => Path.Join(folder.FullName, name);

    /// <summary>
    /// The first sound stands under the plain word and later ones are numbered from 2: "either"
    /// with two sounds gives "either IY DH ER" and "either(2) AY DH ER".
    /// </summary>
    private static IEnumerable<string> DictionaryLines((string Word, string[] Sounds) entry) =>
        entry.Sounds.Select((sound, index) => index == 0 ? $"{entry.Word} {sound}" : $"{entry.Word}({index + 1}) {sound}");

    private string? FindProgram() => FileKind.FindProgram(settings.Program);

    private async Task<string> RunAsync(string[] arguments, CancellationToken cancellation)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        patience.CancelAfter(Limit);
        var program = FindProgram() ?? settings.Program;
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, CreateNoWindow = true };
        using var process = Process.Start(start)!;
        try
        {
            // The output is drained before waiting for the exit, because a process blocked on a
            // full pipe would never end.
            var output = await process.StandardOutput.ReadToEndAsync(patience.Token);
            await process.WaitForExitAsync(patience.Token);
            return process.ExitCode == 0 ? output : throw new IOException($"The recognizer ended with code {process.ExitCode}.");
        }
        finally
        {
            // On a timeout or cancellation the program may still be running, and disposing the
            // process object would not stop it.
            process.Kill();
        }
    }
}
