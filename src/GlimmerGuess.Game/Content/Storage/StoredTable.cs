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

    /// <summary>Moves the tables of one folder over those of the same names in another.</summary>
    public static void MoveAll(string from, string to)
    {
        foreach (var path in ContentFile.FilesIn(from))
        {
            StoredRecords.Write(Path.Join(to, Path.GetFileName(path)), StoredRecords.Read(path));
            File.Delete(path);
        }
    }

    /// <summary>The table's text, or null when it is not stored or is damaged.</summary>
    public static string? Read(string folder, string fileName) => Read(Path.Join(folder, fileName));

    /// <summary>A stored level table's text, or null when it is not stored, is damaged or holds no level that can be read.</summary>
    public static string? ReadLevels(string folder, string fileName)
    {
        if (Read(folder, fileName) is not { } text)
        {
            return null;
        }

        try
        {
            ReceivedTable.CheckLevels(Encoding.UTF8.GetBytes(text));
            return text;
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"Cannot read the levels of {fileName}.", error);
            return null;
        }
    }

    public static bool HoldsLevels(string folder, string fileName) => ReadLevels(folder, fileName) is not null;

    public static IEnumerable<string> ReadAll(string folder) => ContentFile.FilesIn(folder).Select(Read).OfType<string>();

    // Random bytes may hold commas, so a text counts only if it deciphers, or if it is a plain table left by an older
    // version, which is then enciphered like the rest; either must have a field.
    private static string? Read(string path) => ContentFile.Read(path, bytes =>
    {
        var stored = Encoding.UTF8.GetString(bytes);
        var text = DataEncryptor.TryDecrypt(stored) ?? (IsPlainText(stored) ? stored : null);
        if (text is null)
        {
            return null;
        }

        if (!text.Contains(','))
        {
            throw new InvalidDataException("The table has no fields.");
        }

        if (text == stored)
        {
            ContentFile.TryStore(path, () => StoredRecords.Write(path, text));
        }

        return text;
    });

    private static bool IsPlainText(string text) =>
        !text.Any(letter => letter == '\uFFFD' || (char.IsControl(letter) && letter is not ('\n' or '\r' or '\t')));
}
