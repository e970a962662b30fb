namespace GlimmerGuess.Game.Backend;

/// <summary>How a storage request ended.</summary>
public static class StorageStatus
{
    public const int Offline = -1;
    public const int Failed = 0;
    public const int Done = 1;

    /// <summary>The object broke a bound, as it will again when fetched again.</summary>
    public const int Refused = 2;
}
