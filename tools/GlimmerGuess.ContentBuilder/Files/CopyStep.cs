/*
 * Copies the files of one content folder to the output, keeping their layout below that folder.
 */
using GlimmerGuess.ContentBuilder.Pipeline;

namespace GlimmerGuess.ContentBuilder.Files;

/// <summary>Ships a folder of content/ as it is.</summary>
public sealed class CopyStep(string folder, string output) : IBuildStep
{
    private readonly string source = $"content/{folder}";

    public string Name => folder;

    public IEnumerable<string> Inputs => [source];

    public void Run(StepContext context)
    {
        foreach (var file in context.Workspace.Files(source))
        {
            // The cut leaves the slash in place: for folder x and output Y, content/x/a/b.png goes
            // to Y/a/b.png.
            context.Copy(file, output + file[source.Length..]);
        }
    }
}
