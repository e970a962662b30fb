using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace GlimmerGuess.Game.Core;

/// <summary>Stores a whole record as an encrypted XML file. File and format errors are the caller's to handle.</summary>
public static class XmlToClass
{
    // Control characters in a player's name must not make the record unsavable or unreadable.
    private static readonly XmlWriterSettings Writing =
        new() { Indent = true, CheckCharacters = false, Encoding = new UTF8Encoding(false) };

    private static readonly XmlReaderSettings Reading = new() { CheckCharacters = false };

    public static void ClassToXml(object obj, string fileName, string directoryPath) =>
        StoredRecords.Write(PathOf(fileName, directoryPath), ToXml(obj));

    /// <summary>Answers null for an empty file. A plain file is read and then encrypted; any other is left untouched.</summary>
    public static T? xmlToClass<T>(string fileName, string dirPath)
        where T : class
    {
        var path = PathOf(fileName, dirPath);
        var stored = BoundedFile.ReadAllText(path);
        if (!stored.TrimStart().StartsWith('<'))
        {
            return stored.Length == 0 ? null : stringToClass<T>(DataEncryptor.Decrypt(stored));
        }

        var record = stringToClass<T>(stored);
        StoredRecords.TryWrite(path, stored);
        return record;
    }

    public static T? stringToClass<T>(string text)
        where T : class
    {
        if (text.Length == 0)
        {
            return null;
        }

        using var reader = XmlReader.Create(new StringReader(text.TrimStart('\uFEFF')), Reading);
        return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
    }

    /// <summary>The record's stored text before encryption.</summary>
    public static string ToXml(object record)
    {
        using var bytes = new MemoryStream();
        using (var writer = XmlWriter.Create(bytes, Writing))
        {
            new XmlSerializer(record.GetType()).Serialize(writer, record);
        }

        return Encoding.UTF8.GetString(bytes.GetBuffer(), 0, (int)bytes.Length);
    }

    private static string PathOf(string fileName, string folder) => Path.Join(folder, fileName + ".xml");
}
