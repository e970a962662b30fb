using System.Text;

namespace GlimmerGuess.Platform;

/// <summary>One web request.</summary>
public sealed record HttpCall(string Method, string Url)
{
    public IReadOnlyList<KeyValuePair<string, string>> Headers { get; init; } = [];

    /// <summary>The body in pieces, each written as it is produced; null for a request without one.</summary>
    public IEnumerable<byte[]>? Body { get; init; }

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(100);

    /// <summary>The longest answer body taken; a longer one ends the request as a network error.</summary>
    public int MaxLength { get; init; } = 16 << 20;

    public static HttpCall Get(string url) => new("GET", url);

    public static HttpCall Post(string url, string contentType, string body) =>
        new("POST", url) { Headers = [new("Content-Type", contentType)], Body = [Encoding.UTF8.GetBytes(body)] };

    public static HttpCall PostForm(string url, params (string Name, string Value)[] fields) => Post(
        url,
        "application/x-www-form-urlencoded",
        string.Join('&', fields.Select(field => $"{Uri.EscapeDataString(field.Name)}={Uri.EscapeDataString(field.Value)}")));
}
