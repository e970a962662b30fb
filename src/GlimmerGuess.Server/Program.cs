/*
 * Turns the command line into one server run and an exit code. Main declares the options and hands
 * their parsed values to RunAsync, which builds the server, waits until it stops and returns 0, or
 * reports a listed failure and returns 1.
 */
using System.CommandLine;
using GlimmerGuess.Rooms;
using Microsoft.AspNetCore.Builder;

namespace GlimmerGuess.Server;

internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        var listen = new Option<string>("--listen")
        {
            Description = "The address to listen on; http://0.0.0.0:PORT admits other machines.",
            DefaultValueFactory = _ => ServerContract.DefaultAddress,
        };
        var idle = new Option<uint>("--idle")
        {
            Description = "Run in the background, and end after this many seconds with no player. 0 runs until stopped.",
        };
        var perAddress = new Option<uint>("--per-address")
        {
            Description = "The connections that one address may hold at once, counted from the accept. 0 admits any number.",
            DefaultValueFactory = _ => ServerLimits.DefaultPerAddress,
        };
        var command = new RootCommand("The match rooms and the server time of Glimmer Guess.") { listen, idle, perAddress };
        command.SetAction(parsed => RunAsync(parsed.GetRequiredValue(listen), parsed.GetValue(idle), parsed.GetValue(perAddress)));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> RunAsync(string address, uint idleSeconds, uint perAddress)
    {
        try
        {
            // Zero, also the value when the option is left out, becomes null and means no idle
            // end; 30 gives a background server that stops after 30 unused seconds.
            var idleLimit = idleSeconds > 0 ? TimeSpan.FromSeconds(idleSeconds) : (TimeSpan?)null;
            // Capped before the cast: 3,000,000,000 becomes 2,147,483,647, where a bare cast would
            // turn negative and switch the per-address share off.
            await using WebApplication server = GameServer.Build(
                address, idleLimit, new ServerLimits { PerAddress = (int)Math.Min(perAddress, int.MaxValue) });
            await server.RunAsync();
            return 0;
        }
        catch (Exception error) when (error is IOException or FormatException or InvalidOperationException or ArgumentException
            or System.Net.Sockets.SocketException)
        {
            // Failures while building land here too, not only those of listening.
            await Console.Error.WriteLineAsync($"Cannot listen on {address}: {error.Message}");
            return 1;
        }
    }
}
