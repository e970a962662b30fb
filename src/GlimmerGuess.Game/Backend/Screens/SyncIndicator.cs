namespace GlimmerGuess.Game.Backend;

/// <summary>The small sign, outside the stack, that the profile is being synchronised. It takes no input.</summary>
public sealed class SyncIndicator : Component, INamedScreen
{
    public const string Name = "FacebookSync";

    static string INamedScreen.ScreenName => Name;

    private const float FinishDelay = 0.2f;
    private const float DoneSeconds = 2;

    /// <summary>Turns into a tick, and then goes away.</summary>
    public IEnumerator<Wait> synCompletd()
    {
        yield return Wait.Seconds(FinishDelay);
        Get("RoundCircle/Sync-Continue").Active = false;
        Get("RoundCircle/SyncDone").Active = true;
        Node.Destroy(DoneSeconds);
    }
}
