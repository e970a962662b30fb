/*
 * Converts rows to and from JSON text for storage and seeding. Reading keeps a number as the text
 * it was written in, and writing parses that text to a decimal again.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Cloud;

/// <summary>A row as a flat JSON object, whose strings, numbers and flags are the row's three types.</summary>
internal static class RowJson
{
    public static CloudRow Read(JsonElement json) =>
        new(json.EnumerateObject().Select(member => KeyValuePair.Create(member.Name, ValueOf(member.Value))));

    public static CloudRow Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        return Read(document.RootElement);
    }

    public static string Write(CloudRow row) =>
        new JsonObject(row.Select(attribute => KeyValuePair.Create(attribute.Key, NodeOf(attribute.Value)))).ToJsonString();

    /// <summary>
    /// Accepts a sign, a decimal point and an exponent in the invariant culture, so 1e2 gives 100.
    /// Missing text, or a value outside the range of decimal, throws.
    /// </summary>
    public static decimal NumberOf(AttributeValue value) =>
        decimal.TryParse(value.N, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new InvalidOperationException($"\"{value.Text}\" is not a number.");

    /// <summary>
    /// Anything but a number or a flag becomes text: null turns into an empty string, and a nested
    /// array or object into its JSON source.
    /// </summary>
    private static AttributeValue ValueOf(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Number => new AttributeValue(N: json.GetRawText()),
        JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
        _ => json.ToString(),
    };

    private static JsonNode? NodeOf(AttributeValue value) => value switch
    {
        { N: not null } => NumberOf(value),
        { BOOL: { } flag } => flag,
        _ => value.Text,
    };
}
