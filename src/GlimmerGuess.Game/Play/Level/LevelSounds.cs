/*
 * Maps the roles that sounds have in a level to the names under which the clips are looked up.
 * Each property asks Sounds again whenever it is read and keeps nothing here, so a clip is changed
 * by editing its name alone.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The level screen's sounds.</summary>
public static class LevelSounds
{
    public static AudioClip AlphabetTapSound => Sounds.Named("key_tap");
    public static AudioClip AlphabetPlacedSound => Sounds.Named("key_place");
    public static AudioClip AlphabetBackSound => Sounds.Named("key_back");
    public static AudioClip NormalTapSound => Sounds.Named("key_pop");
    public static AudioClip AlmostAnswerSound => Sounds.Named("almost");
    public static AudioClip WrongAnswerSound => Sounds.Named("wrong");
    public static AudioClip CorrectAnswerSound => Sounds.Named("correct");
    public static AudioClip HintPowerSound => Sounds.Named("hint");
    public static AudioClip SwapPowerSound => Sounds.Named("swap");
    public static AudioClip ImageMoveSound => Sounds.Named("picture_wobble");
    public static AudioClip DeleteLetterSound => Sounds.Named("delete");
    public static AudioClip HardLevelLogoSound => Sounds.Named("hard_level");
    /// <summary>
    /// The daily title shares the clip name "unlock"; the property's name describes the use, not
    /// the clip.
    /// </summary>
    public static AudioClip DailyChallangeLogoSound => Sounds.Named("unlock");
    public static AudioClip TicketCollect => Sounds.Named("ticket");
    /// <summary>
    /// Resolves to "speak_end", whatever the property's name suggests.
    /// </summary>
    public static AudioClip SpeakPowerBGSound => Sounds.Named("speak_end");
    public static AudioClip Tick => Sounds.Named("tick_loop");
}
