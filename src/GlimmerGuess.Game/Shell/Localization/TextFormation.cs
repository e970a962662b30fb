using System.Globalization;

namespace GlimmerGuess.Game.Shell;

/// <summary>A placeholder in a localised text, and what replaces it.</summary>
public sealed record TextFormation(string Key = "", string Value = "")
{
    public const string Placeholder = "###";

    /// <summary>Fills the usual placeholder.</summary>
    public static TextFormation Of(object value) => new(Placeholder, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

    public string ApplyTo(string text) => Key.Length == 0 ? text : text.Replace(Key, Value, StringComparison.Ordinal);
}
