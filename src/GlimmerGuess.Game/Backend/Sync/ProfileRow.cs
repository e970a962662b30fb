namespace GlimmerGuess.Game.Backend;

/// <summary>The whole of the player's row, as the device would write it.</summary>
internal static class ProfileRow
{
    public const string Key = "UniqueId";
}
