namespace GlimmerGuess.Dev;

/// <summary>Applies a command's --only option.</summary>
internal static class Selection
{
    /// <summary>The items with the given names, or all of them when no name is given.</summary>
    public static List<T> Of<T>(IReadOnlyList<T> items, Func<T, string> nameOf, string[]? names)
        where T : class => names is null or []
        ? [.. items]
        : [.. names.Select(name => items.FirstOrDefault(item => nameOf(item).Equals(name, StringComparison.OrdinalIgnoreCase))
            ?? throw new StartupException($"There is no \"{name}\". Choose from: {string.Join(' ', items.Select(nameOf))}"))];
}
