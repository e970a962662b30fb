using System.Text;

namespace GlimmerGuess.Platform;

/// <summary>What came of a web request. <paramref name="Status"/> is 0 when no answer arrived at all.</summary>
public sealed record HttpAnswer(int Status, byte[] Body, string Error = "")
{
    public bool IsNetworkError => Status == 0;

    public bool IsHttpError => Status >= 400;

    public bool Succeeded => !IsNetworkError && !IsHttpError;

    public string Text => Encoding.UTF8.GetString(Body);

    public static HttpAnswer Ok(string text) => new(200, Encoding.UTF8.GetBytes(text));

    public static HttpAnswer NetworkError(string error) => new(0, [], error);
}
