using System.Text;

namespace GlimmerGuess.Game.Content;

/// <summary>Fetched tables, which are stored encrypted and only ever decrypted in memory.</summary>
public static class StoredTable
{
    public static void Write(string folder, string fileName, byte[] table)
    {
        if (SafeName.IsPlain(fileName))
        {
            StoredRecords.TryWrite(Path.Join(folder, fileName), Encoding.UTF8.GetString(table));
        }
    }

    /// <summary>The table's text, or null when it is not stored or is damaged.</summary>
    public static string? Read(string folder, string fileName) => Read(Path.Join(folder, fileName));

    public static IEnumerable<string> ReadAll(string folder) =>
        (Directory.Exists(folder) ? Directory.GetFiles(folder) : [])
            .Where(path => !AtomicFile.IsTemporary(path))
            .Select(Read)
            .OfType<string>();

    // A damaged file comes back still enciphered, and so without a single comma.
    private static string? Read(string path) => ContentFile.Read(path, stored =>
        DataEncryptor.Decrypt(Encoding.UTF8.GetString(stored)) is var text && text.Contains(',') ? text : null);
}
