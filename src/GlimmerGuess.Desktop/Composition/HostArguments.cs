/*
 * Defines the shared command-line options and turns them into settings. The constructor adds the
 * options to a command; after parsing, the values are collected under their setting keys and
 * handed to the layered settings. The static runner wraps the parsing and the command itself, so a
 * startup error from either becomes a message on standard error.
 */
using System.CommandLine;

namespace GlimmerGuess.Desktop.Composition;

/// <summary>The command-line options that every program with a game or its services takes.</summary>
public sealed class HostArguments
{
    private readonly Option<string> data = new("--data") { Description = "The player's data folder.", HelpName = "DIR" };
    private readonly Option<string> services = new("--services") { Description = "The local services' folder.", HelpName = "DIR" };
    private readonly Option<string> size = new("--size") { Description = "The window's size.", HelpName = "WxH" };
    private readonly Option<bool> offline = new("--offline") { Description = "Play as if there were no connection." };
    private readonly Option<string[]> setting = new("--setting") { Description = "Any other setting.", HelpName = "SECTION:NAME=VALUE" };

    public HostArguments(Command command)
    {
        // Values are later looked up by these same option objects, so the parse result must come
        // from the command given here.
        Array.ForEach<Option>([data, services, size, offline, setting], command.Options.Add);
    }

    /// <summary>Splits NAME=VALUE at its first equals sign.</summary>
    public static KeyValuePair<string, string> SplitPair(string pair) => pair.Split('=', 2) is [{ Length: > 0 } name, var value]
        ? new(name, value)
        : throw new StartupException($"\"{pair}\" is not NAME=VALUE.");

    /// <summary>Runs a program's command; a bad argument or a failed start gives one line and a non-zero exit code.</summary>
    public static int Run(Command command, string[] arguments)
    {
        try
        {
            var parsed = command.Parse(arguments);
            // Errors count only when the parser chose to report them; if another action such as
            // help was chosen, that still runs. The default exception handler is off so that a
            // startup error thrown by the command reaches the catch below.
            return parsed.Errors is [var first, ..] && parsed.Action is System.CommandLine.Invocation.ParseErrorAction
                ? throw new StartupException($"{first.Message} Try --help.")
                : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>The settings that the options name, keyed "Section:Name".</summary>
    public Dictionary<string, string?> Values(ParseResult parsed)
    {
        // Keys ignore case, so "host:data=a" and "Host:Data=b" set one entry, and the later one
        // wins.
        var values = new Dictionary<string, string?>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, value) in (parsed.GetValue(setting) ?? []).Select(SplitPair))
        {
            values[name] = value;
        }

        // The named options come after the general pairs and override them: "--setting Host:Data=a
        // --data b" gives b.
        Take(HostSettings.DataKey, parsed.GetValue(data));
        Take(HostSettings.ServicesKey, parsed.GetValue(services));
        Take(HostSettings.SizeKey, parsed.GetValue(size));
        // Without the flag no value is written, so its absence does not override an offline
        // setting made elsewhere.
        Take(HostSettings.OfflineKey, parsed.GetValue(offline) ? bool.TrueString : null);
        return values;

        void Take(string key, string? value)
        {
            if (value is not null)
            {
                values[key] = value;
            }
        }
    }

    public LayeredSettings Load(ParseResult parsed) => LayeredSettings.Load(Values(parsed));
}
