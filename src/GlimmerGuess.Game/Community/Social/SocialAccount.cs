using System.Text.Json;

namespace GlimmerGuess.Game.Community;

/// <summary>Who the social network says the player is.</summary>
internal sealed record SocialAccount(string Id, string Name)
{
    /// <summary>Reads the answer to "/me"; null for one that failed or names no account.</summary>
    public static SocialAccount? From(GraphAnswer answer)
    {
        if (!answer.Succeeded)
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(answer.Text);
            var id = TextOf(document.RootElement, "id");

            // Every unlinked row carries the placeholder id, so taking it would adopt a stranger's progress.
            return string.IsNullOrWhiteSpace(id) || id == FacebookManager.NoAccount ? null : new(id, TextOf(document.RootElement, "name"));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static string TextOf(JsonElement account, string name) =>
        account.TryGetProperty(name, out var value) && value.ValueKind is JsonValueKind.String or JsonValueKind.Number
            ? value.ToString()
            : "";
}
