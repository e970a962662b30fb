using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace GlimmerGuess.Game.Shell;

/// <summary>The test server's description of which file replaces which of the game's clips.</summary>
internal sealed partial class SoundList
{
    public const string FileName = "AudioDetails.xml";

    private const string Extension = ".wav";

    private readonly OrderedDictionary<string, string> dict_audioToReplace = [];

    public IEnumerable<string> Files => dict_audioToReplace.Values.Select(name => Bare(name) + Extension);

    /// <summary>Null for a text that is not XML. The first entry of a tag wins.</summary>
    public static SoundList? Parse(string xml)
    {
        try
        {
            var list = new SoundList();
            foreach (var entry in XDocument.Parse(xml.TrimStart('\uFEFF')).Root!.Elements("audio"))
            {
                if ((entry.Attribute("tag"), entry.Attribute("audioToReplace")) is ({ } tag, { } file))
                {
                    list.dict_audioToReplace.TryAdd(tag.Value, file.Value);
                }
            }

            return list;
        }
        catch (XmlException error)
        {
            Log.Warning("The list of replacement sounds cannot be read", error);
            return null;
        }
    }

    /// <summary>The sound files that a folder's listing page names. They end up in a path, so only plain names count.</summary>
    public static IEnumerable<string> FilesOn(string page) => QuotedText().Matches(page)
        .Select(match => match.Groups["name"].Value)
        .Where(name => name.Contains(Extension, StringComparison.Ordinal) && SafeName.IsPlain(name));

    public static string Bare(string name) => name.Replace(Extension, "", StringComparison.Ordinal);

    public string? TagOf(string file) => dict_audioToReplace.FirstOrDefault(entry => entry.Value == Bare(file)).Key;

    [GeneratedRegex("<a href='(?<name>[^']*)'|\"(?<name>[^\"]*)\"", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex QuotedText();
}
