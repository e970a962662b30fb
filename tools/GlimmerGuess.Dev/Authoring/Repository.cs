namespace GlimmerGuess.Dev.Authoring;

/// <summary>The repository that this tool was built in, whose sources the authoring commands read and change.</summary>
internal static class Repository
{
    public const string Solution = "GlimmerGuess.slnx";

    public static string Root => Above(AppContext.BaseDirectory)
        ?? throw new StartupException($"This tool was not built inside the repository: no folder above it holds {Solution}.");

    /// <summary>The nearest folder at or above this one that holds the solution.</summary>
    public static string? Above(string folder)
    {
        for (var at = new DirectoryInfo(folder); at is not null; at = at.Parent)
        {
            if (File.Exists(Path.Join(at.FullName, Solution)))
            {
                return at.FullName;
            }
        }

        return null;
    }
}
