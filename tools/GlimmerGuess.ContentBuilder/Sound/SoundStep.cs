/*
 * Reads every score file first, then renders each score to a WAV resource named after its path. Of
 * two scores with the same path the first is kept and the second reported.
 */
using GlimmerGuess.ContentBuilder.Pipeline;

namespace GlimmerGuess.ContentBuilder.Sound;

/// <summary>Synthesises the effects and the music from the scores in content/sounds.</summary>
public sealed class SoundStep : IBuildStep
{
    private const string Folder = "content/sounds";

    public string Name => "sounds";

    public IEnumerable<string> Inputs => [Folder, Workspace.Code("Sound")];

    public void Run(StepContext context)
    {
        // Paths that differ only in case would be one file on some systems, so they count as
        // duplicates. Unique paths also keep the parallel writes below from sharing a target.
        var scores = new Dictionary<string, Score>(StringComparer.OrdinalIgnoreCase);
        foreach (var (heading, score) in context.Workspace.Files(Folder, "*.txt").SelectMany(new ScoreReader(context).Read))
        {
            if (!scores.TryAdd(score.Path, score))
            {
                context.Error(heading, $"\"{score.Path}\" is already defined");
            }
        }

        Parallel.ForEach(scores.Values, score => context.Write($"Resources/{score.Path}.wav", WaveFile.Encode(Synthesiser.Play(score))));
    }
}
