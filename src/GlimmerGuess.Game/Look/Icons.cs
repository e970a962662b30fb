/*
 * Gives shared names to the coloured artwork, each looked up through Assets when read. Most are
 * fixed paths, but Chest and Medal build theirs from a number, so Chest(2, true) asks for
 * "Icons/chest_2_open". Neither checks its number, so callers must keep to the range. Of links a
 * kind of game data to its picture.
 */
namespace GlimmerGuess.Game.Look;

/// <summary>The coloured pictures that many screens share.</summary>
public static class Icons
{
    public static Picture Coin => Assets.Picture("Icons/coin");

    public static Picture Coins => Assets.Picture("Icons/coins");

    public static Picture Hint => Assets.Picture("Icons/hint");

    public static Picture Swap => Assets.Picture("Icons/swap");

    public static Picture Delete => Assets.Picture("Icons/delete");

    public static Picture Speak => Assets.Picture("Icons/speak");

    public static Picture Life => Assets.Picture("Icons/life");

    public static Picture Star => Assets.Picture("Icons/star");

    public static Picture StarEmpty => Assets.Picture("Icons/star_empty");

    public static Picture Ticket => Assets.Picture("Icons/ticket");

    public static Picture Trophy => Assets.Picture("Icons/trophy");

    public static Picture Gift => Assets.Picture("Icons/gift");

    public static Picture Calendar => Assets.Picture("Icons/calendar");

    public static Picture Clock => Assets.Picture("Icons/clock");

    /// <summary>
    /// A different picture from the white Glyphs.Lock, which is meant for tinting.
    /// </summary>
    public static Picture Lock => Assets.Picture("Icons/lock");

    public static Picture Crown => Assets.Picture("Icons/crown");

    public static Picture Hand => Assets.Picture("Icons/hand");

    /// <summary>
    /// Comes from the "Brand" folder, not "Icons".
    /// </summary>
    public static Picture Logo => Assets.Picture("Brand/logo");

    /// <summary>Twelve beams that fade outwards; they are cheap to turn.</summary>
    public static ISprite Rays => new Spokes(Assets.Picture("Particles/disc"), 12, 7);

    public static Picture Glow => Assets.Picture("Particles/glow");

    /// <summary>The chest of a tier from 1 to 3.</summary>
    public static Picture Chest(int tier, bool isOpen = false) => Assets.Picture($"Icons/chest_{tier}{(isOpen ? "_open" : "")}");

    /// <summary>The medal of a place from 1 to 3.</summary>
    public static Picture Medal(int place) => Assets.Picture($"Icons/medal_{place}");

    /// <summary>
    /// Only the four powers have a picture of their own here. Every other kind, including one added
    /// to the enum later, shows the coin until it gets a case.
    /// </summary>
    public static Picture Of(GameDataType kind) => kind switch
    {
        GameDataType.HintPower => Hint,
        GameDataType.SwapImagePower => Swap,
        GameDataType.DeletePower => Delete,
        GameDataType.SpeakPower => Speak,
        _ => Coin,
    };
}
