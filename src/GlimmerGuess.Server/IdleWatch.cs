namespace GlimmerGuess.Server;

/// <summary>Knows when the server has gone unused for its limit. With no limit, it never has.</summary>
internal sealed class IdleWatch(TimeProvider clock, TimeSpan? limit)
{
    private long lastActivity = clock.GetTimestamp();

    public bool HasRunOut => clock.GetElapsedTime(Volatile.Read(ref lastActivity)) >= limit;

    public void NoteActivity() => Volatile.Write(ref lastActivity, clock.GetTimestamp());
}
