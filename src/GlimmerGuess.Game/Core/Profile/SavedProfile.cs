namespace GlimmerGuess.Game.Core;

/// <summary>The player's saved record, read from its file on first use, as a caller may come before the profile wakes.</summary>
public sealed class SavedProfile
{
    public UserProfileData Data
    {
        get => field ??= ProfileFile.LoadOrCreate();
        set;
    }
}
