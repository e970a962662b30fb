namespace GlimmerGuess.ContentBuilder.Pipeline;

/// <summary>One independent part of the content build, run in parallel with the others and only when its inputs have changed.</summary>
public interface IBuildStep
{
    /// <summary>Names the step in the log and its record on disk.</summary>
    string Name { get; }

    /// <summary>
    /// The files and folders that the output depends on, relative to the repository: sources, and the step's own code
    /// (see <see cref="Workspace.Code"/>). Package versions always count.
    /// </summary>
    IEnumerable<string> Inputs { get; }

    void Run(StepContext context);
}
