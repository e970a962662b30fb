using System.CommandLine;
using GlimmerGuess.Desktop.Composition;
using GlimmerGuess.Desktop.Windowing;
using Microsoft.Extensions.Logging;

var verbose = new Option<bool>("--verbose") { Description = "Write the whole log to standard error." };
var command = new RootCommand("Glimmer Guess: find the word that the pictures share.") { verbose };
var arguments = new HostArguments(command);
command.SetAction(parsed => Play(arguments.Load(parsed), parsed.GetValue(verbose) ? LogLevel.Debug : LogLevel.Warning));
return HostArguments.Run(command, args);

// Everything that can refuse the start comes before the data folder is touched or a window appears.
static void Play(LayeredSettings settings, LogLevel logLevel)
{
    var wanted = settings.Get<HostSettings>();
    var size = wanted.ReadSize();
    using var video = Video.Open();
    using var host = new GameHost(new HostOptions(settings)
    {
        Stage = new StageOptions { Log = new LineLog(logLevel, Console.Error.WriteLine) },
        Browse = Video.Browse,
        Microphone = new Microphone(),
    });
    using var window = new GameWindow(wanted.Size == HostSettings.DefaultSize ? Video.FitToDesktop(size) : size, wanted.SoftwareDrawing);
    using var loop = new FrameLoop(host, window);
    host.Start();
    loop.Run();
}
