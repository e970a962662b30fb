namespace GlimmerGuess.ContentBuilder.Pipeline;

/// <summary>Where a build reads its sources and leaves its results.</summary>
public sealed class Workspace(string repository, string output)
{
    public const string PackageLock = "package-lock.json";

    public string Repository { get; } = Path.GetFullPath(repository);

    /// <summary>The folder that ships beside the game.</summary>
    public string ContentFolder { get; } = Path.GetFullPath(Path.Combine(output, "Content"));

    /// <summary>What the builder remembers between runs.</summary>
    public string StateFolder { get; } = Path.GetFullPath(Path.Combine(output, "state"));

    /// <summary>A folder of the builder's own code, as a step input.</summary>
    public static string Code(string folder) => $"tools/GlimmerGuess.ContentBuilder/{folder}";

    public string PathOf(string source) => Path.GetFullPath(Path.Combine(Repository, source));

    /// <summary>The file itself or all files below the folder, relative to the repository and in a stable order.</summary>
    public IReadOnlyList<string> Files(string source, string pattern = "*")
    {
        var path = PathOf(source);
        if (!Directory.Exists(path))
        {
            return File.Exists(path) ? [source] : [];
        }

        return
        [
            .. Directory.EnumerateFiles(path, pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Repository, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }
}
