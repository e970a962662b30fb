/*
 * Defines the drive command and runs it: ReadOptions turns the parsed arguments into driver
 * options, and Drive starts one game with them and hands each line of standard input to a
 * DriveScript. The run ends with 0 when the input ends, or with 1 at the first line that fails. A
 * StartupException is left to the caller.
 */
using System.CommandLine;
using System.Globalization;

namespace GlimmerGuess.Dev.Driving;

/// <summary>Runs the game with no window on commands from standard input.</summary>
internal sealed class DriveCommand : IDevCommand
{
    private readonly Option<string> now = new("--now") { Description = "The date and time at the start.", HelpName = "TIME" };
    private readonly Option<int?> seed = new("--seed") { Description = "Makes every random draw repeatable.", HelpName = "N" };
    private readonly Option<string[]> keys = new("--set") { Description = "Stores a key before the start.", HelpName = "KEY=VALUE" };
    private readonly Option<bool> realTime = new("--real-time") { Description = "Use the real clock and server, to meet other games." };
    private readonly Option<bool> verbose = new("--verbose") { Description = "Write the game's log to standard error." };
    private readonly Option<bool> pastTips = new("--past-tips") { Description = "Start as a player who has seen every one-time tip." };

    public Command Create()
    {
        var command = new Command("drive", "Plays a script from standard input, with no window.") { now, seed, keys, realTime, verbose, pastTips };
        var host = new HostArguments(command);
        command.SetAction(parsed => Drive(ReadOptions(parsed, host.Values(parsed))));
        return command;
    }

    private static int Drive(DriverOptions options)
    {
        // Names the failing step in the error message. It reads "start" until a line arrives, and
        // each line is assigned before it runs; an error while quitting is reported under the last
        // line.
        var line = "start";
        try
        {
            using var game = GameDriver.Start(options);
            var script = new DriveScript(game, Console.Out);
            while (Console.ReadLine() is { } next)
            {
                script.Run(line = next);
            }

            game.Quit();
            return 0;
        }
        catch (Exception error) when (error is not StartupException)
        {
            // A driver error with no cause and a file error are told by their message alone.
            // Anything else, such as a driver error that wraps another exception, is printed whole
            // with its stack trace.
            var isPlain = error is DriverException { InnerException: null } || AtomicFile.IsFileError(error);
            Console.Error.WriteLine($"{line}: {(isPlain ? error.Message : error)}");
            return 1;
        }
    }

    /// <summary>
    /// A time without an offset is taken as this machine's local time, so 2026-06-10T12:00 is noon
    /// here; an offset in the text is respected.
    /// </summary>
    private static DateTimeOffset ReadTime(string text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var time)
            ? time
            : throw new StartupException($"\"{text}\" is not a date and time, such as 2026-06-10T12:00.");

    private DriverOptions ReadOptions(ParseResult parsed, Dictionary<string, string?> settings)
    {
        var host = LayeredSettings.Load(settings).Get<HostSettings>();
        // Naming either folder is enough to pass on the services folder from the settings.
        var namesFolder = settings.ContainsKey(HostSettings.DataKey) || settings.ContainsKey(HostSettings.ServicesKey);
        var options = new DriverOptions
        {
            // With no folder named, the run is a new player's and leaves nothing behind.
            DataFolder = settings.GetValueOrDefault(HostSettings.DataKey),
            ServicesFolder = namesFolder ? host.Services : null,
            Size = host.ReadSize(),
            Offline = host.Offline,
            Now = parsed.GetValue(now) is { } time ? ReadTime(time) : DateTimeOffset.Now,
            TimeZone = TimeZoneInfo.Local,
            Seed = parsed.GetValue(seed),
            RealTime = parsed.GetValue(realTime),
            Settings = settings,
            ReadsMachineSettings = true,
            Log = parsed.GetValue(verbose) ? Console.Error.WriteLine : null,
        };
        // A key given twice keeps its last value. "coins=5" stores an integer, "coins=5.0" a text.
        foreach (var (key, value) in (parsed.GetValue(keys) ?? []).Select(HostArguments.SplitPair))
        {
            options.Keys[key] = DriveScript.ToStored(value);
        }

        return parsed.GetValue(pastTips) ? options.PastTips() : options;
    }
}
