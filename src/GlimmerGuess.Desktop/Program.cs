/*
 * Parses the command line, loads and checks the settings, opens the video system and plays the
 * game until its loop ends, all within the root command's action.
 */
using System.CommandLine;
using GlimmerGuess.Desktop;
using GlimmerGuess.Desktop.Composition;
using GlimmerGuess.Desktop.Windowing;
using Microsoft.Extensions.Logging;

var verbose = new Option<bool>("--verbose") { Description = "Write the whole log to standard error." };
var command = new RootCommand("Glimmer Guess: find the word that the pictures share.") { verbose };
var arguments = new HostArguments(command);
command.SetAction(parsed =>
{
    // Everything that can refuse the start comes before the data folder is touched.
    var settings = arguments.Load(parsed);
    // The result is dropped, and Play reads it again; a size that cannot be read thus stops the
    // start before video opens.
    settings.Get<HostSettings>().ReadSize();
    using var video = Video.Open();
    DesktopGame.Play(video, settings, parsed.GetValue(verbose) ? LogLevel.Debug : LogLevel.Warning, loop => loop.Run());
});
return HostArguments.Run(command, args);
