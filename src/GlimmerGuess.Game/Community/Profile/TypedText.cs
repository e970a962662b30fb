using System.Globalization;

namespace GlimmerGuess.Game.Community;

/// <summary>What a player may type into a nickname or a message.</summary>
public static class TypedText
{
    /// <summary>Drops emoji and most other pictographs.</summary>
    public static bool Allows(char typed) => char.GetUnicodeCategory(typed)
        is not (UnicodeCategory.NonSpacingMark or UnicodeCategory.Surrogate
            or UnicodeCategory.ModifierSymbol or UnicodeCategory.OtherSymbol);

    /// <summary>A nickname is shown to other players, so it also leaves out what reads as markup.</summary>
    public static bool AllowsInName(char typed) => Allows(typed) && typed is not ('<' or '=' or '>') && !HidesOrSteers(typed);

    /// <summary>A name that came from elsewhere, without the characters that hide text or reorder what follows them.</summary>
    public static string Shown(string name) => name.Any(HidesOrSteers) ? string.Concat(name.Where(character => !HidesOrSteers(character))) : name;

    /// <summary>Control characters, and the invisible marks (among them the direction overrides) that steer the text after them.</summary>
    private static bool HidesOrSteers(char character) =>
        char.IsControl(character) || char.GetUnicodeCategory(character) == UnicodeCategory.Format;
}
