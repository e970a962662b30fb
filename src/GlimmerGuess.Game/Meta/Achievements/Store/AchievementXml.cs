using System.Xml.Linq;

namespace GlimmerGuess.Game.Meta;

/// <summary>The attribute forms of the achievement document.</summary>
internal static class AchievementXml
{
    public static XAttribute Required(this XElement element, string name) =>
        element.Attribute(name) ?? throw new FormatException($"<{element.Name}> has no \"{name}\".");

    /// <summary>Read without regard to case; a missing one is false.</summary>
    public static bool Flag(this XElement element, string name) => bool.Parse(element.Attribute(name)?.Value ?? bool.FalseString);

    public static void SetFlag(this XElement element, string name, bool value) => element.SetAttributeValue(name, value.ToString());
}
