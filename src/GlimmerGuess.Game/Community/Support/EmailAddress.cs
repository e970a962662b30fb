using System.Text.RegularExpressions;

namespace GlimmerGuess.Game.Community;

/// <summary>Which e-mail addresses the forms accept.</summary>
public static class EmailAddress
{
    private const string LocalPart = @"([\w-]+\.)+[\w-]+|[a-zA-Z]|[\w-]{2,}";
    private const string Octet = "(25[0-5]|2[0-4][0-9]|[01]?[0-9]{1,2})";
    private const string NamedDomain = @"([a-zA-Z0-9]+[\w-]+\.)+[a-zA-Z][a-zA-Z0-9-]{1,23}";

    // A label can be split in many ways, all of which a backtracking matcher would try.
    private static readonly Regex MatchEmailPattern =
        new($@"\A({LocalPart})@({Octet}(\.{Octet}){{3}}|{NamedDomain})\z", RegexOptions.NonBacktracking | RegexOptions.ExplicitCapture);

    public static bool IsValid(string address) => MatchEmailPattern.IsMatch(address);
}
