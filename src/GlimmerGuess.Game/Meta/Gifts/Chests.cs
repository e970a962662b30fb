/*
 * Fetches each chest picture by its asset path when asked and keeps none here; blue and red have
 * an open picture besides the plain one.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>The pictures of the gift bar's chests.</summary>
internal static class Chests
{
    public static Picture Green => Assets.Picture("Gifts/chest_green");

    public static Picture Blue => Assets.Picture("Gifts/chest_blue");

    public static Picture BlueOpen => Assets.Picture("Gifts/chest_blue_open");

    public static Picture Red => Assets.Picture("Gifts/chest_red");

    public static Picture RedOpen => Assets.Picture("Gifts/chest_red_open");
}
