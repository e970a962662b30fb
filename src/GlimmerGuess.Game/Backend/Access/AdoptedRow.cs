namespace GlimmerGuess.Game.Backend;

/// <summary>
/// Remembers, across restarts, that a login has taken over a row whose progress has not reached this device yet.
/// Until it has, the profile here is a blank one and must not be written over that row.
/// </summary>
internal static class AdoptedRow
{
    private const string UnreadKey = "AdoptedRowUnread";

    public static bool IsUnread => Prefs.HasKey(UnreadKey);

    public static void MarkUnread() => Prefs.SetFlag(UnreadKey);

    public static void MarkRead()
    {
        if (IsUnread)
        {
            Prefs.DeleteKey(UnreadKey);
        }
    }
}
