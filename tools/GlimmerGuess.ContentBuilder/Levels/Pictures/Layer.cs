/*
 * Parses the text form of a layer into a record. Parse matches the whole text against Notation,
 * fills in defaults for the parts left out and turns the set's letter into the full set name. Icon
 * holds "set:name", which Set and Name split again.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace GlimmerGuess.ContentBuilder.Levels;

/// <summary>One icon of a drawing and its place, in hundredths of the stage. content/levels/pictures.txt explains the notation.</summary>
public sealed partial record Layer(string Icon, float X, float Y, float Size, float Degrees, SKColor? Colour, bool Mirrored)
{
    public const string OwnSet = "own";
    public const string OneColourSet = "game-icons";

    private static readonly Dictionary<string, string> Sets = new()
    {
        ["n"] = "noto",
        ["f"] = "fluent-emoji-flat",
        ["t"] = "twemoji",
        ["g"] = OneColourSet,
        ["o"] = OwnSet,
    };

    public string Set => Icon.Split(':')[0];

    public string Name => Icon.Split(':')[1];

    public bool IsPointer => Icon == $"{OwnSet}:pointer";

    /// <summary>Null if the text is not a layer.</summary>
    public static Layer? Parse(string text, string defaultSet)
    {
        if (Notation().Match(text) is not { Success: true, Groups: var parts })
        {
            return null;
        }

        // "g:sword@30,40,60^-15~" becomes game-icons:sword at 30, 40 with size 60, turned by -15
        // degrees and mirrored. Without a place the icon fills the stage from its centre. The
        // default set must be a key of Sets, or the lookup throws.
        return new Layer(
            $"{Sets[parts["set"].Success ? parts["set"].Value : defaultSet]}:{parts["name"].Value}",
            Number(parts["x"], 50),
            Number(parts["y"], 50),
            Number(parts["size"], 100),
            Number(parts["degrees"], 0),
            parts["colour"].Success ? SKColor.Parse(parts["colour"].Value) : null,
            parts["mirror"].Success);
    }

    /// <summary>
    /// The pattern admits at most three digits, so the parse cannot fail or overflow.
    /// </summary>
    private static float Number(Group group, float absent) => group.Success ? int.Parse(group.Value, CultureInfo.InvariantCulture) : absent;

    /// <summary>
    /// Place and size come together or not at all. Blanks in the pattern are ignored, which is why
    /// the # of a colour is escaped.
    /// </summary>
    [GeneratedRegex(
        """
        ^((?<set>[nftgo]):)? (?<name>[a-z0-9-]+) (@(?<x>[0-9]{1,3}),(?<y>[0-9]{1,3}),(?<size>[1-9][0-9]{0,2}))?
        (\^(?<degrees>-?[0-9]{1,3}))? (?<colour>\#[0-9a-f]{6})? (?<mirror>~)?$
        """,
        RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Notation();
}
