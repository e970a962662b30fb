namespace GlimmerGuess.Game.Online;

/// <summary>Shows an emoji in a player's bubble, with its sound.</summary>
public static class GameplayChat
{
    public const string EnabledKey = "isEmojiEnabled";
    public const int EmojiCount = 15;
    public const float Seconds = 3;

    private static readonly Dictionary<int, string> OwnSounds = new()
    {
        [1] = "laugh",
        [2] = "cool",
        [3] = "angry",
        [4] = "tease",
        [5] = "cry",
        [7] = "like",
        [8] = "kiss",
        [11] = "victory",
        [12] = "rich",
        [13] = "boss",
        [14] = "champagne",
        [15] = "cheers",
    };

    public static bool IsEnabled => Prefs.GetFlag(EnabledKey, fallback: true);

    public static AudioClip Chat_sound => Sounds.Named("emoji");

    /// <summary>Replaces whatever the bubble shows. An id that is no emoji is ignored.</summary>
    public static void opponentPlayerEmoji(EmojiManage bubble, int id)
    {
        if (IsEnabled && id is >= 1 and <= EmojiCount)
        {
            bubble.Show(MatchArt.Emoji(id));
            Chat_sound.Play();
            if (OwnSounds.TryGetValue(id, out var sound))
            {
                Sounds.Named($"emoji_{sound}").Play();
            }
        }
    }
}
