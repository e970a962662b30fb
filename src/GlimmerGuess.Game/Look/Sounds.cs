/*
 * Looks up effect clips under the "Sounds/" asset path and plays them. Each property is computed
 * when it is read, so it asks Assets for its clip again each time and this class keeps none. Named
 * builds the same kind of path from a bare file name, and Play extends AudioClip, passing the clip
 * to the UIAudioController instance, so a call reads as Sounds.Reward.Play().
 */
namespace GlimmerGuess.Game.Look;

/// <summary>The sound effects that many screens share.</summary>
public static class Sounds
{
    public static AudioClip Tap => Assets.Clip("Sounds/tap");

    public static AudioClip Close => Assets.Clip("Sounds/close");

    public static AudioClip Popup => Assets.Clip("Sounds/popup");

    public static AudioClip Denied => Assets.Clip("Sounds/denied");

    public static AudioClip Whoosh => Assets.Clip("Sounds/whoosh");

    /// <summary>
    /// The file name is in snake case, so Named reaches this clip with "card_flip".
    /// </summary>
    public static AudioClip CardFlip => Assets.Clip("Sounds/card_flip");

    public static AudioClip Ding => Assets.Clip("Sounds/ding");

    public static AudioClip Notification => Assets.Clip("Sounds/notification");

    public static AudioClip Coin => Assets.Clip("Sounds/coin");

    /// <summary>
    /// A different file from Coin, so one letter too many picks another effect without a compile
    /// error.
    /// </summary>
    public static AudioClip Coins => Assets.Clip("Sounds/coins");

    public static AudioClip Count => Assets.Clip("Sounds/count");

    public static AudioClip Reward => Assets.Clip("Sounds/reward");

    public static AudioClip ChestOpen => Assets.Clip("Sounds/chest_open");

    public static AudioClip Star => Assets.Clip("Sounds/star");

    public static AudioClip Unlock => Assets.Clip("Sounds/unlock");

    public static AudioClip Ticket => Assets.Clip("Sounds/ticket");

    public static AudioClip Confetti => Assets.Clip("Sounds/confetti");

    public static AudioClip LevelUp => Assets.Clip("Sounds/level_up");

    public static AudioClip Win => Assets.Clip("Sounds/win");

    public static AudioClip Lose => Assets.Clip("Sounds/lose");

    /// <summary>Any other packaged effect, by its file's name.</summary>
    public static AudioClip Named(string name) => Assets.Clip("Sounds/" + name);

    /// <summary>Plays an effect once, if the player has sound on.</summary>
    public static void Play(this AudioClip clip) => UIAudioController.Instance.OnPlayAudioOneShot(clip);
}
