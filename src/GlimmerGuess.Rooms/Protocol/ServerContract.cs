using System.Globalization;

namespace GlimmerGuess.Rooms;

/// <summary>Where the server listens and what it calls things.</summary>
public static class ServerContract
{
    public const string DefaultAddress = "http://127.0.0.1:27615";
    public const string RoomsPath = "/rooms";
    public const string TimePath = "/zaravez2/frostvale/time_api/GetServerTime.php";

    /// <summary>The hub method that takes an encoded <see cref="RoomRequest"/>.</summary>
    public const string RequestMethod = "Request";

    /// <summary>The client method that takes an encoded <see cref="RoomEvent"/>.</summary>
    public const string EventMethod = "Event";

    /// <summary>The reasons of a 503 at the door: the game reads the status, a person the text.</summary>
    public const string AddressFullReason = "Too many connections from this address.";

    public const string ServerFullReason = "The server is full.";

    public static string TimeText(TimeProvider clock) => clock.GetUtcNow().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
