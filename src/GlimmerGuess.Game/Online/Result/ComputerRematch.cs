namespace GlimmerGuess.Game.Online;

/// <summary>Whether the computer will play again. Like a person, it often declines, and never stays for long.</summary>
public static class ComputerRematch
{
    /// <summary>Rematches granted since the last fresh search.</summary>
    public const string GrantedKey = "AIRematchCap";

    public static bool Draw(RemoteConfigData config)
    {
        if (Dice.Pick(config.MultiPlayer_AI_RematchFrequency_List) != 1)
        {
            return false;
        }

        var range = config.AIRematchCapRange_List;
        if (Prefs.Increment(GrantedKey) > Dice.Range(range[0], range[^1]))
        {
            Prefs.SetInt(GrantedKey, 0);
            return false;
        }

        return OnlineAccess.IsUnlocked;
    }
}
