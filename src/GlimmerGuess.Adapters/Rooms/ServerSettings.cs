using GlimmerGuess.Platform.Settings;
using GlimmerGuess.Rooms;

namespace GlimmerGuess.Adapters.Rooms;

/// <summary>Where the match rooms and the server time are.</summary>
public sealed class ServerSettings
{
    [WebAddress]
    public Uri Address { get; set; } = new(ServerContract.DefaultAddress);

    /// <summary>Whether to start the server beside the game when nothing answers at a loopback <see cref="Address"/>.</summary>
    public bool AutoStart { get; set; } = true;

    /// <summary>How long a server started that way lives with no player.</summary>
    public uint IdleSeconds { get; set; } = 120;
}
