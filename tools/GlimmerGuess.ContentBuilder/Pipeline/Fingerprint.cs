/*
 * Reduces source files to one SHA-256 hex string, which callers compare with a saved one to detect
 * changes.
 */
using System.Security.Cryptography;
using System.Text;

namespace GlimmerGuess.ContentBuilder.Pipeline;

/// <summary>Hashes names and contents rather than timestamps, which every change of branch disturbs.</summary>
internal static class Fingerprint
{
    public static string Of(Workspace workspace, IEnumerable<string> sources)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in sources.SelectMany(source => workspace.Files(source)))
        {
            // The name is hashed too, so renaming a file changes the result even if its bytes stay
            // the same.
            hash.AppendData(Encoding.UTF8.GetBytes($"\0{file}\0"));
            hash.AppendData(File.ReadAllBytes(workspace.PathOf(file)));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
