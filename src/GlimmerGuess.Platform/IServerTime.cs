namespace GlimmerGuess.Platform;

/// <summary>The time by the game's server, for dates that must not depend on the device's clock.</summary>
public interface IServerTime
{
    /// <summary>Answers with the server's UTC date and time as plain text.</summary>
    void Fetch(Action<HttpAnswer> done);
}
