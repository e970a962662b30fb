/*
 * Stores a step's fingerprint on the first line of a text file and its outputs on the lines after
 * it.
 */
namespace GlimmerGuess.ContentBuilder.Pipeline;

/// <summary>What a step's last good run read and wrote.</summary>
internal sealed record StepRecord(string Fingerprint, IReadOnlyList<string> Outputs)
{
    /// <summary>
    /// An empty file counts as no record.
    /// </summary>
    public static StepRecord? Load(string path) =>
        File.Exists(path) && File.ReadAllLines(path) is [var fingerprint, .. var outputs] ? new(fingerprint, outputs) : null;

    public void Save(string path)
    {
        File.WriteAllLines(path + ".tmp", [Fingerprint, .. Outputs]);
        File.Move(path + ".tmp", path, overwrite: true);
    }
}
