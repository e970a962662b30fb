/*
 * Reads and checks the whole folder as a ContentRelease before ContentPublisher gets to work, so a
 * fault in the source ends the command, through OperatorAction's error line, with nothing
 * uploaded.
 */
using System.CommandLine;
using GlimmerGuess.Dev.Publishing;

namespace GlimmerGuess.Dev.Operating;

/// <summary>Publishes levels, level updates and daily packs to whichever storage the settings name.</summary>
internal sealed class ContentCommand : IDevCommand
{
    private readonly Argument<string> source = new("DIR") { Description = "Holds levels/, updates/N/ or daily/N/; see docs/delivery.md." };

    public Command Create() => new("content", "Operates the level content in cloud storage.")
    {
        new Command("publish", "Builds and uploads archives, slot tables, updates and daily packs.") { source }
            .Operates((parsed, cloud, environment) => new ContentPublisher(cloud.Storage, environment, Console.WriteLine)
                .PublishAsync(new ContentRelease(parsed.GetRequiredValue(source)))),
    };
}
