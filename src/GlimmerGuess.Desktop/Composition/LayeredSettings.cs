using System.Collections.Concurrent;
using GlimmerGuess.Adapters.Local;
using Microsoft.Extensions.Configuration;

namespace GlimmerGuess.Desktop.Composition;

/// <summary>Binds settings classes from configuration. Everything given is checked at once, so no bad setting shows up in play.</summary>
public sealed class LayeredSettings : ISettings
{
    public const string FileName = "settings.json";

    private const string VariablePrefix = "GLIMMER_";
    private const string ClassSuffix = "Settings";

    private static readonly Lazy<ILookup<string, Type>> Classes = new(() =>
        new[] { typeof(HostSettings), typeof(LinksSettings), typeof(CloudSettings), typeof(ISettings) }
            .SelectMany(known => known.Assembly.GetExportedTypes())
            .Where(type => type.Name.EndsWith(ClassSuffix, StringComparison.Ordinal) && type.GetConstructor([]) is not null)
            .ToLookup(SectionOf, StringComparer.OrdinalIgnoreCase));

    private readonly ConcurrentDictionary<Type, object> bound = new();
    private readonly IConfiguration configuration;

    private LayeredSettings(IConfigurationBuilder sources)
    {
        try
        {
            configuration = sources.Build();
        }
        catch (Exception error) when (error is InvalidDataException || AtomicFile.IsFileError(error))
        {
            throw new StartupException($"{error.Message} {error.GetBaseException().Message}", error);
        }

        foreach (var section in configuration.GetChildren())
        {
            var type = section.Key.Equals(SectionOf(typeof(HostSettings)), StringComparison.OrdinalIgnoreCase)
                ? typeof(HostSettings)
                : Classes.Value[section.Key].FirstOrDefault();
            Get(type ?? throw new StartupException($"Bad setting: there is no section \"{section.Key}\"."));
        }
    }

    /// <summary>Only the given values, keyed "Section:Name", with nothing from this machine.</summary>
    public static LayeredSettings From(IEnumerable<KeyValuePair<string, string?>> values) =>
        new(new ConfigurationBuilder().AddInMemoryCollection(values));

    /// <summary>The file beside the game, the file in the data folder, the environment and the command line; the later wins.</summary>
    public static LayeredSettings Load(IReadOnlyDictionary<string, string?> commandLine)
    {
        var dataFolder = Read(AppContext.BaseDirectory).Get<HostSettings>().Data;
        return Read(AppContext.BaseDirectory, dataFolder);

        LayeredSettings Read(params string[] folders)
        {
            var sources = new ConfigurationBuilder();
            foreach (var file in folders.Select(folder => Path.GetFullPath(Path.Combine(folder, FileName))).Where(File.Exists))
            {
                sources.AddJsonFile(file);
            }

            return new LayeredSettings(sources.AddEnvironmentVariables(VariablePrefix).AddInMemoryCollection(commandLine));
        }
    }

    public T Get<T>()
        where T : class, new() => (T)Get(typeof(T));

    private static string SectionOf(Type type) => type.Name[..^ClassSuffix.Length];

    private object Get(Type type) => bound.GetOrAdd(type, static (key, self) => self.Bind(key), this);

    private object Bind(Type type)
    {
        var settings = Activator.CreateInstance(type)!;
        var section = configuration.GetSection(SectionOf(type));
        if (section.GetChildren().FirstOrDefault(entry => !type.GetProperties().Any(property => IsNamed(entry, property.Name))) is { } odd)
        {
            throw new StartupException($"Bad setting: there is no \"{odd.Path}\".");
        }

        try
        {
            section.Bind(settings, binder => binder.ErrorOnUnknownConfiguration = true);
            return settings;
        }
        catch (Exception error) when (error is InvalidOperationException or System.Reflection.TargetInvocationException)
        {
            var reason = error is InvalidOperationException ? error : error.GetBaseException();
            throw new StartupException($"Bad setting in {section.Key}: {reason.Message}", error);
        }
    }

    private static bool IsNamed(IConfigurationSection entry, string name) => entry.Key.Equals(name, StringComparison.OrdinalIgnoreCase);
}
