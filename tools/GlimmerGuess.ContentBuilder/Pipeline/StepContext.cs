using System.Collections.Concurrent;
using System.Text;

namespace GlimmerGuess.ContentBuilder.Pipeline;

/// <summary>A running step's way to read sources, write output and report faults; safe to use from several threads.</summary>
public sealed class StepContext(Workspace workspace)
{
    private readonly ConcurrentQueue<ContentError> errors = new();
    private readonly ConcurrentQueue<ContentWarning> warnings = new();
    private readonly ConcurrentDictionary<string, bool> outputs = new();

    public Workspace Workspace => workspace;

    public IReadOnlyList<ContentError> Errors => [.. errors];

    public IReadOnlyList<ContentWarning> Warnings => [.. warnings];

    public IReadOnlyList<string> Outputs => [.. outputs.Keys.Order(StringComparer.Ordinal)];

    /// <summary>The lines of a source file, without blank lines and # comment lines.</summary>
    public IReadOnlyList<SourceLine> ReadLines(string source) =>
    [
        .. File.ReadLines(workspace.PathOf(source))
            .Select((text, index) => new SourceLine(source, index + 1, text.Trim()))
            .Where(line => line.Text.Length > 0 && line.Text[0] != '#'),
    ];

    public void Error(SourceLine line, string reason) => Error(line.File, line.Number, reason);

    public void Error(string source, int line, string reason) => errors.Enqueue(new ContentError(source, line, reason));

    /// <summary>Reports what the build lets pass; it shows whenever the step runs.</summary>
    public void Warn(SourceLine line, string reason) => warnings.Enqueue(new ContentWarning(line.File, line.Number, reason));

    public void Write(string output, string text) => Write(output, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a file below Content/. An identical file keeps its timestamp, so it is not copied on again.</summary>
    public void Write(string output, ReadOnlySpan<byte> bytes)
    {
        outputs[output] = true;
        var file = new FileInfo(Path.Combine(workspace.ContentFolder, output));
        if (file.Exists && file.Length == bytes.Length && bytes.SequenceEqual(File.ReadAllBytes(file.FullName)))
        {
            return;
        }

        file.Directory!.Create();
        var temporary = Path.Combine(Directory.CreateDirectory(workspace.StateFolder).FullName, $"{Guid.NewGuid():N}.tmp");
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, file.FullName, overwrite: true);
    }

    public void Copy(string source, string output) => Write(output, File.ReadAllBytes(workspace.PathOf(source)));
}
