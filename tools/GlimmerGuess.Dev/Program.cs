/*
 * Makes a subcommand from each IDevCommand, then lets HostArguments run the one asked for.
 */
using System.CommandLine;
using GlimmerGuess.Dev;

var root = new RootCommand("Drives, pictures, measures and operates Glimmer Guess.");
foreach (var command in Implementations.Of<IDevCommand>())
{
    root.Subcommands.Add(command.Create());
}

return HostArguments.Run(root, args);
