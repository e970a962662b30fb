using System.CommandLine;
using GlimmerGuess.Server;

namespace GlimmerGuess.Dev.Bench;

/// <summary>Serves the <see cref="EchoHub"/>. The bench starts it, so that the floor too has a process of its own.</summary>
internal sealed class EchoServerCommand : IDevCommand
{
    public const string Name = "echo-server";

    public Command Create()
    {
        var address = new Argument<string>("address");
        var command = new Command(Name) { address };
        command.Hidden = true;
        command.SetAction(parsed => Serve(parsed.GetRequiredValue(address)));
        return command;
    }

    private static void Serve(string address)
    {
        var app = GameServer.CreateBuilder(address, new ServerLimits { PerAddress = 0 }).Build();
        app.MapRoomsHub<EchoHub>();
        app.Run();
    }
}
