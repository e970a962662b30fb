namespace GlimmerGuess.Platform.Settings;

/// <summary>
/// The range of one setting, declared beside it. Every setting that is given is held to its rules when the settings are read,
/// before the game touches a folder, so a bad one stops the start instead of showing up in play.
/// </summary>
[AttributeUsage(AttributeTargets.Property, AllowMultiple = true)]
public abstract class SettingRuleAttribute : Attribute
{
    /// <summary>Why <paramref name="value"/> is refused, as a phrase that follows the setting's name, or null when it is allowed.</summary>
    public abstract string? Refuse(object? value);
}

/// <summary>A web address, absolute and with a host. An empty text or no address means none.</summary>
public sealed class WebAddressAttribute(params string[] otherSchemes) : SettingRuleAttribute
{
    public override string? Refuse(object? value) => value switch
    {
        null or "" => null,
        Uri address when Allows(address) => null,
        string text when Uri.TryCreate(text, UriKind.Absolute, out var address) && Allows(address) => null,
        _ => $"must be an absolute {string.Join(", ", Schemes[..^1])} or {Schemes[^1]} address",
    };

    private string[] Schemes => ["http", "https", .. otherSchemes];

    private bool Allows(Uri address) => address.IsAbsoluteUri && (address.Scheme is "http" or "https"
        ? address.Host.Length > 0
        : otherSchemes.Contains(address.Scheme, StringComparer.Ordinal));
}

/// <summary>A count or a time, which is never negative.</summary>
public sealed class NotNegativeAttribute : SettingRuleAttribute
{
    public override string? Refuse(object? value) => value is int and < 0 or long and < 0 ? "must not be negative" : null;
}

/// <summary>A text of a given form, matched whole.</summary>
public sealed class MatchesAttribute(string pattern, string form) : SettingRuleAttribute
{
    private readonly System.Text.RegularExpressions.Regex rule =
        new($"^(?:{pattern})$", System.Text.RegularExpressions.RegexOptions.CultureInvariant, TimeSpan.FromSeconds(1));

    public override string? Refuse(object? value) => value is string text && !rule.IsMatch(text) ? $"must be {form}" : null;
}

/// <summary>A host name such as "example.org".</summary>
public sealed class HostNameAttribute : SettingRuleAttribute
{
    public override string? Refuse(object? value) =>
        value is string text && Uri.CheckHostName(text) is UriHostNameType.Unknown or UriHostNameType.Basic ? "must be a host name" : null;
}

/// <summary>
/// A storage bucket's name: 3 to 63 lowercase letters, digits, dots and hyphens, starting and ending with a letter or digit,
/// with no two dots together and not in the form of an IP address.
/// </summary>
public sealed class BucketNameAttribute : SettingRuleAttribute
{
    private static readonly MatchesAttribute Form = new(
        @"(?!\d+\.\d+\.\d+\.\d+$)(?!.*\.\.)[a-z0-9][a-z0-9.-]{1,61}[a-z0-9]",
        "a bucket name: 3 to 63 lowercase letters, digits, dots and hyphens, starting and ending with a letter or digit");

    public override string? Refuse(object? value) => Form.Refuse(value);
}

/// <summary>A folder that the game may create: the path is not a file, a dangling link or a place under a file.</summary>
public sealed class FolderAttribute : SettingRuleAttribute
{
    /// <summary>The folder must be there already, as one that the game only reads.</summary>
    public bool MustExist { get; init; }

    public override string? Refuse(object? value)
    {
        if (value is not string path)
        {
            return null;
        }

        if (string.IsNullOrWhiteSpace(path))
        {
            return "must name a folder";
        }

        var full = Path.GetFullPath(path);
        if (Directory.Exists(full))
        {
            return null;
        }

        if (MustExist)
        {
            return "must be an existing folder";
        }

        // An existing entry that is not a folder, or a link to nothing, cannot become one.
        for (var entry = full; entry is not null; entry = Path.GetDirectoryName(entry))
        {
            if (Directory.Exists(entry))
            {
                return null;
            }

            if (File.Exists(entry) || new FileInfo(entry).LinkTarget is not null)
            {
                return entry == full ? "must be a folder, and is a file or a link to nothing" : $"cannot be written: it lies under {entry}";
            }
        }

        return null;
    }
}

/// <summary>A regular file that exists. An empty text means none.</summary>
public sealed class RegularFileAttribute : SettingRuleAttribute
{
    public override string? Refuse(object? value) =>
        value is string { Length: > 0 } path && !FileKind.IsRegular(path) ? "must be an existing regular file" : null;
}

/// <summary>A program: an executable file, or the name of one on the search path.</summary>
public sealed class ProgramAttribute : SettingRuleAttribute
{
    public override string? Refuse(object? value) =>
        value is string path && FileKind.FindProgram(path) is null ? "must be an executable file, or the name of one on the search path" : null;
}
