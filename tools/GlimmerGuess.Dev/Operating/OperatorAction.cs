using System.CommandLine;
using GlimmerGuess.Adapters.Cloud;

namespace GlimmerGuess.Dev.Operating;

/// <summary>What the commands that change the cloud share: the choice of provider and environment, and one line for a failure.</summary>
internal static class OperatorAction
{
    public static Command Operates(this Command command, Func<ParseResult, CloudBackend, CloudEnvironment, Task> work)
    {
        var test = new Option<bool>("--test") { Description = "Use the test environment instead of the live one." };
        command.Options.Add(test);
        var host = new HostArguments(command);
        command.SetAction(parsed =>
        {
            var settings = host.Load(parsed);
            using var cloud = CloudBackend.OpenAsOperator(settings.Get<CloudSettings>(), settings.Get<HostSettings>().Services);
            try
            {
                work(parsed, cloud, parsed.GetValue(test) ? CloudEnvironment.Test : CloudEnvironment.Live).GetAwaiter().GetResult();
                return 0;
            }
            catch (Exception error)
            {
                // Each provider has exceptions of its own, and the operator needs only the reason.
                Console.Error.WriteLine($"{command.Name} failed: {error.Message}");
                return 1;
            }
        });
        return command;
    }
}
