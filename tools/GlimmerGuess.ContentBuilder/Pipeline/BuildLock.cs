namespace GlimmerGuess.ContentBuilder.Pipeline;

/// <summary>Makes builds that start at the same time take turns; the system frees the lock if its holder dies.</summary>
public static class BuildLock
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    public static IDisposable Take(Workspace workspace)
    {
        var path = Path.Combine(Directory.CreateDirectory(workspace.StateFolder).FullName, "lock");
        var deadline = DateTime.UtcNow + Patience;
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < deadline)
            {
                Thread.Sleep(100);
            }
        }
    }
}
