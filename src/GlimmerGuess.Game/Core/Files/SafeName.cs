using System.Buffers;
using System.Diagnostics.CodeAnalysis;

namespace GlimmerGuess.Game.Core;

/// <summary>The one check that every name from outside passes before it enters a path.</summary>
public static class SafeName
{
    private const int MaxLength = 200;

    private static readonly SearchValues<char> Forbidden = SearchValues.Create("/\\:*?\"<>|");

    /// <summary>True for a single file or folder name that cannot leave the folder it is joined to, on any system.</summary>
    public static bool IsPlain([NotNullWhen(true)] string? name) =>
        name is { Length: > 0 and <= MaxLength }
        && name[^1] is not ('.' or ' ')
        && !name.AsSpan().ContainsAny(Forbidden)
        && !name.Any(char.IsControl);

    /// <summary>True for plain names joined by "/", such as a storage key or an archive entry.</summary>
    public static bool IsPlainPath([NotNullWhen(true)] string? path) => path is not null && path.Split('/').All(IsPlain);
}
