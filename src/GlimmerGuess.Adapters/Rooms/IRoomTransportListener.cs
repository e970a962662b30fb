namespace GlimmerGuess.Adapters.Rooms;

/// <summary>Hears from one connection of an <see cref="IRoomTransport"/>, on any thread.</summary>
public interface IRoomTransportListener
{
    /// <summary>Called as soon as the connection stands and then once a second, whether or not the game runs frames.</summary>
    void Beat();

    void Received(byte[] frame);

    void Closed();

    /// <summary>The server answered that it is too busy to take the connection; nothing else follows.</summary>
    void Refused();
}
