namespace GlimmerGuess.Desktop.Composition;

/// <summary>Finds the classes that plug into an interface, so that adding one means adding one file.</summary>
public static class Implementations
{
    /// <summary>One of each class in the interface's own assembly that implements it, by name.</summary>
    public static IEnumerable<T> Of<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
