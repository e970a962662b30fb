/*
 * Brings the content folder up to date with a set of steps. Run updates them in parallel; Update
 * compares a step's fingerprint with its saved record and either reuses the recorded outputs or
 * runs the step afresh. The outputs of both kinds are then pooled to decide which files are stale,
 * so a skipped step must still report what it made earlier.
 */
using System.Diagnostics;

namespace GlimmerGuess.ContentBuilder.Pipeline;

/// <summary>Runs the steps that are out of date, side by side, and removes output that no step makes any more.</summary>
public sealed class ContentBuild(Workspace workspace, TextWriter log)
{
    private static readonly string[] CommonInputs = [Workspace.PackageLock];

    public IReadOnlyList<ContentError> Run(IReadOnlyList<IBuildStep> steps)
    {
        Directory.CreateDirectory(workspace.StateFolder);
        Directory.CreateDirectory(workspace.ContentFolder);
        var results = new StepResult[steps.Count];
        // Results are stored by index, so errors come out in the order of the steps, whichever
        // finishes first.
        Parallel.For(0, steps.Count, index => results[index] = Update(steps[index]));

        List<ContentError> errors = [.. results.SelectMany(result => result.Errors.OrderBy(error => (error.File, error.Line)))];
        // A failed step may have listed only some of its outputs, and cleaning up by that list
        // would delete good files.
        if (errors.Count == 0)
        {
            RemoveAllBut(results.SelectMany(result => result.Outputs));
        }

        return errors;
    }

    private StepResult Update(IBuildStep step)
    {
        var recordPath = Path.Combine(workspace.StateFolder, $"{step.Name}.txt");
        var fingerprint = Fingerprint.Of(workspace, [.. CommonInputs, .. step.Inputs]);
        // The outputs are checked as well, so deleting a generated file is enough to make its step
        // run again.
        if (StepRecord.Load(recordPath) is { } last && last.Fingerprint == fingerprint && last.Outputs.All(Exists))
        {
            return new StepResult(last.Outputs, []);
        }

        // Forgotten first: a run that fails half-way must not pass for the old one when its sources are put back.
        File.Delete(recordPath);
        var watch = Stopwatch.StartNew();
        var context = new StepContext(workspace);
        step.Run(context);
        var isDone = context.Errors.Count == 0;
        if (isDone)
        {
            new StepRecord(fingerprint, context.Outputs).Save(recordPath);
        }

        // Steps finish on several threads; the lock keeps one step's warnings and summary
        // together.
        lock (log)
        {
            foreach (var warning in context.Warnings)
            {
                log.WriteLine(warning with { File = workspace.PathOf(warning.File) });
            }

            if (isDone)
            {
                log.WriteLine($"{step.Name}: {context.Outputs.Count} files in {watch.Elapsed.TotalSeconds:0.0} s");
            }
        }

        return new StepResult(context.Outputs, context.Errors);
    }

    private bool Exists(string output) => File.Exists(FullPath(output));

    private string FullPath(string output) => Path.GetFullPath(output, workspace.ContentFolder);

    private void RemoveAllBut(IEnumerable<string> outputs)
    {
        var present = Directory.GetFiles(workspace.ContentFolder, "*", SearchOption.AllDirectories);
        // Both sides are full paths with the platform's separators; comparing relative outputs
        // would make every file look stale.
        foreach (var stale in present.Except(outputs.Select(FullPath)))
        {
            File.Delete(stale);
        }
    }

    private sealed record StepResult(IReadOnlyList<string> Outputs, IReadOnlyList<ContentError> Errors);
}
