using System.Globalization;

namespace GlimmerGuess.Platform;

/// <summary>A table row, or its key: typed values by attribute name.</summary>
public sealed class CloudRow : Dictionary<string, AttributeValue>
{
    public CloudRow()
    {
    }

    public CloudRow(IEnumerable<KeyValuePair<string, AttributeValue>> attributes)
        : base(attributes)
    {
    }

    public string Text(string name, string fallback = "") => TryGetValue(name, out var value) ? value.Text : fallback;

    /// <summary>The attribute as a 32-bit integer; null when it is missing or is anything else.</summary>
    public int? Integer(string name) =>
        int.TryParse(Text(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;
}
