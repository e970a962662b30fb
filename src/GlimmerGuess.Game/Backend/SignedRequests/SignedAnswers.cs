using System.Text.Json;

namespace GlimmerGuess.Game.Backend;

/// <summary>Reads the JSON answers of the signed-request client.</summary>
public static class SignedAnswers
{
    /// <summary>The text of a top-level member; null when the request failed or the answer has none.</summary>
    public static string? Text(HttpAnswer answer, string name) => Member(answer, name)?.ToString();

    /// <summary>The first page's rows, with every value's text as both its S and its N; null for a failure.</summary>
    public static List<CloudRow>? Rows(HttpAnswer answer) => Member(answer, "Items") is { ValueKind: JsonValueKind.Array } items
        ? [.. items.EnumerateArray().Select(RowOf)]
        : null;

    public static bool IsWritten(HttpAnswer answer) => answer.Succeeded && answer.Text == "{}";

    private static CloudRow RowOf(JsonElement item) => new(
        from attribute in MembersOf(item)
        let text = MembersOf(attribute.Value).Select(typed => typed.Value.ToString()).LastOrDefault()
        select KeyValuePair.Create(attribute.Name, new AttributeValue(text, text)));

    private static List<JsonProperty> MembersOf(JsonElement json) =>
        json.ValueKind == JsonValueKind.Object ? [.. json.EnumerateObject()] : [];

    private static JsonElement? Member(HttpAnswer answer, string name)
    {
        if (!answer.Succeeded)
        {
            return null;
        }

        try
        {
            var root = JsonElement.Parse(answer.Body);
            return root.ValueKind == JsonValueKind.Object && root.TryGetProperty(name, out var member) ? member : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
