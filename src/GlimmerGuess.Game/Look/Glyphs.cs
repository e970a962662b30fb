/*
 * Names the symbol pictures once, so that screens need not spell out asset paths. Each property
 * asks Assets for a file in the "Glyphs" folder whenever it is read, and keeps nothing itself.
 * Because the pictures are white, the caller decides the colour: Forms tints the tick green for
 * its pale box, while a round button draws the same glyph twice, tinted as a shadow and then plain
 * on top.
 */
namespace GlimmerGuess.Game.Look;

/// <summary>The white symbols for buttons; tint them for use on paper.</summary>
public static class Glyphs
{
    public static Picture Close => Assets.Picture("Glyphs/close");

    public static Picture Back => Assets.Picture("Glyphs/back");

    public static Picture Next => Assets.Picture("Glyphs/next");

    public static Picture Down => Assets.Picture("Glyphs/down");

    public static Picture Play => Assets.Picture("Glyphs/play");

    public static Picture Pause => Assets.Picture("Glyphs/pause");

    public static Picture Settings => Assets.Picture("Glyphs/settings");

    public static Picture Home => Assets.Picture("Glyphs/home");

    public static Picture Plus => Assets.Picture("Glyphs/plus");

    public static Picture Check => Assets.Picture("Glyphs/check");

    public static Picture Sound => Assets.Picture("Glyphs/sound");

    public static Picture Music => Assets.Picture("Glyphs/music");

    public static Picture Share => Assets.Picture("Glyphs/share");

    public static Picture Help => Assets.Picture("Glyphs/help");

    public static Picture Info => Assets.Picture("Glyphs/info");

    public static Picture Video => Assets.Picture("Glyphs/video");

    /// <summary>
    /// Inside this class the bare name Palette means this picture and hides the colour class of the
    /// same name, so a colour used here would need a qualified name.
    /// </summary>
    public static Picture Palette => Assets.Picture("Glyphs/palette");

    public static Picture Retry => Assets.Picture("Glyphs/retry");

    public static Picture Edit => Assets.Picture("Glyphs/edit");

    public static Picture Globe => Assets.Picture("Glyphs/globe");

    public static Picture Mail => Assets.Picture("Glyphs/mail");

    public static Picture Chat => Assets.Picture("Glyphs/chat");

    public static Picture User => Assets.Picture("Glyphs/user");

    public static Picture Lock => Assets.Picture("Glyphs/lock");

    public static Picture Skip => Assets.Picture("Glyphs/skip");

    public static Picture Zoom => Assets.Picture("Glyphs/zoom");

    public static Picture Copy => Assets.Picture("Glyphs/copy");

    public static Picture Trash => Assets.Picture("Glyphs/trash");
}
