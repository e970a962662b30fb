/*
 * Merges JSON files, environment variables and command-line values into one configuration and
 * binds it to settings classes, each section being named after a class without its "Settings"
 * suffix. Load reads twice: first to learn the data folder, then again with that folder's own file
 * added. The private constructor binds each given section through Get, so a bad one throws a
 * StartupException from From or Load, before any caller holds the object. Bind refuses unknown
 * names, lets the binder convert the values, and passes each given entry to Check. Bound objects
 * stay in one cache per instance, which later calls of Get share.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using GlimmerGuess.Adapters.Local;
using GlimmerGuess.Platform.Settings;
using Microsoft.Extensions.Configuration;

namespace GlimmerGuess.Desktop.Composition;

/// <summary>Binds settings classes from configuration. Everything given is checked at once, so no bad setting shows up in play.</summary>
public sealed class LayeredSettings : ISettings
{
    public const string FileName = "settings.json";

    private const string VariablePrefix = "GLIMMER_";
    private const string ClassSuffix = "Settings";

    /// <summary>
    /// Built on first use. A class counts when its name ends in the suffix and it has a public
    /// constructor without parameters. A lookup gives an empty sequence for an unknown section and
    /// accepts several classes under one name, where a dictionary would throw.
    /// </summary>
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
            // The message of a file that cannot be parsed names the file, and the innermost
            // exception's message says what is wrong inside it, so both are joined.
            throw new StartupException($"{error.Message} {error.GetBaseException().Message}", error);
        }

        foreach (var section in configuration.GetChildren())
        {
            // GLIMMER_HOST=x, for example, arrives as the key HOST with the value x and no name
            // below it, so there would be nothing to bind it to.
            if (section.Value is not null)
            {
                throw new StartupException($"Bad setting {section.Key}: a section takes names, such as {section.Key}:Name, not a value.");
            }

            // The host's section goes straight to HostSettings, whatever the lookup holds under
            // that name. Any other section takes the first class found, or null when there is
            // none.
            var type = section.Key.Equals(SectionOf(typeof(HostSettings)), StringComparison.OrdinalIgnoreCase)
                ? typeof(HostSettings)
                : Classes.Value[section.Key].FirstOrDefault();
            // Called for its checks; the bound object waits in the cache. A section that nobody
            // gave is bound at the first Get and keeps its class's defaults.
            Get(type ?? throw new StartupException($"Bad setting: there is no section \"{section.Key}\"."));
        }
    }

    /// <summary>Only the given values, keyed "Section:Name", with nothing from this machine.</summary>
    public static LayeredSettings From(IEnumerable<KeyValuePair<string, string?>> values) =>
        new(new ConfigurationBuilder().AddInMemoryCollection(values));

    /// <summary>The file beside the game, the file in the data folder, the environment and the command line; the later wins.</summary>
    public static LayeredSettings Load(IReadOnlyDictionary<string, string?> commandLine)
    {
        // The data folder is not known yet, so this reading has only the game's own file, the
        // environment and the command line. It is checked in full too.
        var dataFolder = Read(AppContext.BaseDirectory).Get<HostSettings>().Data;
        var settings = Read(AppContext.BaseDirectory, dataFolder);

        // The folder is chosen before its own file is read, so a choice made there could only be ignored, or move the game.
        var own = Path.GetFullPath(Path.Combine(dataFolder, FileName));
        // When both folders are the same, this is the file beside the game, which may choose the
        // data folder. Otherwise the file is built alone, because the merged settings would not
        // tell which source gave the key.
        if (own != Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, FileName)) && IsPresent(own)
            && new ConfigurationBuilder().AddJsonFile(own).Build()[HostSettings.DataKey] is not null)
        {
            throw new StartupException(
                $"Bad setting {HostSettings.DataKey} in {own}: the data folder's own file cannot choose it; give it beside the game, in {VariablePrefix}HOST__DATA or with --data.");
        }

        return settings;

        LayeredSettings Read(params string[] folders)
        {
            var sources = new ConfigurationBuilder();
            // The order of the folders is the order of precedence. The path is made absolute
            // because AddJsonFile would look for a relative one under its own base path, not the
            // current directory.
            foreach (var file in folders.Select(folder => Path.GetFullPath(Path.Combine(folder, FileName))).Where(IsPresent))
            {
                // A pipe or a device would be read without end, so only a regular file is opened.
                sources.AddJsonFile(FileKind.IsRegular(file) ? file : throw new StartupException($"{file} is not a regular file."));
            }

            // The prefix is cut off and a double underscore becomes a colon, so GLIMMER_HOST__DATA
            // is read as HOST:DATA. Keys are compared without regard to case.
            return new LayeredSettings(sources.AddEnvironmentVariables(VariablePrefix).AddInMemoryCollection(commandLine));
        }
    }

    public T Get<T>()
        where T : class, new() => (T)Get(typeof(T));

    /// <summary>
    /// HostSettings gives Host. The name must be at least as long as the suffix, or the range
    /// throws.
    /// </summary>
    private static string SectionOf(Type type) => type.Name[..^ClassSuffix.Length];

    /// <summary>
    /// Two threads asking at once may both run Bind, but both get the one stored object. When Bind
    /// throws, nothing is stored.
    /// </summary>
    private object Get(Type type) => bound.GetOrAdd(type, static (key, self) => self.Bind(key), this);

    private object Bind(Type type)
    {
        var settings = Activator.CreateInstance(type)!;
        var section = configuration.GetSection(SectionOf(type));
        // Unknown names directly under the section are caught here, so that the message can give
        // the full path. Deeper ones are left to the binder's own option below.
        if (section.GetChildren().FirstOrDefault(entry => !type.GetProperties().Any(property => IsNamed(entry, property.Name))) is { } odd)
        {
            throw new StartupException($"Bad setting: there is no \"{odd.Path}\".");
        }

        try
        {
            section.Bind(settings, binder => binder.ErrorOnUnknownConfiguration = true);
        }
        catch (Exception error) when (error is InvalidOperationException or TargetInvocationException)
        {
            // A property setter that throws arrives wrapped in a TargetInvocationException, whose
            // message does not tell the cause, so the innermost one is quoted instead.
            var reason = error is InvalidOperationException ? error : error.GetBaseException();
            throw new StartupException($"Bad setting in {section.Key}: {reason.Message}", error);
        }

        foreach (var entry in section.GetChildren())
        {
            // First finds a property because unknown names were refused above.
            Check(entry, type.GetProperties().First(property => IsNamed(entry, property.Name)), settings);
        }

        return settings;
    }

    /// <summary>Holds one given setting to its type's names and to the rules declared beside it.</summary>
    private static void Check(IConfigurationSection entry, PropertyInfo property, object settings)
    {
        var value = property.GetValue(settings);
        var isTable = value is IDictionary;
        // A table must have names below it and no value of its own; any other property must have a
        // value and no names below it.
        if (isTable ? entry.Value is not null : entry.GetChildren().Any())
        {
            throw new StartupException($"Bad setting {entry.Path}: it takes {(isTable ? "names, such as " + entry.Path + ":Name" : "a value")}.");
        }

        var rules = property.GetCustomAttributes<SettingRuleAttribute>().ToList();
        // A table is checked item by item, so that a refusal names the exact item; a plain
        // property becomes a single pair.
        var values = value is IDictionary table
            ? entry.GetChildren().Select(item => (item, table[item.Key]))
            : [(entry, value)];
        foreach (var (item, given) in values)
        {
            if (item.GetChildren().Any())
            {
                throw new StartupException($"Bad setting {item.Path}: it takes a value.");
            }

            // The binder also accepts a number for an enum, so 99 could pass without naming a
            // member. The declared rules are asked only when the enum test passes, and the first
            // reason given is used.
            var refusal = given is Enum named && !Enum.IsDefined(named.GetType(), named)
                ? $"must be one of {string.Join(", ", Enum.GetNames(named.GetType()))}"
                : rules.Select(rule => rule.Refuse(given)).FirstOrDefault(reason => reason is not null);
            if (refusal is not null)
            {
                throw new StartupException($"Bad setting {item.Path}: it {refusal}.");
            }
        }
    }

    /// <summary>Anything by the name, even a link to nothing, so that only a missing file counts as no file.</summary>
    private static bool IsPresent(string path) => File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;

    private static bool IsNamed(IConfigurationSection entry, string name) => entry.Key.Equals(name, StringComparison.OrdinalIgnoreCase);
}
