/*
 * Gives each content test a temporary folder of its own, where Write puts the sources, Build runs
 * steps over them and Output finds the results.
 */
using GlimmerGuess.ContentBuilder.Pipeline;

namespace GlimmerGuess.ContentBuilder.Tests;

/// <summary>A temporary repository to write sources into and build.</summary>
internal sealed class ScratchRepository : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("glimmer-content-").FullName;

    public Workspace Workspace => new(root, Path.Combine(root, "out"));

    /// <summary>What the builds printed, warnings included.</summary>
    public StringWriter Log { get; } = new();

    /// <summary>
    /// Replaces the whole file, so a test edits a source by writing it again.
    /// </summary>
    public void Write(string source, params string[] lines)
    {
        var path = Workspace.PathOf(source);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllLines(path, lines);
    }

    public string Output(string path) => Path.Combine(Workspace.ContentFolder, path);

    /// <summary>
    /// Each call makes a new ContentBuild over the same folders, while Log goes on collecting from
    /// one build to the next.
    /// </summary>
    public IReadOnlyList<ContentError> Build(params IBuildStep[] steps) => new ContentBuild(Workspace, Log).Run(steps);

    public void Dispose() => Directory.Delete(root, recursive: true);
}
