namespace GlimmerGuess.Dev.Driving;

/// <summary>A new folder that is deleted on disposal.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("glimmer-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // Work that was cut short may still hold a file; the system clears its temporary folder in time.
        }
    }
}
