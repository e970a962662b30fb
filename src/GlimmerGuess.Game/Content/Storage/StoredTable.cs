using System.Text;

namespace GlimmerGuess.Game.Content;

/// <summary>Fetched tables, which are stored encrypted and only ever decrypted in memory.</summary>
public static class StoredTable
{
    public static void Write(string folder, string fileName, byte[] table)
    {
        if (SafeName.IsPlain(fileName))
        {
            StoredRecords.Write(Path.Join(folder, fileName), Encoding.UTF8.GetString(table));
        }
    }

    /// <exception cref="InvalidDataException">The level table is truncated or corrupt.</exception>
    public static void WriteLevels(string folder, string fileName, byte[] table)
    {
        ReceivedTable.CheckLevels(table);
        Write(folder, fileName, table);
    }

    /// <summary>Moves the tables of one folder over those of the same names in another.</summary>
    public static void MoveAll(string from, string to)
    {
        foreach (var path in ContentFile.FilesIn(from))
        {
            StoredRecords.Write(Path.Join(to, Path.GetFileName(path)), StoredRecords.Read(path));
            File.Delete(path);
        }
    }

    public static bool Holds(string folder, string fileName) => Read(folder, fileName) is not null;

    /// <summary>The table's text, or null when it is not stored or is damaged.</summary>
    public static string? Read(string folder, string fileName) => Read(Path.Join(folder, fileName));

    public static IEnumerable<string> ReadAll(string folder) => ContentFile.FilesIn(folder).Select(Read).OfType<string>();

    // A damaged file comes back still enciphered, and so without a single comma. One found plain is enciphered like the rest.
    private static string? Read(string path) => ContentFile.Read(path, bytes =>
    {
        var stored = Encoding.UTF8.GetString(bytes);
        if (DataEncryptor.Decrypt(stored) is not { } text || !text.Contains(','))
        {
            return null;
        }

        if (text == stored)
        {
            ContentFile.TryStore(path, () => StoredRecords.Write(path, text));
        }

        return text;
    });
}
