namespace GlimmerGuess.Platform;

/// <summary>Plain web requests. Failures come back as answers, never as exceptions.</summary>
public interface IHttp
{
    void Send(HttpCall call, Action<HttpAnswer> done);

    /// <summary>Holds the calling thread until the answer is there, so nothing that a player waits for may use it.</summary>
    HttpAnswer SendBlocking(HttpCall call);
}
