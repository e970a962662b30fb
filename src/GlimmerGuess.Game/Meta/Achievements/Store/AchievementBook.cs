using System.Globalization;
using System.Xml.Linq;

namespace GlimmerGuess.Game.Meta;

/// <summary>The achievement document together with the records that mirror it.</summary>
public sealed class AchievementBook
{
    private const string ElementName = "Achievement";

    private AchievementBook(XDocument document)
    {
        Document = document;
        Records = [.. Elements(document).Select(element => new Achievements(element))];
    }

    public XDocument Document { get; }

    public IReadOnlyList<Achievements> Records { get; }

    /// <summary>Null for a document that is missing or malformed.</summary>
    public static AchievementBook? Read(XDocument? document)
    {
        try
        {
            return document is null ? null : new AchievementBook(document);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>A new player's book: the packaged achievements, less those that are withdrawn.</summary>
    public static AchievementBook Seed(XDocument packaged, bool hasOnlinePlay)
    {
        string[] withdrawn = hasOnlinePlay ? [$"{AchievementId.GiftBar}"] : [$"{AchievementId.GiftBar}", $"{AchievementId.ExpertLevel}"];
        Elements(packaged).Where(element => withdrawn.Contains(element.Attribute("id")?.Value)).Remove();
        return new AchievementBook(packaged);
    }

    public Achievements? Find(int id) => Find(id.ToString(CultureInfo.InvariantCulture));

    /// <summary>Applies the profile's collected stars, such as "1_1_0;1_2_0". The cloud may have put anything there.</summary>
    public void Restore(string collectedStars)
    {
        foreach (var entry in collectedStars.Split(';'))
        {
            if (entry.Split('_') is [var id, var count, ..] && int.TryParse(count, CultureInfo.InvariantCulture, out var stars))
            {
                Find(id)?.Restore(stars);
            }
        }
    }

    public void BeginDay()
    {
        foreach (var record in Records)
        {
            record.BeginDay();
        }
    }

    private static IEnumerable<XElement> Elements(XDocument document) => document.Root?.Elements(ElementName) ?? [];

    private Achievements? Find(string id) => Records.FirstOrDefault(record => record.id == id);
}
